using System.Drawing;
using Halvorn.Content;

namespace Halvorn.Harness;

/// <summary>What a tour plays with: the game, the bot, and whoever looks on.</summary>
/// <param name="tour">The tour's name, which begins the name of each picture.</param>
internal sealed class Visit(string tour, Size size) : IDisposable
{
    private TestGame? _game;
    private Dictionary<string, string>? _files;
    private string? _lastPicture;

    public TestGame Game => _game!;

    public PlayBot Bot { get; private set; } = null!;

    public int Pictures { get; private set; }

    /// <summary>The name of the picture last taken, such as "lobby-03-settings"; the tour's own before the first.</summary>
    public string LastPicture => _lastPicture ?? tour;

    /// <summary>Takes the picture of that name.</summary>
    public Action<string>? Camera { get; set; }

    /// <summary>Runs after every frame of the game.</summary>
    public Action? EveryFrame { get; set; }

    public static Vector3 PlayerPosition => GameManager.Required.PlayerController!.Transform.Position;

    /// <summary>Whether the HUD's bars are up, and no offer is.</summary>
    private static bool IsViewClear =>
        Menu.Of<InGameController>().View.levelProgress.Active && !Menu.Of<InGameOfferController>().View.Active;

    /// <summary>Values of the remote configuration, for the launches that follow.</summary>
    public Visit Configured(params (ConfigId, object)[] values)
    {
        _files = ServiceFiles.Remote(values);
        return this;
    }

    /// <summary>No video ever loads, for the launches that follow.</summary>
    public Visit WithoutVideos()
    {
        _files = (_files ?? []).WithSettings(new { failAdLoad = true });
        return this;
    }

    /// <summary>The banner is up, for the launches that follow.</summary>
    public Visit WithBanner()
    {
        _files = (_files ?? []).WithSettings(new { showBanner = true });
        return this;
    }

    /// <summary>Starts the game as it is on the day it is installed.</summary>
    public Visit Install() => Start(() => TestGame.Launch());

    /// <summary>Starts the engine on a scene of the tour's own.</summary>
    public Visit Stage(Action<SceneObject> build) => Start(() => TestGame.Bare(build));

    /// <summary>Starts in the lobby, past the tutorials and the invitation, with the given entries added to the save.</summary>
    public Visit Before(int level, params (string Key, object Value)[] entries)
    {
        var save = new Dictionary<string, object>
        {
            ["displayLevelIndex"] = level,
            ["levelIndex"] = level - 1,
            ["gdprAccepted"] = 1,
            ["eventStarted"] = 1,
            ["characterTutorialCompleted"] = 1,
            ["firstUpgradeTutorialCompleted"] = 1,
            ["coins"] = 1250,
        };
        foreach (var (key, value) in entries)
        {
            save[key] = value;
        }

        Start(() => TestGame.Launch(save, _files));
        return Until(() => Game.CanTap("PlayTab") || Game.CanTap("EventView/Join")).After(1f);
    }

    /// <summary>Leaves the lobby for the level with that map, and waits for its first screen.</summary>
    public Visit Enter(string map)
    {
        Scenes.FindFirst<LevelManager>()!.levelsPreset = new LevelsPreset { levels = [new(map, true)] };
        return Tap("StartLobbyView/Play").Until(() => StageController.IsLevelInPlay).After(1.6f);
    }

    /// <summary>From the lobby into a hunt on one of the maps.</summary>
    public Visit Hunt(int map)
    {
        Enter(LevelMaps.Names[map]).Bot.StartLevel();
        return this;
    }

    public Visit After(float seconds)
    {
        Game.Run(seconds);
        return this;
    }

    public Visit Until(Func<bool> condition)
    {
        Game.RunUntil(condition);
        return this;
    }

    /// <summary>Waits for a button to come within reach, and for its screen to settle.</summary>
    public Visit Await(string button)
    {
        Game.RunUntil(() => Game.CanTap(button), description: button);
        return After(0.8f);
    }

    /// <summary>Presses a button as soon as it can be pressed, and lets the screen answer.</summary>
    public Visit Tap(string button, float then = 0.8f)
    {
        Game.TapWhenShown(button);
        return After(then);
    }

    /// <summary>Presses a button, and sits through the video if it costs one.</summary>
    public Visit Claim(string button, float then = 0.8f)
    {
        if (Game.AwaitRewardedAd().TapWhenShown(button).Run(0.2f).Ad() is not null)
        {
            Game.WatchAd();
        }

        return After(then);
    }

    /// <summary>Lets the bot play until the condition holds, and some seconds on, and shoots with its thumb still on the stick.</summary>
    public Visit ShootPlaying(string name, Func<bool> condition, float delay = 0f)
    {
        DateTimeOffset? due = null;
        Bot.PlayUntil(() =>
        {
            due ??= condition() ? Game.Now.AddSeconds(delay) : null;
            if (due is null || Game.Now < due)
            {
                return false;
            }

            Shoot(name);
            return true;
        });
        return this;
    }

    /// <summary>Shoots the next catch that no banner or offer covers, once its stars have flown apart.</summary>
    public Visit ShootCatch(string name)
    {
        var caught = StageController.Required.deathCount;
        return ShootPlaying(name, HasJustCaught, delay: 0.22f);

        bool HasJustCaught()
        {
            (var before, caught) = (caught, StageController.Required.deathCount);
            return caught > before && IsViewClear;
        }
    }

    public Visit Shoot(string picture)
    {
        _lastPicture = $"{tour}-{++Pictures:00}-{picture.ToLowerInvariant()}";
        Camera?.Invoke(LastPicture);
        return this;
    }

    public void Dispose() => _game?.Dispose();

    private Visit Start(Func<TestGame> launch)
    {
        _game?.Dispose();
        _game = launch();
        _game.RunFrame = engine =>
        {
            engine.Frame(TestGame.FrameLength);
            EveryFrame?.Invoke();
        };
        App.Resize(size.Width, size.Height);
        Bot = new PlayBot(_game);
        Bot.Stick.Origin = new(0f, -560f);
        return this;
    }
}
