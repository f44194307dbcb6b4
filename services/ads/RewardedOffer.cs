namespace Halvorn;

/// <summary>What every screen does that sells something for a rewarded video.</summary>
public static class RewardedOffer
{
    /// <summary>Shows a video under the place's listed name, such as "reward_x2".</summary>
    /// <inheritdoc cref="Show(string, Action, Action?, Action?)"/>
    public static bool Show(RewardPlace aPlace, Action aOnEarned, Action? aOnMissed = null, Action? aOnGranted = null) =>
        Show(RewardPlaceTo.String(aPlace), aOnEarned, aOnMissed, aOnGranted);

    /// <summary>Shows a video, and when it has closed runs exactly one of the two callbacks.</summary>
    /// <param name="aOnMissed">For a video that was closed early or could not be displayed.</param>
    /// <param name="aOnGranted">
    /// Runs as soon as the video grants its reward, while it is still on the screen: for what must be kept even if the
    /// game ends before the video is closed.
    /// </param>
    /// <returns>False if no video is ready. Nothing happens then, and no callback runs.</returns>
    public static bool Show(string aPlaceName, Action aOnEarned, Action? aOnMissed = null, Action? aOnGranted = null)
    {
        var ad = AdWrapper.Rewarded;
        if (!ad.IsReady)
        {
            return false;
        }

        ad.ClearCallbacks().OnClosed(() => (ad.IsGotReward ? aOnEarned : aOnMissed)?.Invoke());
        if (aOnGranted is not null)
        {
            ad.OnGranted(aOnGranted.Invoke);
        }

        ad.Show(aPlaceName);
        return true;
    }

    /// <summary>Gives the button its loading look until a video is ready.</summary>
    public static void WaitForRewardedAd(this UIButtonTrigger aButton) =>
        WaitForAd(aButton, aIsLoading => aButton.IsLoading = aIsLoading);

    /// <summary>
    /// Tells the setter at once whether a video is still loading and, if so, tells it again when it has loaded. Any
    /// number of screens may wait together, which the ad's single ready slot would not allow.
    /// </summary>
    /// <param name="aOwner">If it is destroyed meanwhile, the setter is not called again.</param>
    public static void WaitForAd(Component aOwner, Action<bool> aSetLoading)
    {
        var ad = AdWrapper.Rewarded;
        aSetLoading(!ad.IsReady);
        if (!ad.IsReady)
        {
            ad.EventReady += OnReady;
        }

        void OnReady()
        {
            ad.EventReady -= OnReady;
            if (aOwner.IsAlive())
            {
                aSetLoading(false);
            }
        }
    }
}
