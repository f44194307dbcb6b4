namespace Halvorn.Platform;

/// <summary>A file of this run in the data folder, written line by line. If the disk refuses, lines are dropped.</summary>
public sealed class LineFile : IDisposable
{
    private FileStream? _stream;

    public LineFile(string fileName)
    {
        try
        {
            var path = Engine.Current.Files.PathOf(fileName);
            _stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Console.Error.WriteLine($"Cannot write {fileName}: {exception.Message}");
        }
    }

    /// <summary>Returns false if the line could not be written. A full disk must not stop the game.</summary>
    public bool WriteLine(string line)
    {
        try
        {
            _stream?.Write(System.Text.Encoding.UTF8.GetBytes(line + "\n"));
            return _stream is not null;
        }
        catch (IOException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }
}
