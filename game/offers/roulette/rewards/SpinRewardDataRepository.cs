/// <summary>One pattern of the roulette: what the wheel shows, and which of it the spin wins.</summary>
public sealed class SpinRewardDataRepository : DataAsset
{
    private int _rewardDropOutIndex;

    /// <summary>In wheel order.</summary>
    public required List<SpinRewardBase> SpinRewards { get; init; }

    /// <summary>One of <see cref="SpinRewards"/>.</summary>
    public required SpinRewardBase RewardDropOutItem { get; init; }

    /// <summary>Chooses the scripted slot.</summary>
    public int GetDropItemIndex() => _rewardDropOutIndex = SpinRewards.IndexOf(RewardDropOutItem);

    /// <summary>Chooses any slot.</summary>
    public int GetRandomItemIndex() => _rewardDropOutIndex = Rng.Range(0, SpinRewards.Count);

    /// <summary>The reward in the slot that was chosen last.</summary>
    public SpinRewardBase GetSpinReward() => SpinRewards[_rewardDropOutIndex];
}
