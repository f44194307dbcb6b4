/*
 * Turns clicks on the lobby's tabs into a change of screen. A click travels from TabBarItem
 * through TabBarView to OnTabClickHandler, which lights the tab, runs the one-shot callback and,
 * for a tab other than the current one, swaps the screens and adjusts the stage. CurrentTab
 * decides which screen gets hidden, so code that switches screens by itself must report it through
 * ActivateTab. AddedToEngine builds the tabs, and must come before they are locked, marked or lit.
 */
namespace Halvorn;

/// <summary>The row of tabs under the lobby: it switches the screen, the camera and the backdrop together.</summary>
public sealed class TabBarController : ScreenController<TabBarView>
{
    private const string ShopTitle = "[fffa18]Shop[-] \n Coming Soon";
    private const string MapTitle = "[fffa18]Open World Map[-]\n Coming Soon";

    private TabBarAction? _onTabClicked;

    [Inject]
    public IWallet Wallet { get; set; }

    /// <summary>
    /// Play until something sets it, as that is the enum's first value; a click on Play then
    /// switches no screen.
    /// </summary>
    public TabBarKind CurrentTab { get; private set; }

    private static OfferCharacterSpawnPoint? PromoPoint => Service.Of<PlayerSpawnService>().SpawnPoint.IfAlive();

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        View.Init();
        View.EventTabClicked += OnTabClickHandler;
    }

    public override void Show()
    {
        // The money display belongs to the in-game HUD, so the HUD is shown here with its level
        // progress and restart button turned off.
        var hud = Menu.Of<InGameController>();
        hud.Show();
        hud.ShowCashBar(true).ShowProgressBar(false).ShowRestartButton(false)
            .SetCashValue(SaveBoxLoader.Load().coins).SetGemValue(Wallet.EventMoney);
        // Hide clears the marks through Reset, so this one has to be worked out again on each
        // Show.
        CheckForExclamationMark();
        View.Show();
    }

    public override void Hide()
    {
        // Puts out the highlight too, though CurrentTab keeps its value. Show does not light the
        // tab again; ActivateTab does.
        View.Reset();
        View.Hide();
    }

    /// <summary>Makes a tab the current one without showing or hiding any screen.</summary>
    public TabBarController ActivateTab(TabBarKind aKind, bool aIsAnimate)
    {
        CurrentTab = aKind;
        View.SetActive(aKind, aIsAnimate);
        return this;
    }

    /// <summary>Runs once, on the next click on any tab. One that is set from inside the callback is lost.</summary>
    public TabBarController OnTabClicked(TabBarAction? aCallback)
    {
        _onTabClicked = aCallback;
        return this;
    }

    /// <summary>Runs once, when the bar has next slid in.</summary>
    public TabBarController OnShow(Action aCallback)
    {
        View.OnShow(aCallback);
        return this;
    }

    /// <summary>
    /// Gives Vector3.Zero when no tab of that kind was configured.
    /// </summary>
    public Vector3 GetTabWorldPos(TabBarKind aKind) => View.GetTab(aKind)?.Transform.Position ?? Vector3.Zero;

    public TabBarController CheckForExclamationMark() => ShowExclamationMark(
        TabBarKind.Character, Menu.Of<CharactersController>().HasAnyNewTabMark() || CharactersFacade.HasAnyNewCharacter());

    public TabBarController LockTab(TabBarKind aKind, bool aIsLocked)
    {
        View.SetLock(aKind, aIsLocked);
        return this;
    }

    public TabBarController LockAll(bool aIsLocked)
    {
        View.SetLockAll(aIsLocked);
        return this;
    }

    public TabBarController ShowExclamationMark(TabBarKind aKind, bool aVisible)
    {
        View.ShowExclamationMark(aKind, aVisible);
        return this;
    }

    private static void HideScreen(TabBarKind aKind, IntroStageController? aStage)
    {
        switch (aKind)
        {
            case TabBarKind.Play:
                PromoPoint?.ShowModel(false);
                Menu.Of<BiomeProgressBarController>().Hide();
                Menu.Of<StartLobbyController>().Hide();
                break;
            case TabBarKind.Upgrade:
                Menu.Of<UpgradeController>().Hide();
                break;
            case TabBarKind.Character:
                Menu.Of<CharactersController>().Hide();
                break;
            // Shop and ComingSoon share one screen, and showing either hides the player, so
            // leaving them brings the player back.
            default:
                Menu.Of<ComingSoonController>().Hide();
                aStage?.ShowPlayer(true);
                break;
        }
    }

    private static void ShowScreen(TabBarKind aKind, IntroStageController? aStage)
    {
        switch (aKind)
        {
            case TabBarKind.Play:
                PromoPoint?.ShowModel(true);
                // Shows the progress bar as well, which is why only HideScreen names that bar.
                Menu.Of<StartLobbyController>().Show();
                aStage?.CenterCamView();
                aStage?.SetPlayerPlace(PlayerPlace.LobbyPlace);
                break;
            case TabBarKind.Upgrade:
                Menu.Of<UpgradeController>().Show();
                aStage?.UpgradeCamView();
                aStage?.SetPlayerPlace(PlayerPlace.UpgradePlace);
                break;
            case TabBarKind.Character:
                Menu.Of<CharactersController>().SetActiveTab(UnlockKind.Head, true).Show();
                aStage?.SetPlayerPlace(PlayerPlace.UpgradePlace);
                aStage?.CharacterCamView();
                break;
            case TabBarKind.Shop:
                // The full animation starts the sign from its hidden position. On a change between
                // Shop and ComingSoon, HideScreen has just begun to slide this same sign out, and
                // it comes in afresh with the other title.
                Menu.Of<ComingSoonController>().SetTitle(ShopTitle).Show(true);
                aStage?.CenterCamViewAndShopBackground();
                aStage?.ShowPlayer(false);
                break;
            case TabBarKind.ComingSoon:
                Menu.Of<ComingSoonController>().SetTitle(MapTitle).Show(true);
                aStage?.CenterCamViewAndOpenMapBackground();
                aStage?.ShowPlayer(false);
                break;
        }
    }

    private void OnTabClickHandler(TabBarKind aKind)
    {
        View.SetActive(aKind, true);
        // Runs before the screens change: with Play open and Upgrade clicked, the callback
        // receives Upgrade while CurrentTab is still Play. It also runs on a click on the current
        // tab.
        _onTabClicked?.Invoke(aKind);
        _onTabClicked = null;
        if (aKind != CurrentTab)
        {
            // Hiding comes first because two tabs can share a screen: from Shop to ComingSoon, the
            // other order would hide the sign just shown.
            HideScreen(CurrentTab, IntroStageController.Instance);
            ShowScreen(aKind, IntroStageController.Instance);
            CurrentTab = aKind;
        }
    }
}
