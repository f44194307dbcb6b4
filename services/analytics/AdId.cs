namespace Halvorn;

/// <summary>The ad layer's events. Each is sent under its member's name.</summary>
public enum AdId
{
    AdBannerClick,
    AdBannerError,
    AdRewardShow,
    AdRewardClick,
    AdRewardError,
    AdInterError,
    AdInterShow,
    AdInterClick,
}
