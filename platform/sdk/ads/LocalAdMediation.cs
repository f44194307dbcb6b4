/*
 * Groups the local rewarded, interstitial and banner sources, which are created with it and keep
 * their own loading state. Initialize needs no particular key.
 */
namespace Halvorn.Platform.Sdk;

/// <summary>Stands in for an ad-mediation service with ads of its own. settings.json can make them fail.</summary>
internal sealed class LocalAdMediation : IAdMediation
{
    public event Action<ConsentState>? Initialized;

    public string Name => "LocalAds";
    public string Version => "1.0.0";
    public bool LogsVerbosely { get; set; }
    public IFullScreenAds Rewarded { get; } = new LocalFullScreenAds(isRewarded: true);
    public IFullScreenAds Interstitial { get; } = new LocalFullScreenAds(isRewarded: false);
    public IBannerAds Banner { get; } = new LocalBannerAds();

    /// <summary>
    /// Waits a frame to keep the interface's promise that no notice comes inside the call. The
    /// event is read only then, so a handler added just after the call still hears it.
    /// </summary>
    public void Initialize(string sdkKey) => Wait.NextFrame.Then(() => Initialized?.Invoke(Settings.Current.Consent));

    public void OpenDebugger() => Log.Info("Ads: the mediation debugger was asked for; local ads have none.");

    public void RecordConsent() => Log.Info("Ads: the player has given consent.");
}
