/*
 * Connects the older lobby's view to the save, the upgrade rules and the other menus. Show reads
 * the save, sets up the cash and level bars and only then reveals the view, whose events lead to
 * the private handlers. Scene objects get a marker with RequestUnlock, and pass the index it
 * returns to ShowUnlock, UpdateBarWorld and ReleaseUnlock. The developer keys and the sale's
 * callback redraw the upgrade buttons, so that their offers match the new balance.
 */
namespace Halvorn;

/// <summary>The older lobby. Nothing opens it any more, but its markers and its developer keys still work.</summary>
public sealed class IntroController : ScreenController<IntroView>, IExecuteSystem
{
    private const int ExtraMoneyReward = 200;
    private const int ExtraMoneyCoins = 20;

    private bool _isTutorialActive;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        View.EventSettings += SettingsHandler;
        View.EventStartGame += StartGameHandler;
        // Parts bought in the submenu cost coins, so the offers are redrawn on the way back.
        View.EventBackSubMenu += UpdateUpgradeButtons;
        View.EventAddMoney += AddMoneyHandler;
        Array.ForEach(View.upgradeButtons, aButton => aButton.EventUpgrade += UpgradeHandler);
    }

    public override void Show()
    {
        var saveBox = SaveBoxLoader.Load();
        View.CurrentLevel = saveBox.displayLevelIndex;
        Menu.Of<InGameController>().ShowCashBar(true).ShowProgressBar(false).ShowRestartButton(false)
            .SetCashValue(saveBox.coins).Show();
        // Taken once per opening: a tutorial that starts or ends later does not reach PriceAtClick
        // until the next Show.
        _isTutorialActive = Menu.Of<TutorialController>().IsActive;

        Menu.Of<BiomeProgressBarController>().BindLevels().Show();
        UpdateUpgradeButtons();
        UpdateAdReadiness();
        View.Show();
    }

    public override void Hide() => View.Hide();

    public int RequestUnlock(UnlockKind aKind) => View.RequestUnlock(aKind);

    public void ShowUnlock(int aIndex) => View.ShowUnlock(aIndex);

    /// <summary>
    /// Only switches the marker off: it stays in the view's list, so other indices hold and
    /// RequestUnlock can hand it out again. An index outside the list, such as -1, does nothing.
    /// </summary>
    public void ReleaseUnlock(int aIndex) => View.MarkerAt(aIndex)?.Active = false;

    public void UpdateBarWorld(int aBarIndex, Vector3 aWorldPosition) =>
        View.MarkerAt(aBarIndex)?.Position = ConvertToUICoordinates(aWorldPosition);

    public Vector3 ConvertToUICoordinates(Vector3 aWorldPosition) => UiRoot.FromWorld(aWorldPosition);

    public void Execute()
    {
        if (Input.WasKeyPressed(Key.M) || Input.WasKeyPressed(Key.N))
        {
            // N takes at most what is there: a balance of 300 loses 300, not 500. With both keys
            // pressed, M wins.
            MoneySystem.ChangeCoins(Input.WasKeyPressed(Key.M) ? 1000 : -Math.Min(500, SaveBoxLoader.Load().coins));
            UpdateUpgradeButtons();
        }
    }

    private void UpdateUpgradeButtons() => Array.ForEach(View.upgradeButtons, aButton => aButton.UpdateVisuals());

    private void UpdateAdReadiness()
    {
        View.btnAddMoney.WaitForRewardedAd();
        Array.ForEach(View.upgradeButtons, aButton => aButton.btnUpgrade.WaitForRewardedAd());
    }

    private void UpgradeHandler(UpgradeKind aKind)
    {
        if (View.HasHandlers && View.GetUpgradeButton(aKind) is { } button)
        {
            UpgradeRules.Sell(aKind, button.PriceAtClick(_isTutorialActive, button.startCost), () =>
            {
                UpdateUpgradeButtons();
                button.ShowFX();
            }, UpdateAdReadiness);
        }
    }

    private void AddMoneyHandler() => RewardedOffer.Show(RewardPlace.ExtraGold, () =>
    {
        // The counter is not set: each coin that lands adds its share.
        var saveBox = SaveBoxLoader.Load();
        saveBox.AddCoins(ExtraMoneyReward);
        SaveBoxLoader.Write(saveBox);
        UpdateAdReadiness();
        var counter = Menu.Of<InGameController>().GetCashBarPosition();
        Menu.Of<FlyingCoinsController>().SpawnCoins(ExtraMoneyCoins, View.GetCoinsIconPosition(), counter).Show();
    });

    private void StartGameHandler()
    {
        Menu.Of<BiomeProgressBarController>().Hide();
        Menu.Of<TutorialController>().Hide();
        IntroStageController.Instance?.DeletePreviewPlayer();
        Hide();
        // The wait equals the view's half-second slide, so the lobby can leave before the scene is
        // covered.
        KilnDelayed.Call(0.5f, () => SceneChange.Cover(Game.StartGame));
    }

    private void SettingsHandler()
    {
        Hide();
        LevelOpening.OpenSettings(Show);
    }
}
