namespace Halvorn.Platform;

/// <summary>The folder that holds the player's files. One run at a time may use it.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream? _lock;

    internal DataFolder(string path)
    {
        Root = Path.GetFullPath(path);
        var lockPath = PathOf(".lock");
        try
        {
            Directory.CreateDirectory(Root);
            _lock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(lockPath))
        {
            throw new DataFolderException($"Halvorn is already running with the data folder {Root}.", exception);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            // A folder that cannot be written can still be played from; saving reports its own errors.
            if (!Directory.Exists(Root))
            {
                throw new DataFolderException($"Halvorn cannot create the data folder {Root}.", exception);
            }
        }
    }

    public string Root { get; }

    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string fileName) => Path.Combine(Root, fileName);

    /// <summary>The text of an optional file; null if it is absent or, with a warning, unreadable.</summary>
    public string? ReadText(string fileName)
    {
        try
        {
            return File.Exists(PathOf(fileName)) ? File.ReadAllText(PathOf(fileName)) : null;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning($"Cannot read {fileName}: {exception.Message}");
            return null;
        }
    }

    public void Dispose() => _lock?.Dispose();
}
