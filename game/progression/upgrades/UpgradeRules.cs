namespace Halvorn;

/// <summary>What the four stats cost, and how they are sold: for coins and for a video in turn.</summary>
public static class UpgradeRules
{
    public const float StartPrice = 300f;
    public const int MaxUpgradeLevel = 30;

    private static int Coins => SaveBoxLoader.Load().coins;

    public static int LevelOf(UpgradeKind aKind) => ProgressionManager.Required.GetCurrentUpgrade(aKind);

    public static int PriceOf(UpgradeKind aKind, float aStartPrice = StartPrice) =>
        Maths.Round(aStartPrice + LevelOf(aKind) * 0.1f * aStartPrice);

    /// <summary>Whether the next level is offered for a video: because it is the video's turn, or the coins do not suffice.</summary>
    public static bool IsForFree(UpgradeKind aKind, float aStartPrice = StartPrice) =>
        Coins < PriceOf(aKind, aStartPrice) || SaveBoxLoader.Load().buttonUpgradeState[(int)aKind] == 1;

    /// <summary>The tutorial gives the first level of health away.</summary>
    public static bool IsTutorialGift(UpgradeKind aKind, bool aIsTutorialActive) =>
        aIsTutorialActive && aKind == UpgradeKind.HP && LevelOf(aKind) == 1;

    /// <summary>Sells the next level in the way that its button showed.</summary>
    /// <param name="aPrice">In coins; null for a video.</param>
    /// <param name="aAfterVideo">Runs when a video has closed, earned or not.</param>
    public static void Sell(UpgradeKind aKind, int? aPrice, Action aOnUpgraded, Action aAfterVideo)
    {
        if (LevelOf(aKind) >= MaxUpgradeLevel)
        {
            return;
        }

        if (aPrice is not { } price)
        {
            RewardedOffer.Show(PlacementOf(aKind), () => Grant(aKind, 0, aOnUpgraded + aAfterVideo), aAfterVideo);
        }
        else if (price == 0 || price <= Coins)
        {
            Grant(aKind, price, aOnUpgraded);
        }
    }

    private static void Grant(UpgradeKind aKind, int aPrice, Action aThen)
    {
        ref var state = ref SaveBoxLoader.Load().buttonUpgradeState[(int)aKind];
        state = state == 1 ? 0 : 1;
        MoneySystem.ChangeCoins(-aPrice);
        ProgressionManager.Required.Upgrade(aKind);
        aThen();
    }

    private static string PlacementOf(UpgradeKind aKind) => aKind switch
    {
        UpgradeKind.HP => RewardPlaceTo.String(RewardPlace.UpgradeLife),
        UpgradeKind.Speed => RewardPlaceTo.String(RewardPlace.UpgradeSpeed),
        UpgradeKind.ConeAngle => RewardPlaceTo.String(RewardPlace.UpgradeVision),
        _ => "reward_update_other",
    };
}
