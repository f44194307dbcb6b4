/*
 * Runs a rewarded video from load to payout. The constructor subscribes to the SDK and forces the
 * first load; Show clears IsGotReward and starts the video, RewardEarned sets the flag, and Close
 * reads it to choose between success and failure. Close is reached when the video is hidden or
 * fails to display, and it ends by requesting the next video. Between display and close, app
 * pauses also pause the analytics timer that measures the watching time. A listener can use a
 * lasting event or a slot that fires once; OnGranted has only a slot.
 */
namespace Halvorn;

/// <summary>
/// Keeps a rewarded video loaded and shows it. Each On… callback is one slot, which keeps its callback until it has
/// fired or is replaced. Screens use it through <see cref="RewardedOffer"/>.
/// </summary>
public sealed class AdRewarded
{
    private const string SelfName = "[AdRewarded]";

    private readonly IFullScreenAds _ads = Sdks.Ads.Rewarded;
    private readonly AdWrapper _wrapper;
    private readonly ReloadBackOff _backOff;
    private RewardedDelegate? _readyCallback;
    private RewardedDelegate? _openedCallback;
    private RewardedDelegate? _closedCallback;
    private RewardedDelegate? _successCallback;
    private RewardedDelegate? _clickCallback;
    private RewardedDelegate? _failureCallback;
    private RewardedDelegate? _grantedCallback;
    private string _placeName = "";
    /// <summary>
    /// Set with the reward and read by Close for its log line; the amount has no other effect here.
    /// </summary>
    private AdReward _rewardData;

    public AdRewarded(AdWrapper aWrapper)
    {
        _wrapper = aWrapper;
        _backOff = new ReloadBackOff(aWrapper, Reload);
        A.Verbose("Initialized.", SelfName);
        _ads.Loaded += OnAdLoaded;
        _ads.LoadFailed += OnAdLoadFailed;
        _ads.Hidden += (_, _) => Close(aWasDisplayed: true);
        _ads.Displayed += OnAdDisplayed;
        _ads.RewardEarned += OnRewardEarned;
        _ads.DisplayFailed += OnAdDisplayFailed;
        _ads.Clicked += OnAdClicked;
        Request(true);
    }

    public delegate void RewardedDelegate();

    public event RewardedDelegate? EventReady;

    public event RewardedDelegate? EventOpened;

    public event RewardedDelegate? EventClosed;

    public event RewardedDelegate? EventSuccess;

    public event RewardedDelegate? EventFailure;

    public event RewardedDelegate? EventClick;

    public bool IsReady => _wrapper.IsAlive() && !_wrapper.hideRewarded && _ads.IsLoaded(_wrapper.RewardedKey);

    /// <summary>Whether the video shown last has earned its reward.</summary>
    public bool IsGotReward { get; private set; }

    public void Request(bool aForce)
    {
        A.Verbose($"Request, isForce: {aForce}", SelfName);
        // hideRewarded blocks loading even when aForce is set; aForce only skips the test for a
        // video already loaded.
        if (AdWrapper.IsReady() && !_wrapper.hideRewarded && (aForce || !IsReady))
        {
            A.Verbose("Loading a video.", SelfName);
            _ads.Load(_wrapper.RewardedKey);
        }
    }

    public AdRewarded Show() => Show("Unnamed");

    /// <summary>Shows the video under the value's own name.</summary>
    public AdRewarded Show<T>(T aPlace) => Show(EventText.Of(aPlace));

    /// <summary>Without a loaded video nothing happens, and no callback runs.</summary>
    public AdRewarded Show(string aPlaceName)
    {
        _placeName = aPlaceName;
        // Cleared before the checks, so a Show that starts nothing still forgets the previous
        // reward, and a failed display does not count as a success in Close.
        IsGotReward = false;
        A.Verbose($"Show on `{aPlaceName}`.", SelfName);
        if (!AdWrapper.IsReady() || _wrapper.hideRewarded)
        {
            return this;
        }

        if (IsReady)
        {
            _ads.Show(_wrapper.RewardedKey, aPlaceName);
        }
        else
        {
            A.Verbose("Video not ready yet.", SelfName);
        }

        return this;
    }

    public AdRewarded OnReady(RewardedDelegate aCallback) => Set(out _readyCallback, aCallback);

    public AdRewarded OnOpened(RewardedDelegate aCallback) => Set(out _openedCallback, aCallback);

    public AdRewarded OnClosed(RewardedDelegate aCallback) => Set(out _closedCallback, aCallback);

    public AdRewarded OnSuccess(RewardedDelegate aCallback) => Set(out _successCallback, aCallback);

    public AdRewarded OnFailure(RewardedDelegate aCallback) => Set(out _failureCallback, aCallback);

    public AdRewarded OnClick(RewardedDelegate aCallback) => Set(out _clickCallback, aCallback);

    /// <summary>Fires when the video shown next grants its reward, before it is closed. The video's close clears it.</summary>
    public AdRewarded OnGranted(RewardedDelegate aCallback) => Set(out _grantedCallback, aCallback);

    public AdRewarded ClearCallbacks()
    {
        _readyCallback = _openedCallback = _closedCallback = _successCallback = _clickCallback = _failureCallback = null;
        _grantedCallback = null;
        return this;
    }

    // Guarded, because a caller's fault must not keep the next video from loading.
    private static void Fire(RewardedDelegate? aEvent, ref RewardedDelegate? aSlot)
    {
        // The event and the slot have a guard each, so a faulty event listener does not cost the
        // slot its turn.
        Log.Guard(() => aEvent?.Invoke());
        // A lambda cannot capture a ref parameter, so the slot's Invoke is passed as a method
        // group; an empty slot passes null.
        Log.Guard(aSlot is null ? null : aSlot.Invoke);
        aSlot = null;
    }

    private AdRewarded Set(out RewardedDelegate? aSlot, RewardedDelegate aCallback)
    {
        aSlot = aCallback;
        return this;
    }

    private void Reload()
    {
        A.Verbose($"Wait for reload. Attempt: {_backOff.RetryAttempt}", SelfName);
        Request(false);
    }

    private void OnAdLoaded(string aAdUnit, AdInfo aInfo)
    {
        _backOff.Reset();
        Fire(EventReady, ref _readyCallback);
        A.Verbose("Video is ready.", SelfName);
    }

    private void OnAdLoadFailed(string aAdUnit, AdError aError)
    {
        _wrapper.Track(AdId.AdRewardError, aError.Code, _placeName);
        A.Verbose($"Load is Failed. {ReloadBackOff.Describe(aError)}", SelfName);
        _backOff.Retry();
    }

    private void OnAdDisplayed(string aAdUnit, AdInfo aInfo)
    {
        Fire(EventOpened, ref _openedCallback);
        _wrapper.Track(AdId.AdRewardShow, "place", _placeName);
        Sdks.GameAnalytics.StartTimer(_placeName);
        // Listens only from display to close, so pauses outside a video do not touch the timer.
        // Close removes the handler.
        _wrapper.EventPause += OnPause;
        A.Verbose($"Video is Started. AdUnitId: {aAdUnit}", SelfName);
    }

    private void OnAdDisplayFailed(string aAdUnit, AdError aError, AdInfo aInfo)
    {
        _wrapper.Track(AdId.AdRewardError, "place", _placeName);
        Report(AdAction.FailedShow, _placeName);
        A.Verbose($"Video show Failed. Code: {EventText.Of(aError.Code)}, Network: {aInfo.Network}.", SelfName);
        // The timer is started in OnAdDisplayed, so for a video that did not appear Close must not
        // stop one or report seconds.
        Close(aWasDisplayed: false);
    }

    private void OnRewardEarned(string aAdUnit, AdReward aReward)
    {
        (_rewardData, IsGotReward) = (aReward, true);
        // Fires at the moment of the reward, while OnSuccess waits for Close. No lasting event
        // goes with it, hence the null.
        Fire(null, ref _grantedCallback);
    }

    private void OnAdClicked(string aAdUnit, AdInfo aInfo)
    {
        Fire(EventClick, ref _clickCallback);
        _wrapper.Track(AdId.AdRewardClick, "place", _placeName);
        Report(AdAction.Clicked, _placeName);
        A.Verbose($"Video is clicked. Network: {aInfo.Network}.", SelfName);
    }

    private void OnPause(bool aPaused)
    {
        if (aPaused)
        {
            Sdks.GameAnalytics.PauseTimer(_placeName);
        }
        else
        {
            Sdks.GameAnalytics.ResumeTimer(_placeName);
        }
    }

    private void Close(bool aWasDisplayed)
    {
        // A callback may call Show, which renames the placement.
        var placeName = _placeName;
        // Dropped before the callbacks run: an unused one must not fire for a later video, while
        // one that a callback sets for the next video stays.
        _grantedCallback = null;
        if (IsGotReward)
        {
            Fire(EventSuccess, ref _successCallback);
            // An earned reward restarts the interstitial cooldown too, so with the delay in use no
            // interstitial can follow directly. AdWrapper builds the interstitial before this
            // object, so it is there by now.
            AdWrapper.Interstitial.ResetTimer();
            Report(AdAction.RewardReceived, placeName);
            A.Verbose($"Rewarded is Recieved: {EventText.Of(_rewardData.Amount)} ({_rewardData.Label}).", SelfName);
        }
        else
        {
            Fire(EventFailure, ref _failureCallback);
        }

        Fire(EventClosed, ref _closedCallback);
        // Does nothing after a failed display, where the handler was not added: removing an absent
        // handler from a C# event has no effect.
        _wrapper.EventPause -= OnPause;
        if (aWasDisplayed)
        {
            // The seconds come from StopTimer, so the name must be the one OnAdDisplayed started
            // the timer with.
            Report(AdAction.Show, placeName, Sdks.GameAnalytics.StopTimer(placeName));
        }

        A.Verbose("Closed.", SelfName);
        Request(true);
    }

    private static void Report(AdAction aAction, string aPlaceName, double? aSeconds = null) =>
        Sdks.GameAnalytics.RecordAdEvent(aAction, AdType.RewardedVideo, Sdks.Ads.Version, aPlaceName, aSeconds);
}
