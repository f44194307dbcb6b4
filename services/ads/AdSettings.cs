namespace Halvorn;

/// <summary>The tuning of the ad layer.</summary>
public sealed class AdSettings : DataAsset
{
    public const string Path = "Halvorn/AdSettings";

    public bool debugModeAdSdk;
    public bool trackStats = true;
    public string sdkKey = Settings.Current.AdSdkKey;
    public PlatformKey ios = new();
    public PlatformKey android = new();
    public bool isUseDelayBetweenInterstitials;
    public float delayBetweenInterstitials = 25f;

    /// <summary>The identifiers of one platform's ad units.</summary>
    public sealed class PlatformKey
    {
        public string rewarded = "";
        public string interstitial = "";
        public string banner = "";
    }
}
