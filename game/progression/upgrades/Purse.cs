namespace Halvorn;

/// <summary>Changes the coins, stores them and shows them.</summary>
internal static class Purse
{
    public static int Coins => SaveBoxLoader.Load().coins;

    public static void SetCoins(int aCoins)
    {
        var saveBox = SaveBoxLoader.Load();
        saveBox.coins = aCoins;
        SaveBoxLoader.Write(saveBox);
        Menu.Of<InGameController>().SetCashValue(aCoins);
    }
}
