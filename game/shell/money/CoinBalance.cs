namespace Halvorn;

/// <summary>The one way in which the save record's coins change.</summary>
public static class CoinBalance
{
    /// <summary>Adds or takes coins without writing the record. The largest balance does not wrap round into debt.</summary>
    public static void AddCoins(this SaveBox aSaveBox, int aAmount) =>
        aSaveBox.coins = int.CreateSaturating((long)aSaveBox.coins + aAmount);
}
