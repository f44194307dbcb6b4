namespace Halvorn.Tests;

public sealed class ReadmeTests
{
    [Fact]
    public void EachCommandIsListedOnce()
    {
        // A command is an indented line; what follows its "#" only describes it.
        var commands = File.ReadLines(SourceTree.PathOf("README.md"))
            .Where(line => line.StartsWith("    ", StringComparison.Ordinal) && line.Trim() != "")
            .Select(line => line.Split('#')[0].Trim());

        Assert.Empty(commands.GroupBy(command => command).Where(group => group.Count() > 1).Select(group => group.Key));
    }
}
