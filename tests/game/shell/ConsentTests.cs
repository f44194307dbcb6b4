namespace Halvorn.Tests;

public sealed class ConsentTests
{
    [Fact]
    public void ThePopupSwallowsClicksUntilItIsAcceptedAndNeverReturns()
    {
        using var game = TestGame.Launch();
        game.RunUntil(() => game.Shows("Level 1")).Run(1f).TapAt(new(0f, -800f)).Tap("PrivacyPolicy").Run(2f);
        Assert.Equal(StateEnum.StartState, PlayBot.State);

        game.Tap("Accept").Relaunch().Run(3f);
        Assert.Equal((1, false), (Preferences.GetInt("gdprAccepted"), game.CanTap("Accept")));
    }

    [Theory]
    [InlineData("Firebase")]
    [InlineData("GameAnalytics")]
    [InlineData("AppMetrica")]
    public void EachTrackerHearsOfTheStartOnceAndFirst(string service)
    {
        using var game = TestGame.Launch();
        new PlayBot(game).StartLevel();
        var events = game.Events(service);
        Assert.Contains("GameStarted", events[0]);
        Assert.Single(events, each => each.Contains("GameStarted"));
        Assert.Contains(events, each => each.Contains("LevelStart"));
    }
}
