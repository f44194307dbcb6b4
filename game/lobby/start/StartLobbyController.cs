/*
 * Drives the lobby's start screen: it fills in the titles, the offered character and the row of
 * levels, and turns button events from the view into a level start or another screen.
 * AddedToEngine wires the buttons, and Show refreshes the content before the view fades in. Play
 * and the rewarded Try both go through OnPlayHandler, which clears the lobby away and hands over
 * to LoadNextLevel. Tutorials hook in through OnPlayTapHandler and ToggleTapButton.
 */
namespace Halvorn;

/// <summary>The screen of the Play tab, from which every level is started.</summary>
public sealed class StartLobbyController : ScreenController<StartLobbyView>
{
    /// <summary>
    /// The level shown with the offered character's name; the player's own title takes its level
    /// from CharactersFacade instead.
    /// </summary>
    private const int PromoLevel = 100;
    private const float CoverDelay = 0.5f;

    private Action? _onPlayTapped;
    private UpgradePanelController? _upgradePanel;
    /// <summary>
    /// Whether the row of levels is bound already. SetupBiomes sets it and Play clears it, so a
    /// return from another tab shows the row as it was, while the first Show after a Play binds it
    /// to the saved progress again.
    /// </summary>
    private bool _isBiomsReady;

    public event Action? EventShow;

    public bool IsVisible => View.Owner.Active;

    private static PlayerSpawnService Spawner => Service.Of<PlayerSpawnService>();

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        // Starts transparent, so that the first Show has something to fade in from.
        View.Alpha = 0f;
        View.EventPlay += OnPlayHandler;
        View.EventTry += OnTryHandler;
        View.EventCharacters += OnCharacterHandler;
        View.EventSettings += () => Menu.Of<SettingsController>().Show();
        View.EventEvent += () => Menu.Of<QuestMenuController>().Show();
        ShowEventButton(false).ShowQuestCountPanel(false);
    }

    public override void Show()
    {
        // Hide unsubscribes and drops the reference, so null means that nothing is subscribed. Two
        // calls of Show without a Hide between them therefore do not add RefreshLeftTitle twice.
        if (_upgradePanel is null)
        {
            _upgradePanel = Menu.Of<UpgradePanelController>();
            _upgradePanel.EventUpgreade += RefreshLeftTitle;
        }

        View.btnTry.WaitForRewardedAd();
        CheckForExclamationMark();
        Spawner.ShowOfferModel(true);
        SetRightTitle(CharactersFacade.TitleOf(Spawner.Offer?.playerName.ToUpperInvariant(), PromoLevel));
        RefreshLeftTitle();
        SetupBiomes();
        View.Show();
        EventShow?.Invoke();
    }

    public override void Hide()
    {
        _upgradePanel?.EventUpgreade -= RefreshLeftTitle;
        _upgradePanel = null;
        View.Hide();
    }

    public StartLobbyController ShowEventButton(bool aVisible)
    {
        View.eventWidget.Active = aVisible;
        return this;
    }

    public StartLobbyController ShowQuestCountPanel(bool aVisible)
    {
        // Switches the label's parent, so that the badge goes together with its number; the label
        // must have a parent.
        View.lblEventQuestCounter.Transform.Parent!.Owner.Active = aVisible;
        return this;
    }

    public StartLobbyController SetQuestCountText(string aText) => Write(View.lblEventQuestCounter, aText);

    public StartLobbyController SetTimerText(string aText) => Write(View.lblEventTimer, aText);

    public StartLobbyController SetLeftTitle(string aText) => Write(View.lblLeftTitle, aText);

    public StartLobbyController SetRightTitle(string aText) => Write(View.lblRightTitle, aText);

    public StartLobbyController CheckForExclamationMark()
    {
        View.exclamationMark.Active = CharactersFacade.HasAnyNewCharacter();
        return this;
    }

    /// <summary>Runs once, when Play is next pressed and before anything is hidden.</summary>
    public StartLobbyController OnPlayTapHandler(Action? aCallback)
    {
        _onPlayTapped = aCallback;
        return this;
    }

    /// <summary>A point on Play towards its right end, clear of its label.</summary>
    public Vector3 GetPlayTapPos() => View.btnPlay.IfAlive()?.Transform.Position + View.playPressOffset ?? Vector3.Zero;

    public void ToggleTapButton(bool aVisible) => View.btnPlay.IfAlive()?.Active = aVisible;

    private StartLobbyController Write(Label aLabel, string aText)
    {
        aLabel.Text = aText;
        return this;
    }

    private void RefreshLeftTitle()
    {
        var (level, name) = CharactersFacade.GetCurrentLevelAndCharacterName();
        SetLeftTitle(CharactersFacade.TitleOf(name, level));
    }

    private void SetupBiomes()
    {
        var bar = Menu.Of<BiomeProgressBarController>();
        if (!_isBiomsReady)
        {
            _isBiomsReady = true;
            bar.BindLevels();
        }

        // Needed even when the row is bound already, since leaving the tab hides the bar.
        bar.Show();
    }

    private void OnPlayHandler()
    {
        OneShot.Fire(ref _onPlayTapped);
        Menu.Of<BiomeProgressBarController>().Hide();
        Spawner.ShowOfferModel(false);
        Menu.Of<TutorialController>().Hide();
        IntroStageController.Instance?.DeletePreviewPlayer();
        _isBiomsReady = false;
        LoadNextLevel();
    }

    private void LoadNextLevel()
    {
        Hide();
        Menu.Of<TabBarController>().Hide();
        // The delay of 0.5 seconds outlasts the view's fade, 0.25 seconds by default, so the
        // screen is gone before the cover comes. The game start is handed to SceneChange and not
        // called here.
        KilnDelayed.Call(CoverDelay, () => SceneChange.Cover(Game.StartGame));
    }

    private void OnTryHandler() => RewardedOffer.Show(RewardPlace.TryRandomCharacter, PlayAsPromo, View.btnTry.WaitForRewardedAd);

    private void PlayAsPromo()
    {
        // Both values are set before OnPlayHandler, which leads on to the game start. From there
        // the path is that of a plain Play, including a callback left by OnPlayTapHandler.
        CrewmateGameplayManager.Required.IsCrewmateGameplay = false;
        Spawner.HasOffer = true;
        OnPlayHandler();
    }

    private void OnCharacterHandler()
    {
        // ActivateTab switches no screens, so the rest of this method does it by hand. It is still
        // needed for CurrentTab: if that stayed on Play, the next click on the bar would hide the
        // wrong screen.
        Menu.Of<TabBarController>().ActivateTab(TabBarKind.Character, true);
        Hide();
        Menu.Of<BiomeProgressBarController>().Hide();
        Menu.Of<CharactersController>().Show();
        Spawner.SpawnPoint.IfAlive()?.ShowModel(false);
        IntroStageController.Instance?.CharacterCamView();
        IntroStageController.Instance?.SetPlayerPlace(PlayerPlace.UpgradePlace);
    }
}
