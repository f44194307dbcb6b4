/*
 * Checks which lines the static logger A lets through at each verbosity, and how a line is
 * dressed. The texts are collected in the game's log and compared in the order of the calls.
 */
namespace Halvorn.Tests;

public sealed class LoggerTests
{
    [Theory]
    [InlineData(Verbosity.None, "fa")]
    [InlineData(Verbosity.Verbose, "vlfwea")]
    [InlineData(Verbosity.Normal, "lfwea")]
    [InlineData(Verbosity.ErrorsAndWarnings, "fwea")]
    [InlineData(Verbosity.Errors, "fea")]
    public void TheVerbosityFiltersAllButForcedLinesAndAssertions(Verbosity level, string expected)
    {
        using var game = TestGame.Bare().ExpectError("");
        A.verbosity = level;
        // Keeps the colour asked for below from wrapping the text in tags, which would spoil the
        // comparison by letters.
        A.stripHtmlTags = true;
        A.Verbose("v");
        A.Log("l", aHexColor: "ff0000");
        A.LogForce("f");
        A.Warning("w");
        A.Error("e");
        // The line is written although the condition is true: it states when to report, not what
        // must hold.
        A.Assert(true, "a", aBreak: false);
        Assert.Equal(expected, string.Concat(game.Log.Select(line => line.Text)));
    }

    [Fact]
    public void ALineIsDressedInMarkupUnlessThatIsStripped()
    {
        using var game = TestGame.Bare();
        A.Warning("late", "[Ads]");
        A.stripHtmlTags = true;
        A.Important.High("ready", "[Ads]");
        // The first line keeps its tags although stripping was turned on before the log is read,
        // so the setting acts when a line is written.
        Assert.Equal(["<color=#6b854a>[Ads]</color> ► late", "★ [Ads] ► ready"], game.Log.Select(line => line.Text));
    }
}
