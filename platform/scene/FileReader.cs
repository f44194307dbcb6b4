namespace Halvorn.Platform;

/// <summary>
/// How the data folder is read. A test can derive one that fails where the disk or the file's owner would refuse.
/// </summary>
public class FileReader
{
    public virtual IEnumerable<string> List(string folder) => Directory.EnumerateFileSystemEntries(folder);

    public virtual string ReadText(string path) => File.ReadAllText(path);
}
