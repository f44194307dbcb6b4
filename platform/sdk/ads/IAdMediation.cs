namespace Halvorn.Platform.Sdk;

/// <summary>An ad-mediation service. Its notices come on the game's thread, and never inside the call that caused them.</summary>
public interface IAdMediation
{
    event Action<ConsentState> Initialized;

    string Name { get; }
    string Version { get; }
    bool LogsVerbosely { get; set; }
    IFullScreenAds Rewarded { get; }
    IFullScreenAds Interstitial { get; }
    IBannerAds Banner { get; }

    void Initialize(string sdkKey);

    void OpenDebugger();

    void RecordConsent();
}
