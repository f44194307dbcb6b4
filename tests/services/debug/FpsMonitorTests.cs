/*
 * Feeds frames of a fixed length to an FpsMonitor and compares the one line it draws: version,
 * frame rate and elapsed time.
 */
namespace Halvorn.Tests;

public sealed class FpsMonitorTests
{
    /// <summary>
    /// 8055 frames of 1/60 s are 134.25 s, shown as 2m 14s. A frame of zero length must give 0 fps.
    /// </summary>
    [Theory]
    [InlineData(0f, 1, "0 fps  |  0s")]
    [InlineData(0.001f, 500, "499 fps  |  0s")]
    [InlineData(1f / 60f, 8055, "60 fps  |  2m 14s")]
    [InlineData(3599.5f, 1, "0 fps  |  59m 59s")]
    [InlineData(3600f, 600, "0 fps  |  499h 0m 0s")]
    public void TheLineShowsWatchedValuesTheFrameRateAndTheTime(float frameLength, int frames, string line)
    {
        using var game = TestGame.Bare(root => root.Child("UI Root").Add<UiRoot>());
        FpsMonitor.Create("UI Root").Version = "1.0";

        for (var i = 0; i < frames; i++)
        {
            game.Engine.Frame(frameLength);
        }

        Assert.Equal("1.0  |  " + line, game.Draw().Interface.Single().Content);
    }
}
