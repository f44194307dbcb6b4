namespace Halvorn.Platform;

/// <summary>The folder that holds the player's files. One run at a time may use it.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream? _lock;
    private readonly FileReader _reader;

    internal DataFolder(string path, FileReader reader)
    {
        Root = Path.GetFullPath(path);
        _reader = reader;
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

        // In a folder that cannot be looked into, every file would seem absent, and the progress with them.
        try
        {
            _ = _reader.List(Root).Any();
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            _lock?.Dispose();
            throw new DataFolderException(
                $"Halvorn cannot read the data folder {Root}: {exception.Message}", exception);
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
            return File.Exists(PathOf(fileName)) ? _reader.ReadText(PathOf(fileName)) : null;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning($"Cannot read {fileName}: {exception.Message}");
            return null;
        }
    }

    /// <summary>The text of a file that the game needs; null if it is absent or larger than it may be.</summary>
    /// <exception cref="DataFolderException">The file is there, but cannot be read.</exception>
    internal string? ReadNeeded(string fileName, long largestBytes)
    {
        var path = PathOf(fileName);
        try
        {
            return File.Exists(path) && new FileInfo(path).Length <= largestBytes ? _reader.ReadText(path) : null;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new DataFolderException(
                $"Halvorn cannot read {path}, and leaves it as it is: {exception.Message}", exception);
        }
    }

    public void Dispose() => _lock?.Dispose();
}
