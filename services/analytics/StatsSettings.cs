namespace Halvorn;

/// <summary>The settings of the analytics hub.</summary>
public sealed class StatsSettings : DataAsset
{
    public const string Path = "Halvorn/StatsSettings";

    public string apiKey = Settings.Current.StatsApiKey;
    public bool debugMode;
}
