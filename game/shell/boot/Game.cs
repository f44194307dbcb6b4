/*
 * Wires the game together, starts it and then feeds the engine its ticks. Configure must run
 * before OnStart, since ScreenController builds its view under the UiRoot that Configure finds and
 * registers. OnStart adds the Menu and Gameplay scenarios, creates the screens, puts up the
 * transition cover and starts filling the pools; StartIntro follows on completion and loads a
 * level or the lobby. ShowLevelStart and ShowLobby are handed to those loads as the step that
 * opens the matching screen. OnUpdate and OnPhysicsStep pass their ticks on to KilnEngine.
 */
using QuestEvents.QuestSystem;

namespace Halvorn;

/// <summary>The composition root: wires the game together, opens the first scene and drives the framework's engine.</summary>
public sealed class Game : KilnAbstractBootstrapper
{
    public const string LobbyScene = "IntroScene";

    /// <summary>
    /// Passed to each ThenReveal here, so a level and the lobby are uncovered after the same delay.
    /// </summary>
    private const float RevealDelay = 0.25f;

    /// <summary>
    /// Copied to A once, in OnStart, together with stripHtmlTags; a later change to either field
    /// does not reach it.
    /// </summary>
    public Verbosity verbosity = Verbosity.Verbose;
    public bool stripHtmlTags;
    public Wallet wallet;

    public UiRoot UiRoot { get; set; }
    public UiCamera UiCamera { get; set; }
    public LevelManager LevelManager { get; set; }

    /// <summary>Opens a freshly loaded level: on the role choice if that is on offer, else the start screen.</summary>
    public static void ShowLevelStart()
    {
        StageController.Instance?.Open();
        if (CrewmateGameplayManager.Required.ShowChoice)
        {
            Menu.Of<CrewmateOfferController>().Show();
        }
        else
        {
            Menu.Of<LobbyController>().Show();
        }
    }

    /// <summary>Opens the freshly loaded lobby on its Play tab.</summary>
    public static void ShowLobby()
    {
        Menu.Of<StartLobbyController>().Show();
        Menu.Of<TabBarController>().ActivateTab(TabBarKind.Play, true).Show();
    }

    /// <summary>
    /// The scene must already hold the four objects looked up here, and this object the two
    /// components that it requires. The nested assignments make the properties and the container
    /// share the same instances.
    /// </summary>
    public override void Configure(IInjectContainer aContainer)
    {
        aContainer.RegisterSingleton(this);
        aContainer.RegisterSingleton(UiRoot = Scenes.FindFirst<UiRoot>()!);
        aContainer.RegisterSingleton(UiCamera = Scenes.FindFirst<UiCamera>()!);
        aContainer.RegisterSingleton(LevelManager = Require<LevelManager>());
        aContainer.RegisterSingleton(Require<ResizeScreenHandler>());
        aContainer.RegisterSingleton(Scenes.FindFirst<EventMaster>()!);
        aContainer.RegisterSingleton(Scenes.FindFirst<QuestGenerator>()!);
        aContainer.RegisterSingleton<IWallet>(wallet);
        SaveBoxLoader.Load();
        WonLevel.BookLeftOver();
    }

    /// <summary>Replaces the content scene by a random level. Call it behind the fade cover.</summary>
    public void StartGame() => LevelManager.UnloadCurrentAndLoadRandom().ThenReveal(ShowLevelStart, RevealDelay);

    protected override void OnStart()
    {
        TweenRunner.Reserve(500);
        (A.verbosity, A.stripHtmlTags) = (verbosity, stripHtmlTags);
        App.TargetFrameRate = 60;
        // The handler takes itself off again when it runs, so only the first update is applied.
        RemoteConfig.Current.EventConfigUpdate += UpdateConfigHandler;
        // This has to come before InitializeUI: the controllers' views become children of the same
        // root and PlaceView hides them, so a later pass would switch them on. ToList takes a
        // snapshot, so children added while others wake do not disturb the loop.
        foreach (var child in UiRoot.Transform.Children.ToList())
        {
            child.Owner.Active = true;
        }

        // Menu has to be in the engine first, because InitializeUI fetches it to create the
        // screens.
        InitializeSystems();
        InitializeUI();
        Menu.Of<TransitionController>().ShowImmediately();
        Menu.Of<TouchStickController>().SetEnable(false).SetVisible(false);
        new KilnPoolLoaderSystem { countPerStep = 10 }
            .AddPreset("Data/Sfx_list").AddPreset("Data/Vfx_list").AddPreset("Data/Prefabs_list")
            .OnComplete(StartIntro)
            .StartLoading();
        StatsWrapper.Track(TrackId.GameStarted);
    }

    protected override void OnUpdate() => KilnEngine.Execute();

    protected override void OnPhysicsStep() => KilnEngine.ExecuteFixed();

    private static void InitializeSystems()
    {
        KilnEngine.Add<Menu>(0);
        KilnEngine.Add<Gameplay>(1);
    }

    // Each frame the controllers run in the reverse of this order.
    private static void InitializeUI()
    {
        var menu = KilnEngine.Get<Menu>()!;
        menu.Create<TransitionController>();
        menu.Create<FlyingCoinsController>();
        menu.Create<LobbyController>();
        menu.Create<OfferController>();
        menu.Create<IntroController>();
        menu.Create<InGameController>();
        menu.Create<OldDebriefingController>();
        menu.Create<UnlockController>();
        menu.Create<GameOverController>();
        menu.Create<TouchStickController>();
        menu.Create<TutorialController>();
        menu.Create<ArrowsController>();
        menu.Create<BiomeProgressBarController>();
        menu.Create<BodyPartUnlockController>();
        menu.Create<TabBarController>();
        menu.Create<StartLobbyController>();
        menu.Create<CharactersController>();
        menu.Create<UpgradeController>();
        menu.Create<ComingSoonController>();
        menu.Create<SkinUnlockController>();
        menu.Create<UpgradePanelController>();
        menu.Create<InGameOfferController>();
        menu.Create<BoosterController>();
        menu.Create<SideBoosterController>();
        menu.Create<CharacterOfferController>();
        menu.Create<CharacterUnlockController>();
        menu.Create<CrewmateOfferController>();
        menu.Create<NoRoomController>();
        menu.Create<DamageLabelsController>();
        menu.Create<PopupNotifyController>();
        menu.Create<WeaponPopUpController>();
        menu.Create<LeadboardController>();
        menu.Create<FlyingLabelsController>();
        menu.Create<HealthBarController>();
        menu.Create<SettingsController>();
        menu.Create<RateUsController>();
        menu.Create<GDPRController>();
        menu.Create<EventController>();
        menu.Create<QuestMenuController>();
        menu.Create<SpinController>();
    }

    /// <summary>
    /// Only a displayLevelIndex of exactly 1 goes straight into a random level; 0, 2 or 30 opens
    /// the lobby.
    /// </summary>
    private void StartIntro()
    {
        if (SaveBoxLoader.Load().displayLevelIndex == 1)
        {
            LevelManager.LoadRandom().ThenReveal(ShowLevelStart, RevealDelay);
        }
        else
        {
            LevelManager.LoadLevel(LobbyScene).ThenReveal(ShowLobby, RevealDelay);
        }
    }

    private void UpdateConfigHandler()
    {
        RemoteConfig.Current.EventConfigUpdate -= UpdateConfigHandler;
        // An array left at 1 and 20 turns the delay on with 20 seconds. With 0 and 45 it is off,
        // since the first number must be above 0, but the 45 is still stored.
        int[] setup = [1, 20];
        RemoteConfig.GetConfigAsInt(ConfigId.InterSetup, '/', setup);
        AdWrapper.IsUseDelayBetweenInterstitials = setup[0] > 0;
        AdWrapper.DelayBetweenInterstitials = setup[1];
        A.Verbose($"IsUseDelay: {setup[0] > 0}, Delay: {setup[1]} sec.", "[InterstitialSettings]");
    }
}
