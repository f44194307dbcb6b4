namespace Halvorn;

/// <summary>What both level-complete screens do with their reward: fly it to the HUD, and book it with the level.</summary>
public abstract class PayoutController<TView> : ScreenController<TView> where TView : UIElement
{
    /// <summary>The coins that one flying coin stands for.</summary>
    private const int Denomination = 10;

    private FlyingCoinsController _coins;

    // From the moment the player takes the reward until the level is booked with it.
    private OwedReward _payout;

    protected InGameController Hud { get; private set; }

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        (_coins, Hud) = (Menu.Of<FlyingCoinsController>(), Menu.Of<InGameController>());
        _coins.EventCoinSpawn += SpawnCoinHandler;
        _coins.EventCoinCollect += CollectCoinHandler;
        _payout = new OwedReward();
    }

    public override void RemovedFromEngine()
    {
        _coins.EventCoinSpawn -= SpawnCoinHandler;
        _coins.EventCoinCollect -= CollectCoinHandler;
        _payout.Dispose();
        base.RemovedFromEngine();
    }

    public abstract void SpawnCoinHandler();

    /// <summary>Counts up the HUD for every coin that arrives, also for those of other screens.</summary>
    public void CollectCoinHandler() => Hud.Cash += Denomination;

    /// <summary>Whether the configuration wants an interstitial at this moment ("before" or "after") and level.</summary>
    protected static bool IsInterstitialDue(string aMoment, int aLevel) =>
        RemoteConfig.GetConfig(ConfigId.InterDebrief) == aMoment && aLevel >= RemoteConfig.GetConfigAsInt(ConfigId.InterFromLvl);

    /// <summary>The reward is taken: it and the won level are booked when the payout ends, or when the game closes first.</summary>
    protected void OwePayout(int aReward) => _payout.Owe(() => Book(aReward));

    /// <summary>Books the reward owed together with the won level.</summary>
    protected void BookLevel() => _payout.HandOver();

    private static void Book(int aReward)
    {
        var saveBox = SaveBoxLoader.Load();
        saveBox.AddCoins(aReward);
        saveBox.levelIndex++;
        saveBox.displayLevelIndex++;
        SaveBoxLoader.Write(saveBox);
    }

    protected void FlyCoins(int aReward, Vector3 aFrom, Action aOnArrived)
    {
        Hud.SetCashValue(SaveBoxLoader.Load().coins);

        // A shower of no coins would never arrive.
        _coins.SpawnCoins(Math.Max(1, aReward / Denomination), aFrom, Hud.GetCashBarPosition()).OnComplete(aOnArrived);
    }
}
