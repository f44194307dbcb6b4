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

    public void WriteLine(string line)
    {
        try
        {
            _stream?.Write(System.Text.Encoding.UTF8.GetBytes(line + "\n"));
        }
        catch (IOException)
        {
            // A full disk must not stop the game, and there is nowhere left to report it.
        }
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }
}
