using Halvorn;

/// <summary>A sum of ordinary coins.</summary>
public sealed class RewardCoin(int aCoinCount) : SpinReward
{
    public override void ClaimReward() => MoneySystem.ChangeCoins(aCoinCount);
}
