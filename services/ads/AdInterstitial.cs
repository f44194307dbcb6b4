/*
 * Runs the cycle of a full-screen ad: load, show, close, load again. The constructor subscribes to
 * the SDK and forces the first load; after that Close, reached when the ad is hidden or fails to
 * display, forces the next one and restarts the cooldown, while a failed load goes to the
 * back-off. Show only starts the ad, and its outcome comes back through the SDK's events. These
 * feed two kinds of listeners: lasting events, and callback slots that are good for one firing.
 * _placeName carries the placement from Show to the reports that follow.
 */
using static System.FormattableString;

namespace Halvorn;

/// <summary>
/// Keeps an interstitial loaded, and shows it unless the cooldown since the last one, or since the last earned video,
/// still runs. Its callback slots behave like those of <see cref="AdRewarded"/>.
/// </summary>
public sealed class AdInterstitial
{
    private const string SelfName = "[AdInterstitial]";
    private const float Never = -1f;

    private readonly IFullScreenAds _ads = Sdks.Ads.Interstitial;
    private readonly AdWrapper _wrapper;
    private readonly ReloadBackOff _backOff;
    private InterstitialDelegate? _readyCallback;
    private InterstitialDelegate? _openedCallback;
    private InterstitialDelegate? _closedCallback;
    /// <summary>
    /// The place last passed to Show, even if no ad was shown. A failed load is tracked under it
    /// too, with an empty name until the first Show.
    /// </summary>
    private string _placeName = "";

    public AdInterstitial(AdWrapper aWrapper)
    {
        _wrapper = aWrapper;
        _backOff = new ReloadBackOff(aWrapper, () => Request(false));
        A.Verbose("Initialized.", SelfName);
        _ads.Loaded += OnAdLoaded;
        _ads.LoadFailed += OnAdLoadFailed;
        _ads.DisplayFailed += OnAdDisplayFailed;
        _ads.Hidden += (_, _) => Close();
        _ads.Clicked += OnAdClicked;
        _ads.Displayed += OnAdDisplayed;
        Request(true);
    }

    public delegate void InterstitialDelegate();

    public event InterstitialDelegate? EventReady;

    public event InterstitialDelegate? EventOpened;

    public event InterstitialDelegate? EventClosed;

    /// <summary>
    /// The cooldown is tested last, so its log line appears only when a loaded ad is being held
    /// back.
    /// </summary>
    public bool IsReady =>
        _wrapper.IsAlive() && !_wrapper.hideInterstitial && _ads.IsLoaded(_wrapper.InterstitialKey) && HasCooledDown();

    /// <summary>When the cooldown last restarted, in real seconds since the run began; -1 for never.</summary>
    public float LastInterstitialTime { get; private set; } = Never;

    public void Request(bool aForce)
    {
        // aForce skips only the IsReady test; nothing loads until the wrapper has started.
        if (AdWrapper.IsReady() && (aForce || !IsReady))
        {
            _ads.Load(_wrapper.InterstitialKey);
        }
    }

    /// <summary>
    /// Binds to Show(string), since C# prefers a non-generic overload to a generic one that fits
    /// equally well.
    /// </summary>
    public AdInterstitial Show() => Show("Unnamed");

    /// <summary>Shows the ad under the value's own name.</summary>
    public AdInterstitial Show<T>(T aPlace) => Show(EventText.Of(aPlace));

    /// <summary>Unless the ad <see cref="IsReady"/> nothing happens, and no callback runs.</summary>
    public AdInterstitial Show(string aPlaceName)
    {
        _placeName = aPlaceName;
        A.Verbose($"Show on `{aPlaceName}` place.", SelfName);
        if (AdWrapper.IsReady() && IsReady)
        {
            _ads.Show(_wrapper.InterstitialKey, aPlaceName);
        }
        else
        {
            A.Verbose("Video not available yet.", SelfName);
        }

        return this;
    }

    /// <summary>A break in the game's flow: goes on when the ad has closed, or at once if none is ready.</summary>
    public void ShowThen(InterPlace aPlace, Action aGoOn)
    {
        if (IsReady)
        {
            // Callbacks left by earlier callers are dropped, so that none of them fires with this
            // ad. aGoOn runs after a failed display as well, since that also ends in Close, and
            // the game is not left waiting.
            ClearCallbacks().OnClosed(aGoOn.Invoke).Show(InterPlaceTo.String(aPlace));
        }
        else
        {
            aGoOn();
        }
    }

    public AdInterstitial OnReady(InterstitialDelegate aCallback) => Set(out _readyCallback, aCallback);

    public AdInterstitial OnOpened(InterstitialDelegate aCallback) => Set(out _openedCallback, aCallback);

    public AdInterstitial OnClosed(InterstitialDelegate aCallback) => Set(out _closedCallback, aCallback);

    public AdInterstitial ClearCallbacks()
    {
        _readyCallback = _openedCallback = _closedCallback = null;
        return this;
    }

    /// <summary>Restarts the cooldown.</summary>
    public AdInterstitial ResetTimer()
    {
        LastInterstitialTime = (float)Clock.RealTime;
        return this;
    }

    // Guarded, because a caller's fault must not keep the next ad from loading.
    private static void Raise(InterstitialDelegate? aListeners) => Log.Guard(() => aListeners?.Invoke());

    /// <summary>
    /// Hands the slot to Raise by value, because the lambda there could not capture a ref
    /// parameter. Emptying it after the call makes the callback fire once.
    /// </summary>
    private static void Fire(ref InterstitialDelegate? aSlot)
    {
        Raise(aSlot);
        aSlot = null;
    }

    private AdInterstitial Set(out InterstitialDelegate? aSlot, InterstitialDelegate aCallback)
    {
        aSlot = aCallback;
        return this;
    }

    private bool HasCooledDown()
    {
        var elapsed = (float)Clock.RealTime - LastInterstitialTime;
        // The limit is exclusive: with a delay of 25 and a last close at 100, an ad is held back
        // at 125 (elapsed 25) and allowed at 125.5. With the delay switched off, or a negative
        // time for never, elapsed does not matter.
        if (!AdWrapper.IsUseDelayBetweenInterstitials
            || elapsed > AdWrapper.DelayBetweenInterstitials
            || LastInterstitialTime < 0f)
        {
            return true;
        }

        // Invariant writes the decimal point the same way in every locale.
        A.Verbose(Invariant($"Inter is not available yet. Time since last showing {elapsed:0.00} sec."), SelfName);
        return false;
    }

    private void OnAdLoaded(string aAdUnit, AdInfo aInfo)
    {
        Fire(ref _readyCallback);
        Raise(EventReady);
        A.Verbose($"Video is Ready. Network: {aInfo.Network}.", SelfName);
        _backOff.Reset();
    }

    private void OnAdLoadFailed(string aAdUnit, AdError aError)
    {
        _wrapper.Track(AdId.AdInterError, aError.Code, _placeName);
        A.Verbose($"Video load Failed. {ReloadBackOff.Describe(aError)}", SelfName);
        _backOff.Retry();
    }

    private void OnAdDisplayed(string aAdUnit, AdInfo aInfo)
    {
        Raise(EventOpened);
        Fire(ref _openedCallback);
        _wrapper.Track(AdId.AdInterShow, "place", _placeName);
        Report(AdAction.Show);
        A.Verbose($"Video is Showed. Network: {aInfo.Network}.", SelfName);
    }

    private void OnAdClicked(string aAdUnit, AdInfo aInfo)
    {
        _wrapper.Track(AdId.AdInterClick, "place", _placeName);
        Report(AdAction.Clicked);
        A.Verbose("Video is clicked.", SelfName);
    }

    private void OnAdDisplayFailed(string aAdUnit, AdError aError, AdInfo aInfo)
    {
        _wrapper.Track(AdId.AdInterError, aError.Code, _placeName);
        Report(AdAction.FailedShow);
        A.Verbose(Invariant($"Video show Failed. Code: {aError.Code}, Network: {aInfo.Network}."), SelfName);
        Close();
    }

    private void Close()
    {
        // Callbacks run before the timer restarts, so they still see the previous
        // LastInterstitialTime.
        Fire(ref _closedCallback);
        Raise(EventClosed);
        A.Verbose("Closed.", SelfName);
        Request(true);
        ResetTimer();
    }

    private void Report(AdAction aAction) =>
        Sdks.GameAnalytics.RecordAdEvent(aAction, AdType.Interstitial, Sdks.Ads.Version, _placeName);
}
