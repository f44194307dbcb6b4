/*
 * Counts opened interstitials and successful rewarded videos across runs and sends AppsFlyer
 * events at fixed totals. OnStart loads the saved record before it subscribes to the ads and
 * checks retention, so the counts continue from the last run. Each ad raises its counter, checks
 * all thresholds and saves. Flags in the same record keep an event from being sent again.
 */
using System.Collections.ObjectModel;
using System.Text.Json;

namespace Halvorn;

/// <summary>Reports, once each, the player's 5th, 10th, 20th and 30th ad, and a return on the second day.</summary>
public sealed class AppsFlyerAnalytics : Component
{
    private const string PrefsKey = "af_xyz455";
    /// <summary>
    /// This is the top bit alone, set on the stored first launch time.
    /// </summary>
    private const long LocalTimeMark = long.MinValue;
    /// <summary>
    /// Keeps the low 62 bits and so strips the mark. The largest tick count of a date, about
    /// 3.16e18, is below 2^62, about 4.61e18, so no part of the time is lost.
    /// </summary>
    private const long TicksMask = (1L << 62) - 1;

    private AppsFlyerDataObject _dataObject = new();

    public static AppsFlyerDataObject LoadDataObject()
    {
        try
        {
            return Preferences.Has(PrefsKey) ? AppsFlyerDataObject.FromJson(Preferences.GetString(PrefsKey)) : new();
        }
        catch (JsonException)
        {
            A.Warning($"The record \"{PrefsKey}\" is damaged. Starting a new one.", "[AppsFlyerAnalytics]");
            return new AppsFlyerDataObject();
        }
    }

    public static void SaveDataObject(AppsFlyerDataObject aDataObject)
    {
        Preferences.SetString(PrefsKey, aDataObject.ToJson());
        Preferences.Flush();
    }

    public static void SendADsViewedEvent(int aCount) => Send($"ads_viewed_{aCount}");

    public static void SendReturnOnSecondDayEvent() => Send("ret_1");

    /// <summary>
    /// Logs the record as last saved, not the one held in memory.
    /// </summary>
    public void ShowAppsflyerDataObject() => A.Log(LoadDataObject(), this);

    public void CheckRetention()
    {
        if (_dataObject.returnOnSecondDay)
        {
            return;
        }

        var now = Clock.Now.UtcTicks;
        if (!_dataObject.hasFirstLaunchTime)
        {
            (_dataObject.firstLaunchTime, _dataObject.hasFirstLaunchTime) = (now | LocalTimeMark, true);
        }

        // The window runs from 24 to 48 hours after the first launch, both ends included: after a
        // first launch on Monday at 10:00, a check from Tuesday 10:00 to Wednesday 10:00 sends the
        // event. On the first launch itself the difference is 0.
        if (now - (_dataObject.firstLaunchTime & TicksMask) is >= TimeSpan.TicksPerDay and <= 2 * TimeSpan.TicksPerDay)
        {
            SendReturnOnSecondDayEvent();
            _dataObject.returnOnSecondDay = true;
        }

        SaveDataObject(_dataObject);
    }

    public void CheckAdsEvents()
    {
        CheckThreshold(5, ref _dataObject.isViewedAds5);
        CheckThreshold(10, ref _dataObject.isViewedAds10);
        CheckThreshold(20, ref _dataObject.isViewedAds20);
        CheckThreshold(30, ref _dataObject.isViewedAds30);
        SaveDataObject(_dataObject);
    }

    protected override void OnStart()
    {
        _dataObject = LoadDataObject();
        AdWrapper.Rewarded.EventSuccess += OnRewardVideoSuccess;
        AdWrapper.Interstitial.EventOpened += OnInterstitialShown;
        CheckRetention();
    }

    private static void Send(string aEventName) => Sdks.AppsFlyer.Send(aEventName, ReadOnlyDictionary<string, string>.Empty);

    private void OnInterstitialShown()
    {
        _dataObject.interstitialWatchedCount++;
        CheckAdsEvents();
    }

    private void OnRewardVideoSuccess()
    {
        _dataObject.rewardVideoWatchedCount++;
        CheckAdsEvents();
    }

    /// <summary>
    /// Both kinds of ad count together, so 3 interstitials and 2 rewarded videos reach 5. The flag
    /// is passed by reference so that it is set in the record the caller saves.
    /// </summary>
    private void CheckThreshold(int aCount, ref bool aIsSent)
    {
        if (!aIsSent && _dataObject.interstitialWatchedCount + _dataObject.rewardVideoWatchedCount >= aCount)
        {
            aIsSent = true;
            SendADsViewedEvent(aCount);
        }
    }
}
