/*
 * Follows rewarded ads from loading to closing, both directly through AdWrapper.Rewarded and
 * through RewardedOffer. Callbacks append words to one list, so a comparison with that list checks
 * which of them ran and in what order. Other tests look at what is reported: the actions, the
 * retry times and the duration.
 */
namespace Halvorn.Tests;

public sealed class RewardedAdTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty.
    /// </summary>
    private readonly List<string> _calls = [];

    [Theory]
    [InlineData("watched", "opened success! success closed! closed", "RewardReceived Show")]
    [InlineData("abandoned", "opened failure! failure closed! closed", "Show")]
    [InlineData("failed", "failure! failure closed! closed", "FailedShow")]
    public void ACloseRunsSuccessOrFailureAndThenClosed(string ending, string calls, string reports)
    {
        using var game = ServicesGame.WithAdsLoaded(new { failAdDisplay = ending == "failed" });

        // Listening begins after Show, which works because nothing is fired until a later frame.
        Listen(AdWrapper.Rewarded.Show(RewardPlace.X2));
        Assert.Empty(_calls);
        Assert.False(AdWrapper.Rewarded.IsReady);
        _ = ending switch { "watched" => game.WatchAd("X2"), "abandoned" => game.AbandonAd(), _ => game.Step() };

        // For each outcome the event, marked "!", comes before the callback slot of the same name.
        // A failed display never counts as opened.
        Assert.Equal(calls, string.Join(' ', _calls));
        var actions = game.Analytics().Where(call => call.Event == "ad").Select(call => call.Parameters["action"]);
        Assert.Equal(reports.Split(' '), actions);
        Assert.Equal([ending == "failed" ? "AdRewardError place=X2" : "AdRewardShow place=X2"], game.Events());
        Assert.False(Overlays.IsGameHalted);
        game.AwaitRewardedAd();
    }

    [Fact]
    public void ShowingWithoutAnAdFiresNothingAndUnfiredSlotsWaitForALaterShow()
    {
        // One frame is too short for an ad to load, so both kinds of Show below find none.
        using var game = ServicesGame.Start().Step();
        AdWrapper.Rewarded.OnSuccess(() => _calls.Add("success")).OnClosed(() => _calls.Add("closed")).Show();
        // Unlike the slots above, these callbacks are dropped: neither word turns up in the final
        // list.
        Assert.False(RewardedOffer.Show("early", () => _calls.Add("earned"), () => _calls.Add("missed")));
        Assert.Null(game.AwaitRewardedAd().Ad());
        Assert.Empty(_calls);

        // Abandoning uses up the closed slot and leaves success waiting. The watched ad then fires
        // success alone, which gives "closed", "success".
        AdWrapper.Rewarded.Show();
        game.AbandonAd("Unnamed").AwaitRewardedAd();
        AdWrapper.Rewarded.Show();
        game.WatchAd();

        Assert.Equal(["closed", "success"], _calls);
    }

    [Fact]
    public void OffersAllWaitForTheAdAndGrantOnlyWhatWasEarned()
    {
        using var game = ServicesGame.Start();
        var loading = new bool[2];
        RewardedOffer.WaitForAd(AdWrapper.Current!, isLoading => loading[0] = isLoading);
        RewardedOffer.WaitForAd(AdWrapper.Current!, isLoading => loading[1] = isLoading);
        // Each waiting offer hears true at once, and false when the ad has loaded.
        Assert.Equal([true, true], loading);
        game.AwaitRewardedAd();
        Assert.Equal([false, false], loading);

        RewardedOffer.Show(RewardPlace.ExtraGold, () => _calls.Add("gold"), () => _calls.Add("no gold"));
        game.AbandonAd("reward_extra_gold").AwaitRewardedAd();
        RewardedOffer.Show(RewardPlace.UnlockBodyPart, () => _calls.Add("part"));
        game.WatchAd("reward_unlock_body_part");

        Assert.Equal(["no gold", "part"], _calls);
    }

    [Fact]
    public void FailedLoadsAreRetriedAfterEverLongerWaits()
    {
        using var game = ServicesGame.Start(ServiceFiles.Settings(new { failAdLoad = true }));
        var failures = new List<double>();
        Platform.Sdk.Sdks.Ads.Rewarded.LoadFailed += (_, _) => failures.Add(Clock.RealTime);

        game.RunUntil(() => failures.Count == 8, timeout: 200f);

        // Eight failures have seven gaps, 190 s in all and so within the timeout of 200. The wait
        // doubles up to 64, and the cast cuts off the fraction that whole frames add.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (before, after) => (int)(after - before)));
        Assert.Equal(
            ["AdInterError code=1 place=", "AdRewardError code=1 place=", "AdBannerError code=1 place=main"],
            game.Events().Take(3));
    }

    [Fact]
    public void TheReportedDurationLeavesOutTheTimeInTheBackground()
    {
        using var game = ServicesGame.WithAdsLoaded();
        AdWrapper.Rewarded.Show();
        game.Run(1f);
        App.RaisePause(true);
        game.Run(10f);
        App.RaisePause(false);
        game.WatchAd();

        // Counting the ten seconds of pause would give about 11 instead of 1.0.
        Assert.StartsWith("1.0", game.Analytics().Last(call => call.Event == "ad").Parameters["duration"]);
    }

    /// <summary>
    /// Events carry a "!" and slots do not, so the list tells the two apart.
    /// </summary>
    private void Listen(AdRewarded ad)
    {
        ad.EventSuccess += () => _calls.Add("success!");
        ad.EventFailure += () => _calls.Add("failure!");
        ad.EventClosed += () => _calls.Add("closed!");
        ad.OnOpened(() => _calls.Add("opened")).OnSuccess(() => _calls.Add("success"))
            .OnFailure(() => _calls.Add("failure")).OnClosed(() => _calls.Add("closed"));
    }
}
