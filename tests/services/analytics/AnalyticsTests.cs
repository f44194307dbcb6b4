/*
 * Checks what reaches the analytics services: events held until all services are ready, ad counts,
 * the second-day return and number formats. Tests track through StatsWrapper or show ads, then
 * read what each simulated service received. State that must outlive a run is tested by
 * relaunching, which keeps the save but begins a new list of received events.
 */
using Halvorn.Content;
using Halvorn.Platform.Sdk;

namespace Halvorn.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void EarlyEventsReachEachTrackerOnceAndInOrderInItsOwnForm()
    {
        using var game = ServicesGame.Start();
        StatsWrapper.Track(TrackId.GameStarted);
        StatsWrapper.Track(TrackId.LevelStart, "Level", 12);
        // No frame has run yet, so both events are still queued. They must come out ahead of the
        // one tracked after readiness.
        Assert.Empty(game.Events());

        game.RunUntil(() => StatsWrapper.IsReady, timeout: 0.1f);
        StatsWrapper.Track(TrackId.LevelFailed, "Level", 12);

        string[] events = ["GameStarted", "LevelStart Level=12", "LevelFailed Level=12"];
        Assert.Equal(events, game.Events("Firebase"));
        Assert.Equal(events, game.Events("AppMetrica"));
        // GameAnalytics gets name and value joined into one part after a colon, where the others
        // get "Level=12".
        Assert.Equal(["GameStarted", "LevelStart:Level12", "LevelFailed:Level12"], game.Events("GameAnalytics"));
    }

    [Fact]
    public void OneServiceThatNeverBecomesReadyHoldsBackAllEvents()
    {
        using var game = TestGame.Bare(root =>
        {
            // Set before the services are added, so that they start with the broken one.
            Sdks.Firebase = new BrokenFirebase();
            ServicesContent.AddTo(root);
        }).ExpectError("Could not resolve all Firebase dependencies: Unavailable");

        StatsWrapper.Track(TrackId.GameStarted);

        Assert.Empty(game.Run(1f).Events());
    }

    [Fact]
    public void AdsAreCountedAcrossRunsAndEachImpressionIsReported()
    {
        // Three ads are already counted. The abandoned video adds nothing, the interstitial makes
        // four, and the first video watched after the relaunch makes five.
        using var game = ServicesGame.Start(save: new() { ["af_xyz455"] = """{"interstitialWatchedCount":3}""" });
        AdWrapper.Rewarded.OnReady(() => AdWrapper.Rewarded.Show());
        game.AbandonAd().Run(0.6f);
        Assert.Equal(
            ["AdRewardShow", "ad_impression", "ad_impression", "custom_ad_impression"],
            game.Analytics().Where(call => call.Service == "Firebase").Select(call => call.Event));
        AdWrapper.Interstitial.Show();
        Assert.Empty(game.WatchAd().Events("AppsFlyer"));

        game.Relaunch();
        for (var i = 0; i < 2; i++)
        {
            game.AwaitRewardedAd();
            AdWrapper.Rewarded.Show();
            // The second pass watches a sixth ad and still expects a single entry, so the report
            // is not repeated.
            Assert.Equal(["ads_viewed_5"], game.WatchAd().Events("AppsFlyer"));
        }

        Assert.Equal(2, SaveBoxLoader.Load().runNumber);
    }

    /// <summary>
    /// The window runs from 24 to 48 hours with both ends included; 23.98 and 48.02 lie about a
    /// minute outside.
    /// </summary>
    [Theory]
    [InlineData(23.98, false)]
    [InlineData(24, true)]
    [InlineData(48, true)]
    [InlineData(48.02, false)]
    public void AReturnOnTheSecondDayIsReportedOnce(double hours, bool isReported)
    {
        // A damaged record costs one warning that names its key, and the player then counts as new
        // from this start.
        using var game = ServicesGame.Start(save: new() { ["af_xyz455"] = "{damaged" });
        var start = game.Now;
        Assert.Contains("af_xyz455", Assert.Single(game.Step().Warnings));

        // The instant is the same in another time zone, so only elapsed time may decide, not the
        // local clock.
        game.Now = start.AddHours(hours).ToOffset(TimeSpan.FromHours(5));

        Assert.Equal(isReported ? ["ret_1"] : [], game.Relaunch().Step().Events("AppsFlyer"));
        Assert.Empty(game.Relaunch().Step().Events("AppsFlyer"));
    }

    [Fact]
    public void NumbersAreWrittenAlikeInEveryCulture()
    {
        using var game = ServicesGame.WithAdsLoaded();
        // Tracking and the ad run under the other culture, where 1.5 could come out as "1,5".
        using (new DecimalComma())
        {
            StatsWrapper.Track(TrackId.ExtraGold, "share", 1.5f);
            AdWrapper.Interstitial.Show();
            game.WatchAd();
        }

        Assert.Contains("ExtraGold:share1.5", game.Events("GameAnalytics"));
        Assert.Contains(game.Log, line => line.Text.EndsWith("Revenue = 0.01"));
    }

    /// <summary>
    /// Answers at once that it is unavailable, and fails the test if anything is recorded with it.
    /// </summary>
    private sealed class BrokenFirebase : IFirebase
    {
        public void CheckDependencies(Action<DependencyStatus> done) => done(DependencyStatus.Unavailable);

        public void Record(string eventName, params (string Name, object Value)[] parameters) => Assert.Fail(eventName);

        public void RecordSpending(string itemName, int cost, string currency) => Assert.Fail(itemName);
    }
}
