namespace Halvorn.Platform;

/// <summary>The data folder cannot be used. The message is a sentence for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);
