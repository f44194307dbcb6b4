using Halvorn.Platform.Sdk;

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

    [Theory]
    [InlineData("DoesNotApply")]
    [InlineData("Unknown")]
    public void NobodyIsAskedWhereConsentIsNotKnownToApply(string consent)
    {
        using var game = TestGame.Launch(files: ServiceFiles.Settings(new { consent })).Run(1f);
        Assert.False(game.CanTap("Accept") || SaveBoxLoader.Load().gdprAccepted);
    }

    [Theory]
    [InlineData(0, 0, "busy success")]
    [InlineData(1, 0, "busy error")]
    [InlineData(0, 1, "busy error")]
    public void AReviewRunsAloneAndEndsInOneCallback(int requestError, int launchError, string expected)
    {
        using var game = LobbyVisit.Before(3);
        Sdks.Review = new Store(requestError, launchError);
        var heard = new List<string>();
        var review = Service.Of<InAppReviewAndroid>().OnSuccess(() => heard.Add("success")).OnError(() => heard.Add("busy"));
        review.CallInAppRate();
        review.CallInAppRate();
        review.OnError(() => heard.Add("error"));
        game.Step(10);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    private sealed class Store(int requestError, int launchError) : IStoreReview
    {
        public ReviewStep Request() => Step(requestError);

        public ReviewStep Launch(ReviewInfo info) => Step(launchError);

        private static ReviewStep Step(int error)
        {
            var step = new ReviewStep();
            Wait.NextFrame.Then(() => step.Complete(error, new ReviewInfo("test")));
            return step;
        }
    }
}
