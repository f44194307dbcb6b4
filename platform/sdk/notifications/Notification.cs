namespace Halvorn.Platform.Sdk;

/// <param name="Delay">Counted from the moment of sending.</param>
public sealed record Notification(
    string Title, string Text, TimeSpan Delay, string SmallIcon, string LargeIcon, string CustomData);
