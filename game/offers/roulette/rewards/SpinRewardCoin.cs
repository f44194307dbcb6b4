/*
 * Shows its coin count as plain digits, 1500 as "1500", and makes a RewardCoin of the same sum.
 */
using System.Globalization;

/// <summary>A slot that holds coins.</summary>
public sealed class SpinRewardCoin : SpinRewardBase
{
    public int CoinCount { get; set; }

    public override ViewSpinRewardItem GetViewRewardItem() => new(CoinCount.ToString(CultureInfo.InvariantCulture), Sprite);

    public override SpinReward GetCurrentReward() => new RewardCoin(CoinCount);
}
