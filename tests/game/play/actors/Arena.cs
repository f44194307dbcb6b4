/*
 * Puts a small level into the game's catalog and drives the game's own managers through it, so
 * tests act on a running stage. Load boots the game and stops in the lobby, Begin picks the role
 * and starts play, and both hand back the TestGame for further calls. Spawn, AddSpot and AddWall
 * place things under the current stage, so they need a loaded level. The properties go through the
 * managers on each read, so they follow a new player or stage.
 */
using Halvorn.Content;
using Vexmoor;

namespace Halvorn.Tests;

/// <summary>
/// The real game on one bare level: the player at the origin, six crew far to the north, the police far to the west.
/// Tests put in whatever else they need.
/// </summary>
internal static class Arena
{
    private const string SceneName = "Arena";

    public static PlayerController Player => GameManager.Required.PlayerController!;

    public static StageController Stage => StageController.Required;

    public static StateEnum GameState => GameManager.Required.CheckState();

    /// <summary>Loads the level, and waits at its start.</summary>
    /// <param name="content">Adds more to the game's content, such as a scene to play in.</param>
    /// <param name="config">Further values of the remote configuration.</param>
    /// <param name="isDev">Gives the developer's keys.</param>
    public static TestGame Load(int level = 1, bool hasIntro = false, Dictionary<string, object>? save = null,
        string scene = SceneName, Action<Catalog>? content = null, (ConfigId, object)[]? config = null, bool isDev = false)
    {
        var game = TestGame.Bare(
            content: catalog =>
            {
                // The boot scene comes from the full catalog; the caller's additions run last,
                // after the bare level is in place.
                catalog.BootScene = GameContent.CreateCatalog().BootScene;
                catalog.AddScene(SceneName, Build);
                content?.Invoke(catalog);
            },
            files: ServiceFiles
                .Remote([(ConfigId.LevelIntro, hasIntro ? 1 : 0), (ConfigId.CrewRole, 0), (ConfigId.BoosterLvl, 99), .. config ?? []])
                .WithSettings(new { consent = "DoesNotApply" }),
            save: save,
            isDev: isDev);
        // The list is cut to one level before the game runs on, so the stage that opens is the one
        // asked for.
        Assets.Get<LevelsPreset>(LevelScenes.ListPath).levels = [new(scene, true)];
        game.RunUntil(() => StageController.Instance is not null && Menu.Of<LobbyController>().viewActive);
        // Set once the stage is up, so only later readers see it, such as the officers' stats.
        SaveBoxLoader.Load().displayLevelIndex = level;
        return game;
    }

    /// <summary>Starts the loaded level in one of the two roles.</summary>
    public static TestGame Begin(this TestGame game, bool asCrewmate = false)
    {
        // The role has to be set before the lobby starts the game, since the start leads to
        // PlayState or CrewmateState.
        CrewmateGameplayManager.Required.IsCrewmateGameplay = asCrewmate;
        Menu.Of<TouchStickController>().OnTouch(null);
        Menu.Of<LobbyController>().StartGameHandler();
        return game.RunUntil(() => GameState is StateEnum.PlayState or StateEnum.CrewmateState).Step();
    }

    public static EnemyController Spawn(Template template, float x, float z) =>
        template.Instantiate(new Vector3(x, 0f, z), Quaternion.Identity, Stage.Transform).Require<EnemyController>();

    public static HideObject AddSpot(float x, float z) => new Template("Spot", root =>
    {
        (root.Layer, root.Tag) = (GameLayers.DestructableProp, HideObject.Tag);
        // Half the height as centre puts the base on the floor; a spot at x 6 fills 5.4 to 6.6.
        root.Add(new BoxCollider { Center = Vector3.Up * 0.6f, Size = new(1.2f) });
        root.Add<KilnEntity>();
        root.Add<EyeDetectableObject>();
        root.Add(new Shatter { wholeObject = root.Child("Whole"), shatteredObject = root.Child("Pieces") });
        root.Add<DestructableProp>();
        // The initialiser runs before the outer Add, so the IndicatorController is on the root
        // before the HideObject.
        root.Add(new HideObject
        {
            tweenRotation = root.Child("Model").Add<LoopingRotation>(),
            indicator = root.Add(new IndicatorController
            {
                sign = root.Child("Sign").Transform,
                noRoom = root.Child("Full").Transform,
            }),
        });
        KilnEngine.AddEntity(root.Require<KilnEntity>());
    }).Instantiate(new Vector3(x, 0f, z), Quaternion.Identity, Stage.Transform).Require<HideObject>();

    /// <summary>An unbreakable wall that runs east to west.</summary>
    public static SceneObject AddWall(float z, float length)
    {
        // Centred on x 0, so a length of 6 spans -3 to 3.
        var wall = Stage.Owner.Child("Wall", new Vector3(0f, 0.6f, z));
        wall.Layer = GameLayers.Wall;
        wall.Add(new BoxCollider { Size = new(length, 1.2f, 0.3f) });
        return wall;
    }

    private static void Build(SceneObject scene)
    {
        LevelCameras.AddTo(scene);
        var stage = scene.Child("Stage");
        // The floor is 1 thick and centred at -0.5, so its top lies at height 0, where figures are
        // placed.
        var floor = stage.Child("Floor", Vector3.Up * -0.5f);
        floor.Layer = GameLayers.Ground;
        floor.Add(new BoxCollider { Size = new(60f, 1f, 70f) });
        // The layer and tag named here are those AddSpot gives its root, so a spot is both an
        // obstacle and a shelter.
        stage.Add(new NavSurface
        {
            Area = new Rect(new Vector2(-20f, -10f), new Vector2(12f, 34f)),
            Obstacles = LayerMask.Of("Wall", "DestructableProp"),
            ShelterTag = HideObject.Tag,
        });

        // Six posts, 3 apart, at x -8, -5, -2, 1, 4 and 7.
        Vector3[] posts = [.. Enumerable.Range(0, 6).Select(i => new Vector3(i * 3f - 8f, 0f, 30f))];
        Garrison.AddCrew(stage, [CrewLook.Clerk], posts, [posts]);
        stage.Add(new StageController
        {
            playerSpawner = stage.Child("PlayerSpawner").Transform,
            enemySpawner = Garrison.AddPolice(stage, [new(-18f, 0f, 0f), new(-18f, 0f, 2f)], [2, 5]),
        });
    }
}
