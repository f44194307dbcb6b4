/*
 * Tests the booster service without playing a level: the stored rotation, the random draw and the
 * wait after a declined offer. Each test launches a game with its own save or settings and steps
 * it twice before asking the service.
 */
using Halvorn.Content;

namespace Halvorn.Tests;

public sealed class BoosterServiceTests
{
    private static BoosterService Subject => Service.Of<BoosterService>();

    [Theory]
    [InlineData(2, 3)]
    [InlineData(5, 6)]
    [InlineData(6, 1)]
    [InlineData(-2, 1)]
    public void TheRotationGoesOnFromTheStoredIndexOrStartsAgain(int stored, int expected)
    {
        using var game = TestGame.Launch(save: new() { ["currentBoosterIndex"] = stored }).Step(2);

        // A stored 2 gives 3, while 6, the last, and the invalid -2 both give 1. The result is
        // written back as the new index.
        Assert.Equal(expected, Subject.GetNext().id);
        Assert.Equal(expected, Preferences.GetInt("currentBoosterIndex"));
    }

    [Fact]
    public void ADrawTakesFromOneEndOrTheOther()
    {
        using var game = TestGame.Launch().Step(2);

        var draws = Enumerable.Range(0, 30)
            .Select(_ => string.Concat(Subject.GetRandomArrayExclude(Boosters.TimeToHunt, 3).Select(data => data.id)));

        // Without the excluded booster a draw of three gives 2, 3, 4 or 6, 5, 4, and thirty draws
        // must show both.
        Assert.Equal(["234", "654"], draws.Distinct().Order());
        // Asking for more than there are gives all six.
        Assert.Equal(6, Subject.GetRandomArrayExclude(null, 9).Length);
    }

    [Fact]
    public void ADeclinedOfferReturnsAfterTheConfiguredWins()
    {
        using var game = TestGame.Launch(
            save: new() { ["boosterSkipped"] = 1 }, files: ServiceFiles.Remote((ConfigId.BoosterSkip, 3))).Step(2);

        // Nothing runs until ToList below, which makes the four checks in order.
        var isOffered = Enumerable.Range(0, 4).Select(_ =>
        {
            Subject.CheckForBoosterView();
            return Subject.IsBoosterLobby;
        });

        Assert.Equal([false, false, true, true], isOffered.ToList());
    }
}
