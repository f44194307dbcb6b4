namespace Halvorn.Platform.Sdk;

/// <summary>Rewarded videos or interstitials: one ad is loaded, shown once, and then the next must be loaded.</summary>
public interface IFullScreenAds : IAdSource
{
    event Action<string, AdInfo> Displayed;

    event Action<string, AdError, AdInfo> DisplayFailed;

    event Action<string, AdInfo> Clicked;

    /// <summary>The viewer has earned the reward. Interstitials never raise it.</summary>
    event Action<string, AdReward> RewardEarned;

    event Action<string, AdInfo> Hidden;

    void Load(string adUnit);

    bool IsLoaded(string adUnit);

    void Show(string adUnit, string placement);
}
