using _Scripts;
using Halvorn.Content;
using Halvorn.Harness;

namespace Halvorn.Bench;

/// <summary>The bot takes the minigun into a crew of ten, with a police wave at its heels, and shoots up the place.</summary>
internal static class BusiestScene
{
    public const int Width = 498;
    public const int Height = 1078;

    private const string Map = "birthday-party";

    // The last level whose weapon is free, and the first with the strong police waves.
    private const int Level = 10;
    private const int Minigun = (int)WeaponType.Minigun - 1;

    /// <summary>A player who is past the tutorials and the first sight of the police.</summary>
    public static Dictionary<string, object> Save => new()
    {
        ["levelIndex"] = Level - 1,
        ["displayLevelIndex"] = Level,
        ["weaponIndex"] = Minigun,
        ["weaponIsFreeIndex"] = Minigun,
        ["isPoliceShown"] = 1,
        ["gdprAccepted"] = 1,
    };

    /// <summary>Plays it once, and records the frames from the wave's arrival to the level's end.</summary>
    public static void Play(FrameMeter meter, int seed)
    {
        using var game = TestGame.Launch(Save, seed: seed);
        game.RunFrame = meter.Run;
        App.Resize(Width, Height);
        Assets.Get<LevelsPreset>(LevelScenes.ListPath).levels = [new(Map, true)];

        var bot = new PlayBot(game).StartLevel();
        bot.WalkTo(Scenes.FindFirst<PickableWeapon>()!.Transform.Position);
        game.TapWhenShown("Take");
        StageController.Required.enemySpawner.SpawnWave();
        game.RunFrame = meter.Record;
        bot.PlayLevel();
    }
}
