/*
 * Drives the interstitial, rewarded and banner ads through a simulated game, and checks what
 * surrounds an ad: cooldown, halted clock, held touches and missing settings. Most tests start
 * with ads already loaded, show one through AdWrapper, let game time pass and then look at the
 * overlay, the clock or the log. AdWrapper, Clock and Input are reached statically, so each test
 * disposes its game.
 */
using Halvorn.Platform.Sdk;

namespace Halvorn.Tests;

public sealed class AdLayerTests
{
    [Theory]
    [InlineData("interstitial", true)]
    [InlineData("failed interstitial", true)]
    [InlineData("earned video", true)]
    [InlineData("abandoned video", false)]
    public void TheInterstitialCooldownRestartsAtAClose(string ad, bool restarts)
    {
        using var game = ServicesGame.WithAdsLoaded(new { failAdDisplay = ad == "failed interstitial" });
        (AdWrapper.IsUseDelayBetweenInterstitials, AdWrapper.DelayBetweenInterstitials) = (true, 20f);
        // Counts whichever callback comes, so 0 and then 1 prove that exactly one runs, and only
        // once the ad has ended or failed.
        var steps = 0;
        if (ad.EndsWith("video"))
        {
            RewardedOffer.Show("any", () => steps++, () => steps++);
        }
        else
        {
            AdWrapper.Interstitial.ShowThen(InterPlace.LevelFail, () => steps++);
        }

        Assert.Equal(0, steps);
        _ = ad switch { "failed interstitial" => game.Step(), "abandoned video" => game.AbandonAd(), _ => game.WatchAd() };
        Assert.Equal(1, steps);

        // With the scale at zero the wait must still run out: 19.9 s is short of the 20, and 0.2 s
        // more makes 20.1. After an abandoned video the interstitial stays ready throughout.
        Clock.Scale = 0f;
        game.Run(19.9f);
        Assert.Equal(!restarts, AdWrapper.Interstitial.IsReady);
        game.Run(0.2f);
        Assert.True(AdWrapper.Interstitial.IsReady);
    }

    [Fact]
    public void AnInterstitialCannotBeClosedInItsFirstSecond()
    {
        using var game = ServicesGame.WithAdsLoaded();
        AdWrapper.Interstitial.Show();

        Assert.NotNull(game.Run(0.8f).TapOverlay(AdCard.CloseButton).Ad());
        // 0.8 s and 0.3 s make 1.1 s, just past the first second.
        Assert.Null(game.Run(0.3f).TapOverlay(AdCard.CloseButton).Ad());
    }

    [Fact]
    public void DuringAnAdTheGameStandsStillAndAfterwardsNoFingerIsStuck()
    {
        using var game = ServicesGame.WithAdsLoaded();
        // This finger goes down before the ad and is not lifted by the test.
        Input.Post(new InputEvent(InputKind.Press, new Vector2(400f, 300f), TouchId: 7));
        game.Step();
        var (frame, time) = (Clock.Frame, Clock.UnscaledTime);

        AdWrapper.Rewarded.Show();
        game.TapOverlay(Rect.Around(Vector2.Zero, Vector2.One)).Run(5f);
        Assert.Equal((frame, time), (Clock.Frame, Clock.UnscaledTime));
        game.WatchAd();

        // The held touch 7 is released for the player, so the same id can count as a new press
        // below.
        Assert.Equal((InputKind.Release, 7), Input.FrameEvents.Select(input => (input.Kind, input.TouchId)).Single());
        Assert.False(Input.IsPointerDown);
        Assert.Contains("AdRewardClick place=Unnamed", game.Events());
        Input.Post(new InputEvent(InputKind.Press, TouchId: 7));
        game.Step();
        Assert.True(Input.WasPointerPressed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBannerShowsOnlyIfTheSettingsAskForIt(bool showBanner)
    {
        using var game = ServicesGame.WithAdsLoaded(new { showBanner });

        Assert.Equal(showBanner, game.Draw().Interface.Count > 0);
        // A request after Hide must not bring the banner back, whatever the setting.
        AdWrapper.Banner.Hide().Request();
        Assert.Empty(game.Run(1f).Draw().Interface);
    }

    [Fact]
    public void WithoutItsSettingsAssetTheLayerComplainsAndStillStarts()
    {
        using var game = TestGame.Bare().ExpectError("Can't load AdSettings!");
        // Only the host is reused; the new engine boots a scene with nothing but the ads object.
        game.Engine.Dispose();
        var boot = new SceneTemplate("Boot", root => root.Child("Ads").Add<AdWrapper>());
        using var engine = new Engine(game.Engine.Host, new Catalog { BootScene = boot });

        for (var frame = 0; frame < 10; frame++)
        {
            engine.Frame(0.1f);
        }

        Assert.True(AdWrapper.Rewarded.IsReady);
        Assert.Single(game.Log);
    }
}
