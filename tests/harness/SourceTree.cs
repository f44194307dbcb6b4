namespace Halvorn.Harness;

/// <summary>The repository's own files, found upward from where the tests run.</summary>
public static class SourceTree
{
    public static string PathOf(string relativePath)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "README.md")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the source tree.");
        }

        return Path.Combine(folder.FullName, relativePath);
    }
}
