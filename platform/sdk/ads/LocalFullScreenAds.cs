namespace Halvorn.Platform.Sdk;

/// <summary>Shows each ad as an <see cref="AdCard"/>, and turns what happens on the card into notices.</summary>
internal sealed class LocalFullScreenAds(bool isRewarded)
    : LocalAdSource(isRewarded ? "rewarded" : "interstitial", isRewarded ? 0.02 : 0.01), IFullScreenAds
{
    private static readonly AdError CannotDisplay = new(2, "The ad could not be displayed");

    public event Action<string, AdInfo>? Displayed;

    public event Action<string, AdError, AdInfo>? DisplayFailed;

    public event Action<string, AdInfo>? Clicked;

    public event Action<string, AdReward>? RewardEarned;

    public event Action<string, AdInfo>? Hidden;

    public bool IsLoaded(string adUnit) => HasAd;

    public void Show(string adUnit, string placement)
    {
        if (!HasAd)
        {
            return;
        }

        Unload();
        if (Sdks.Ads.LogsVerbosely)
        {
            Log.Info($"Ads: showing {adUnit} at {placement}.");
        }

        var info = InfoOf(adUnit);
        new AdCard(isRewarded, placement)
        {
            Failed = () => DisplayFailed?.Invoke(adUnit, CannotDisplay, info),
            Opened = () => Displayed?.Invoke(adUnit, info),
            Clicked = () => Clicked?.Invoke(adUnit, info),
            Earned = () => RewardEarned?.Invoke(adUnit, new AdReward("reward", 1)),
            Closed = () =>
            {
                // The game waits for the last notice, whatever becomes of the one before it.
                Log.Guard(() => PayRevenue(adUnit));
                Hidden?.Invoke(adUnit, info);
            },
        }.Show();
    }
}
