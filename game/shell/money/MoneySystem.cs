namespace Halvorn;

/// <summary>Lets a button ask about the player's coins and charge them.</summary>
public sealed class MoneySystem : Component
{
    /// <summary>Changes the balance, saves it and lets the HUD's counter count to it.</summary>
    public static void ChangeCoins(int aAmount)
    {
        var saveBox = SaveBoxLoader.Load();
        saveBox.AddCoins(aAmount);
        SaveBoxLoader.Write(saveBox);
        Menu.Of<InGameController>().CountCashTo(saveBox.coins);
    }

    public bool MoneyCheck(float aCost) => aCost <= SaveBoxLoader.Load().coins;

    /// <summary>Does not look at the balance: ask <see cref="MoneyCheck"/> first.</summary>
    public void SpendMoney(float aCost) => ChangeCoins(-Maths.Round(aCost));
}
