using Halvorn.Platform.Sdk;

namespace Halvorn.Harness;

/// <summary>Sits through the stand-in ads as a player does, with real taps on their close button.</summary>
public static class AdWatching
{
    /// <summary>The ad on screen, if there is one.</summary>
    public static AdCard? Ad(this TestGame game) => Overlays.Modal as AdCard;

    /// <summary>Runs until the next rewarded video has loaded.</summary>
    public static TestGame AwaitRewardedAd(this TestGame game) => game.RunUntil(() => AdWrapper.Rewarded.IsReady, timeout: 5f);

    /// <summary>Watches the ad, rewarded or not, to its end and closes it. Fails if none shows within two seconds.</summary>
    /// <param name="placement">If given, the name that the ad must be shown under.</param>
    public static TestGame WatchAd(this TestGame game, string? placement = null)
    {
        var ad = AwaitAd(game, placement);
        return game.RunUntil(() => ad.IsOver).TapOverlay(AdCard.CloseButton);
    }

    /// <summary>Closes the ad as soon as it lets itself be closed, which for a rewarded one earns nothing.</summary>
    public static TestGame AbandonAd(this TestGame game, string? placement = null)
    {
        var ad = AwaitAd(game, placement);
        return game.RunUntil(() => ad.CanClose).TapOverlay(AdCard.CloseButton);
    }

    /// <summary>Taps the middle of a box of an ad or the console.</summary>
    public static TestGame TapOverlay(this TestGame game, Rect box)
    {
        var position = UiRoot.ToScreen(box.Center);
        Input.Post(new InputEvent(InputKind.Press, position));
        game.Step();
        Input.Post(new InputEvent(InputKind.Release, position));
        return game.Step();
    }

    private static AdCard AwaitAd(TestGame game, string? placement)
    {
        var ad = game.RunUntil(() => game.Ad() is not null, timeout: 2f, "an ad on screen").Ad()!;
        return placement is null || placement == ad.Placement
            ? ad
            : throw new TestFailure($"The ad is shown under \"{ad.Placement}\", not \"{placement}\".");
    }
}
