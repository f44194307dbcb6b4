/*
 * Listens to the paid impressions of the three ad sources while the component is enabled. Each
 * handler adds its own format and hands the impression to SendEventToFireBase, which records one
 * set of parameters under two event names.
 */
namespace Halvorn.Quillrun.Analytics;

/// <summary>Reports every paid impression to Firebase under two event names, with format names of its own.</summary>
public sealed class BridgeMediationFirebase : Component
{
    /// <summary>
    /// The member names are sent as the "ad_format" value, so renaming one changes the reported
    /// data.
    /// </summary>
    public enum AdFormat
    {
        Banner,
        Interstitial,
        Rewarded,
    }

    protected override void OnEnable()
    {
        Sdks.Ads.Interstitial.RevenuePaid += OnInterstitialRevenuePaid;
        Sdks.Ads.Banner.RevenuePaid += OnBannerRevenuePaid;
        Sdks.Ads.Rewarded.RevenuePaid += OnRewardedRevenuePaid;
    }

    /// <summary>
    /// Mirrors OnEnable exactly; a handler left subscribed would report each impression twice after
    /// the component is enabled again.
    /// </summary>
    protected override void OnDisable()
    {
        Sdks.Ads.Interstitial.RevenuePaid -= OnInterstitialRevenuePaid;
        Sdks.Ads.Banner.RevenuePaid -= OnBannerRevenuePaid;
        Sdks.Ads.Rewarded.RevenuePaid -= OnRewardedRevenuePaid;
    }

    private static void OnInterstitialRevenuePaid(string aAdUnitId, AdInfo aInfo) =>
        SendEventToFireBase(aInfo, AdFormat.Interstitial);

    private static void OnBannerRevenuePaid(string aAdUnitId, AdInfo aInfo) =>
        SendEventToFireBase(aInfo, AdFormat.Banner);

    private static void OnRewardedRevenuePaid(string aAdUnitId, AdInfo aInfo) =>
        SendEventToFireBase(aInfo, AdFormat.Rewarded);

    /// <summary>
    /// The format comes from the source that raised the event, not from the Format of the ad info.
    /// </summary>
    private static void SendEventToFireBase(AdInfo aInfo, AdFormat aFormat)
    {
        (string, object)[] parameters =
        [
            ("ad_platform", Sdks.Ads.Name),
            ("ad_source", aInfo.Network),
            ("ad_unit_name", aInfo.AdUnit),
            ("ad_format", aFormat.ToString()),
            ("currency", "USD"),
            ("value", aInfo.Revenue),
        ];
        // Both events take the same array, so a parameter added above reaches both.
        Sdks.Firebase.Record("ad_impression", parameters);
        Sdks.Firebase.Record("custom_ad_impression", parameters);
    }
}
