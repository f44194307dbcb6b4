/*
 * Sends the paid impressions of all three ad sources to Firebase through one shared handler,
 * subscribed while the component is enabled. Unlike BridgeMediationFirebase, it reports the format
 * given in the ad info.
 */
using static System.FormattableString;

namespace Halvorn;

/// <summary>Reports every paid impression to Firebase.</summary>
public sealed class FirebasePaidEvents : Component
{
    private static IAdSource[] Sources => [Sdks.Ads.Interstitial, Sdks.Ads.Rewarded, Sdks.Ads.Banner];

    public static void OnAdRevenuePaidEvent(string aAdUnitId, AdInfo aInfo)
    {
        var line = $"FirebasePaidEvents: OnAdRevenuePaidEvent adUnitId = {aAdUnitId} Revenue";
        // Negative revenue is only logged; zero is still recorded.
        if (aInfo.Revenue < 0)
        {
            Log.Info(Invariant($"{line} is less then 0 ({aInfo.Revenue})"));
            return;
        }

        Sdks.Firebase.Record(
            "ad_impression",
            ("ad_platform", Sdks.Ads.Name),
            ("ad_source", aInfo.Network),
            ("ad_unit_name", aInfo.AdUnit),
            ("ad_format", aInfo.Format),
            ("value", aInfo.Revenue),
            ("currency", "USD"));
        Log.Info(Invariant($"{line} = {aInfo.Revenue}"));
    }

    protected override void OnEnable() => Array.ForEach(Sources, aSource => aSource.RevenuePaid += OnAdRevenuePaidEvent);

    /// <summary>
    /// Sources builds a new array each time, but delegates to the same static method compare equal,
    /// so the handlers are removed.
    /// </summary>
    protected override void OnDisable() => Array.ForEach(Sources, aSource => aSource.RevenuePaid -= OnAdRevenuePaidEvent);
}
