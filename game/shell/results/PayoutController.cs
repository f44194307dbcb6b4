namespace Halvorn;

/// <summary>What both level-complete screens do with their reward: fly it to the HUD, and book it with the level.</summary>
public abstract class PayoutController<TView> : ScreenController<TView> where TView : UIElement
{
    /// <summary>The coins that one flying coin stands for.</summary>
    private const int Denomination = 10;

    private FlyingCoinsController _coins;

    protected InGameController Hud { get; private set; }

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        (_coins, Hud) = (Menu.Of<FlyingCoinsController>(), Menu.Of<InGameController>());
        _coins.EventCoinSpawn += SpawnCoinHandler;
        _coins.EventCoinCollect += CollectCoinHandler;
    }

    public override void RemovedFromEngine()
    {
        _coins.EventCoinSpawn -= SpawnCoinHandler;
        _coins.EventCoinCollect -= CollectCoinHandler;
        base.RemovedFromEngine();
    }

    public abstract void SpawnCoinHandler();

    /// <summary>Counts up the HUD for every coin that arrives, also for those of other screens.</summary>
    public void CollectCoinHandler() => Hud.Cash += Denomination;

    /// <summary>Whether the configuration wants an interstitial at this moment ("before" or "after") and level.</summary>
    protected static bool IsInterstitialDue(string aMoment, int aLevel) =>
        RemoteConfig.GetConfig(ConfigId.InterDebrief) == aMoment && aLevel >= RemoteConfig.GetConfigAsInt(ConfigId.InterFromLvl);

    /// <summary>From now on the won level pays this reward when it is booked, however the screen is left.</summary>
    protected static void OwePayout(int aReward) => WonLevel.Owe(aReward);

    /// <summary>Books the reward owed together with the won level.</summary>
    protected static void BookLevel() => WonLevel.Book();

    protected void FlyCoins(int aReward, Vector3 aFrom, Action aOnArrived)
    {
        Hud.SetCashValue(SaveBoxLoader.Load().coins);

        // A shower of no coins would never arrive.
        _coins.SpawnCoins(Math.Max(1, aReward / Denomination), aFrom, Hud.GetCashBarPosition()).OnComplete(aOnArrived);
    }
}
