using Halvorn.Content;

namespace Halvorn.Harness;

/// <summary>One level as the bot played it.</summary>
/// <param name="IsCleared">Whether the monster caught everyone that it had to, rather than running out of time.</param>
/// <param name="Health">The share of its health that the player kept.</param>
/// <param name="FirstWave">The second at which the police first came, if they did.</param>
public sealed record Attempt(string Map, int Level, bool IsWon, bool IsCleared, float Seconds, float Health, float? FirstWave)
{
    /// <summary>Starts the game before a level, with nothing upgraded. With a map, every level is played on it.</summary>
    public static TestGame Launch(int level, string? map = null, bool hasIntro = true, int seed = 1)
    {
        var game = TestGame.Launch(
            new() { ["displayLevelIndex"] = level, ["levelIndex"] = level - 1 },
            ServiceFiles.Remote((ConfigId.LevelIntro, hasIntro ? 1 : 0)),
            seed: seed);
        if (map is not null)
        {
            Assets.Get<LevelsPreset>(LevelScenes.ListPath).levels = [new(map, true)];
        }

        return game;
    }

    /// <summary>Starts the next level and plays it to its end. It fails if anyone gets stuck or leaves the floor.</summary>
    public static Attempt Play(TestGame game, PlayBot bot, bool standsStill = false, Action? everyFrame = null)
    {
        bot.StartLevel();
        var (stage, start, level) = (StageController.Required, Clock.Frame, SaveBoxLoader.Load().displayLevelIndex);
        var map = LevelMaps.Get(stage.Owner.Scene.Name);
        var watch = new StuckWatch(map);
        float? firstWave = null;
        if (standsStill)
        {
            game.RunUntil(Observe, timeout: 240f);
        }
        else
        {
            bot.PlayUntil(Observe);
        }

        var (isWon, health) = (PlayBot.State == StateEnum.FinishState, GameManager.Required.PlayerController!.hpSystem);

        // A win by catches puts the count back to zero.
        var isCleared = isWon && stage is { deathCount: 0, killCount: > 0 };
        return new(map.Name, level, isWon, isCleared, Seconds(), MathF.Max(0f, health.Health / health.maxHealth), firstWave);

        float Seconds() => (Clock.Frame - start) * TestGame.FrameLength;

        bool Observe()
        {
            watch.Look();
            everyFrame?.Invoke();
            firstWave ??= stage.enemySpawner.bossRef is null ? null : Seconds();
            return stage.IsOver;
        }
    }
}
