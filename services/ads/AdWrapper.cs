/*
 * Starts the ad layer and gives the rest of the game static access to it. OnCreate publishes the
 * instance, copies the cooldown tuning, starts the mediation SDK, builds the interstitial,
 * rewarded and banner objects, and then raises EventReady. What the static members read and write
 * lives in a Layer object obtained from Engine.State. The ad objects call back into the wrapper
 * for their keys, hide flags and statistics, and Rewarded, Interstitial and Banner may be read
 * only after OnCreate has built them.
 */
namespace Halvorn;

/// <summary>The root of the ad layer: starts the mediation service and owns the three ad objects.</summary>
public sealed class AdWrapper : Component
{
    public const string Version = "1.4.2";

    private const string SelfName = "[AdWrapper]";

    public bool hideRewarded;
    public bool hideBanner;
    public bool hideInterstitial;

    public delegate void WrapperDelegate();

    public delegate void WrapperPauseDelegate(bool aPaused);

    /// <summary>
    /// Raised at the end of OnCreate and not replayed: a listener added later is not called for it.
    /// </summary>
    public static event WrapperDelegate EventReady
    {
        add => State.EventReady += value;
        remove => State.EventReady -= value;
    }

    public event WrapperPauseDelegate? EventPause;

    public static AdWrapper? Current => State.Instance;
    public static AdRewarded Rewarded => Built(State.Rewarded, "Rewarded not initialized!");
    public static AdInterstitial Interstitial => Built(State.Interstitial, "Interstitial not initialized!");
    public static AdBanner Banner => Built(State.Banner, "Banner not initialized!");

    public static AdSettings Settings
    {
        get
        {
            if (State.Settings is null)
            {
                Setup();
            }

            // Assert takes the failing case as its condition, here and in Built.
            A.Assert(State.Settings is null, "Can't load AdSettings!", SelfName);
            // Without an asset the defaults are stored, so later reads do not load again: cooldown
            // off, a delay of 25 seconds, tracking on and empty ad keys.
            return State.Settings ??= new AdSettings();
        }
        set => State.Settings = value;
    }

    public static bool IsUseDelayBetweenInterstitials
    {
        get => State.IsUseDelay;
        set => State.IsUseDelay = value;
    }

    /// <summary>The interstitial cooldown, in real seconds.</summary>
    public static float DelayBetweenInterstitials
    {
        get => State.Delay;
        set => State.Delay = value;
    }

    public string RewardedKey => Settings.android.rewarded;
    public string InterstitialKey => Settings.android.interstitial;
    public string BannerKey => Settings.android.banner;

    private static Layer State => Engine.State<Layer>();

    public static void Setup() => State.Settings = SettingsAsset.Load<AdSettings>(AdSettings.Path, SelfName);

    /// <summary>Whether the layer has started. Each ad object tells for itself whether it has an ad.</summary>
    public static bool IsReady()
    {
        if (Current is null)
        {
            A.Warning("Not ready yet!", SelfName);
        }

        return Current is not null;
    }

    public void Track(AdId aId)
    {
        if (Settings.trackStats)
        {
            StatsWrapper.Track(aId);
        }
    }

    public void Track(AdId aId, string aKey, string aValue)
    {
        if (Settings.trackStats)
        {
            StatsWrapper.Track(aId, aKey, aValue);
        }
    }

    /// <summary>
    /// The type of the second argument picks the overload: an int code comes here, a string key
    /// goes to the one above. trackStats governs the Track methods but not RecordAdEvent, which
    /// AdInterstitial and AdRewarded call directly.
    /// </summary>
    public void Track(AdId aId, int aCode, string aPlaceName)
    {
        if (Settings.trackStats)
        {
            StatsWrapper.Track(aId, [("code", EventText.Of(aCode)), ("place", aPlaceName)]);
        }
    }

    protected override void OnCreate()
    {
        // Must come before the ad objects are built: the interstitial and rewarded constructors
        // request a load, which does nothing while IsReady is false.
        State.Instance = this;
        // Copied at the start; later changes go through the static properties, not through
        // Settings.
        IsUseDelayBetweenInterstitials = Settings.isUseDelayBetweenInterstitials;
        DelayBetweenInterstitials = Settings.delayBetweenInterstitials;
        App.PauseChanged += OnPauseChanged;

        var sdk = Sdks.Ads;
        sdk.Initialized += OnSdkInitialized;
        sdk.Initialize(Settings.sdkKey);
        sdk.LogsVerbosely = Settings.debugModeAdSdk;
        A.Verbose($"Initialized. Version {Version}", SelfName);
        A.Verbose($"{sdk.Name} version {sdk.Version}", SelfName);

        State.Interstitial = new AdInterstitial(this);
        State.Rewarded = new AdRewarded(this);
        State.Banner = new AdBanner(this);
        State.EventReady?.Invoke();
    }

    /// <summary>
    /// Ends the pause calls to this wrapper, which App's event would otherwise go on making.
    /// </summary>
    protected override void OnDestroy() => App.PauseChanged -= OnPauseChanged;

    private static T Built<T>(T? aAd, string aComplaint) where T : class
    {
        A.Assert(aAd is null, aComplaint, SelfName);
        return aAd!;
    }

    private static void OnSdkInitialized(ConsentState aConsent)
    {
        if (Settings.debugModeAdSdk)
        {
            A.Verbose("Entered in debug mode.", SelfName);
            Sdks.Ads.OpenDebugger();
        }
    }

    private void OnPauseChanged(bool aPaused)
    {
        EventPause?.Invoke(aPaused);
        A.Verbose($"Application Pause: {aPaused}", SelfName);
    }

    private sealed class Layer
    {
        public AdWrapper? Instance;
        public AdSettings? Settings;
        public AdRewarded? Rewarded;
        public AdInterstitial? Interstitial;
        public AdBanner? Banner;
        public WrapperDelegate? EventReady;
        public bool IsUseDelay;
        public float Delay;
    }
}
