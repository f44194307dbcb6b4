namespace Halvorn.Tests;

public sealed class ReadmeTests
{
    [Fact]
    public void EachCommandIsListedOnce()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "README.md")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the source tree.");
        }

        // A command is an indented line; what follows its "#" only describes it.
        var commands = File.ReadLines(Path.Combine(folder.FullName, "README.md"))
            .Where(line => line.StartsWith("    ", StringComparison.Ordinal) && line.Trim() != "")
            .Select(line => line.Split('#')[0].Trim());

        Assert.Empty(commands.GroupBy(command => command).Where(group => group.Count() > 1).Select(group => group.Key));
    }
}
