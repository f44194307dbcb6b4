/*
 * Drives one banner ad through the mediation SDK and passes its events on. The constructor
 * subscribes to the SDK and requests the first load; OnAdLoaded and OnAdLoadFailed then reset or
 * advance the back-off, whose retry calls Request again. Showing is a separate step: Show acts at
 * once, while ShowAfterLoad waits for the next Loaded event. The wrapper's hideBanner flag is
 * checked when Request, Show or ShowAfterLoad is called, but not by Hide or Destroy.
 */
namespace Halvorn;

/// <summary>The banner at the bottom of the screen. It loads at once, but stays off screen until it is asked for.</summary>
public sealed class AdBanner
{
    private const string SelfName = "[AdBanner]";

    private readonly IBannerAds _ads = Sdks.Ads.Banner;
    private readonly AdWrapper _wrapper;
    private readonly ReloadBackOff _backOff;

    public AdBanner(AdWrapper aWrapper)
    {
        _wrapper = aWrapper;
        // Request returns the banner, so the lambda drops that result; a bare method group would
        // not convert to a delegate that returns nothing.
        _backOff = new ReloadBackOff(aWrapper, () => Request());
        A.Verbose("Initialized.", SelfName);
        _ads.Expanded += (aAdUnit, _) => Announce($"Expanded. ({aAdUnit})", EventExpanded);
        _ads.Loaded += OnAdLoaded;
        _ads.LoadFailed += OnAdLoadFailed;
        _ads.Collapsed += (aAdUnit, _) => Announce($"Collapsed. ({aAdUnit})", EventCollapsed);
        Request();
    }

    public delegate void BannerLoadFailedDelegate(string aAdUnit, int aCode);

    public event Action? EventExpanded;

    public event Action? EventCollapsed;

    public event Action? EventLoaded;

    public event BannerLoadFailedDelegate? EventLoadFailed;

    /// <summary>Whether a load has set the white background since the last <see cref="Hide"/>.</summary>
    public bool IsBackground { get; private set; }

    public AdBanner Request()
    {
        if (!_wrapper.hideBanner)
        {
            _ads.Create(_wrapper.BannerKey, BannerPlace.BottomCenter);
        }

        return this;
    }

    public AdBanner Show()
    {
        if (!_wrapper.hideBanner)
        {
            A.Verbose("Show.", SelfName);
            PutOnScreen();
        }

        return this;
    }

    /// <summary>Loads the banner again, and shows it when that is done.</summary>
    public AdBanner ShowAfterLoad()
    {
        if (!_wrapper.hideBanner)
        {
            A.Verbose("Show.", SelfName);
            Log.Info("Request Banner");
            Request();
            // Stays subscribed through failed loads, so a retry that succeeds still shows the
            // banner.
            _ads.Loaded += ShowOnce;
        }

        return this;
    }

    public AdBanner Hide()
    {
        A.Verbose("Hide.", SelfName);
        _ads.Hide(_wrapper.BannerKey);
        _ads.SetBackground(_wrapper.BannerKey, Color.Clear);
        // Lets the next load set the white background again. For example, load one sets white,
        // load two skips it, and after Hide load three sets it once more.
        IsBackground = false;
        return this;
    }

    public AdBanner Destroy()
    {
        _ads.Destroy(_wrapper.BannerKey);
        return this;
    }

    private static void Announce(string aLine, Action? aEvent)
    {
        A.Verbose(aLine, SelfName);
        aEvent?.Invoke();
    }

    private void ShowOnce(string aAdUnit, AdInfo aInfo)
    {
        // Leaves the event first, so that later loads of the banner do not put it back on screen
        // after a Hide.
        _ads.Loaded -= ShowOnce;
        Log.Info("Show Banner");
        PutOnScreen();
    }

    private void PutOnScreen()
    {
        _ads.Show(_wrapper.BannerKey);
        _ads.SetBackground(_wrapper.BannerKey, Color.White);
    }

    private void OnAdLoaded(string aAdUnit, AdInfo aInfo)
    {
        _backOff.Reset();
        if (!IsBackground)
        {
            _ads.SetBackground(_wrapper.BannerKey, Color.White);
            IsBackground = true;
        }

        Announce($"Loaded. ({aAdUnit})", EventLoaded);
    }

    private void OnAdLoadFailed(string aAdUnit, AdError aError)
    {
        _wrapper.Track(AdId.AdBannerError, aError.Code, "main");
        A.Verbose($"Load Failed. Code: {EventText.Of(aError.Code)} ({aAdUnit})", SelfName);
        EventLoadFailed?.Invoke(aAdUnit, aError.Code);
        _backOff.Retry();
    }
}
