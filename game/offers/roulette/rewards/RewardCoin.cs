using Halvorn;

/// <summary>A sum of ordinary coins.</summary>
public sealed class RewardCoin(int aCoinCount) : SpinReward
{
    public override void ClaimReward()
    {
        var saveBox = SaveBoxLoader.Load();
        saveBox.AddCoins(aCoinCount);
        SaveBoxLoader.Write(saveBox);
        Menu.Of<InGameController>().SetCashValue(saveBox.coins);
    }
}
