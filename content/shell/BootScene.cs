/*
 * Composes the boot scene and files it in the catalogue, with the consent popup, the version and
 * the platform settings. `Register` only hands `Build` over as the scene's template. `Build` then
 * adds the objects one after another, partly through its own helpers and partly through the
 * `AddToBoot` methods of other content classes. The order of its lines is a dependency: whatever
 * an object needs at its start has to stand above it.
 */
namespace Halvorn.Content;

/// <summary>The scene that stays for the whole run. Hooks run in the order in which it is written here.</summary>
public static class BootScene
{
    public static void Register(Catalog catalog)
    {
        catalog.BootScene = new SceneTemplate("Boot", Build);
        ConsentContent.Register(catalog);
        catalog.Add(BuildVersion.Path, () => new BuildVersion { value = "1" });
        catalog.Add(PlatformSettings.Path, () => new PlatformSettings
        {
            androidGameTitle = ["HALVORN", "Ready or not!"],
            useModelSwap = true,
        });
    }

    private static void Build(SceneObject boot)
    {
        AddBootstrap(boot.Child("Game"));
        // `Owner` leads back from the new component to its object, so the root and its camera sit
        // on the same one.
        boot.Child("UI Root").Add<UiRoot>().Owner.Add<UiCamera>();
        AddMainCamera(boot.Child("Main Camera"));
        ServicesContent.AddTo(boot, Cheats());

        // Services register when they start, and the game manager's first state already needs them.
        var services = boot.Child("Game Services");
        services.Add(new SoundService { masterMixer = Mix.Balance(Mixer.Main) });
        services.Add<VfxService>();
        services.Add<InGameService>();
        services.Add<InAppReviewAndroid>();
        services.Add<SaveableTimer>();
        services.Add<DebugUiHide>();
        ActorContent.AddToBoot(boot);
        WeaponContent.AddToBoot(boot);
        OfferContent.AddToBoot(boot);
        CharacterContent.AddToBoot(boot);
        LobbyContent.AddToBoot(boot);
        EventContent.AddToBoot(boot);

        boot.Child("CameraManager").Add<CameraManager>();
        boot.Child("VibroManager").Add<VibroManager>();
        // The frame-rate setting is read once, while the scene is built; a later change does not
        // pass through here.
        boot.Child("GameManager").Add(new GameManager { useFPS = Settings.Current.ShowFrameRate });
        boot.Child("ProgressionManager").Add(new ProgressionManager
        {
            charactersPool = Roster.Characters(),
            rarityColors = Roster.RarityColors(),
        });
    }

    /// <summary>
    /// Three of these types are nested and share the name `ClearDataCheat` with a fourth, so their
    /// outer class has to be written out.
    /// </summary>
    private static ConsoleCommand[] Cheats() =>
    [
        new BodyPartCheat.ClearDataCheat(), new CharacterClearCheat.ClearDataCheat(), new CharacterUnlockCheat.ClearDataCheat(),
        new ClearDataCheat(), new SettingsCheat(), new LevelCheat(), new LevelCompleteCheat(), new MoneyCheat(),
        new RemoteConfigCheat(), new SkinCheat(), new EventMoneyCheat(),
    ];

    private static void AddBootstrap(SceneObject owner)
    {
        var game = owner.Add(new Game
        {
            verbosity = App.IsDev ? Verbosity.Verbose : Verbosity.ErrorsAndWarnings,
            stripHtmlTags = true,
        });
        owner.Add<LevelLoader>();
        // The list is fetched while the scene is being built, so its path must be filed in the
        // catalogue by then.
        owner.Add<LevelManager>().levelsPreset = Assets.Get<LevelsPreset>(LevelScenes.ListPath);
        owner.Add<ResizeScreenHandler>();
        // `Game` is added before the wallet exists, so this reference can only be filled in
        // afterwards.
        game.wallet = owner.Add<Wallet>();
    }

    private static void AddMainCamera(SceneObject owner)
    {
        // Kept in a variable because the shake below must move this very camera.
        var camera = owner.Add(new Camera { Background = Palette.Ink });
        owner.Add<CameraDirector>();
        owner.Add(new KilnCameraShake
        {
            cameras = [camera],
            presets =
            [
                new()
                {
                    Name = "CameraShakeKill", numShakes = 3, distance = 0.14f, decay = 0.35f, rotationAmount = new(0f, 0f, 0.4f),
                },
            ],
        });
    }
}
