using System.Text.Json;

namespace Halvorn;

/// <summary>What has been counted and sent for attribution, over all runs.</summary>
public sealed class AppsFlyerDataObject
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public int interstitialWatchedCount;
    public int rewardVideoWatchedCount;
    public bool isViewedAds5;
    public bool isViewedAds10;
    public bool isViewedAds20;
    public bool isViewedAds30;
    public bool returnOnSecondDay;
    public bool hasFirstLaunchTime;

    /// <summary>UTC ticks, with the top bit set to mark a local time.</summary>
    public long firstLaunchTime;

    /// <exception cref="JsonException">The text is no such record.</exception>
    public static AppsFlyerDataObject FromJson(string aText) =>
        JsonSerializer.Deserialize<AppsFlyerDataObject>(aText, Format) ?? throw new JsonException();

    public string ToJson() => JsonSerializer.Serialize(this, Format);

    public override string ToString() =>
        string.Concat(GetType().GetFields().Select(aField => $"{aField.Name} {EventText.Of(aField.GetValue(this))}; \n"));
}
