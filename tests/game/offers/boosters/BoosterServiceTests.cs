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
    public void The_rotation_goes_on_from_the_stored_index_or_starts_again(int stored, int expected)
    {
        using var game = TestGame.Launch(save: new() { ["currentBoosterIndex"] = stored }).Step(2);

        Assert.Equal(expected, Subject.GetNext().id);
        Assert.Equal(expected, Preferences.GetInt("currentBoosterIndex"));
    }

    [Fact]
    public void A_draw_takes_from_one_end_or_the_other()
    {
        using var game = TestGame.Launch().Step(2);

        var draws = Enumerable.Range(0, 30)
            .Select(_ => string.Concat(Subject.GetRandomArrayExclude(Boosters.TimeToHunt, 3).Select(data => data.id)));

        Assert.Equal(["234", "654"], draws.Distinct().Order());
        Assert.Equal(6, Subject.GetRandomArrayExclude(null, 9).Length);
    }

    [Fact]
    public void A_declined_offer_returns_after_the_configured_wins()
    {
        using var game = TestGame.Launch(
            save: new() { ["boosterSkipped"] = 1 }, files: ServiceFiles.Remote((ConfigId.BoosterSkip, 3))).Step(2);

        var isOffered = Enumerable.Range(0, 4).Select(_ =>
        {
            Subject.CheckForBoosterView();
            return Subject.IsBoosterLobby;
        });

        Assert.Equal([false, false, true, true], isOffered.ToList());
    }
}
