using _Scripts;

namespace Halvorn.Harness;

/// <summary>
/// Hears a headless game as a speaker would: each frame it hands the mixer's commands to a player of its own and
/// keeps the frame's samples. Every clip is rendered beforehand, so that none comes in late and the render repeats.
/// </summary>
public sealed class Listener
{
    public const int SamplesPerFrame = SoundClip.SampleRate / 60;

    private readonly List<SoundCommand> _commands = [];
    private readonly List<SoundCommand> _heard = [];
    private readonly float[] _frame = new float[SamplesPerFrame];
    private readonly List<(SoundPlayer Player, Func<SoundClip, bool> Hears, List<float> Samples)> _ears = [];

    private Listener(TestGame game)
    {
        Heard = Stem(static _ => true);
        var frame = game.RunFrame;
        game.RunFrame = engine =>
        {
            frame(engine);
            Mixer.Main.TakeCommands(_commands);
            foreach (var (player, hears, samples) in _ears)
            {
                _heard.Clear();
                _heard.AddRange(_commands.Where(command => hears(command.Clip)));
                player.Apply(_heard);
                player.Mix(_frame);
                if (IsRecording)
                {
                    samples.AddRange(_frame);
                }
            }
        };
    }

    /// <summary>The whole mix, heard while <see cref="IsRecording"/> was set.</summary>
    public List<float> Heard { get; }

    public bool IsRecording { get; set; } = true;

    public static Listener To(TestGame game)
    {
        foreach (var path in game.Engine.Catalog.PathsOf<SoundClip>())
        {
            _ = Assets.Get<SoundClip>(path).Render();
        }

        return new Listener(game);
    }

    /// <summary>
    /// Starts a level with a weapon on offer, takes it and plays to the end as <see cref="PlayBot"/> does, and returns the
    /// mix from the level's start. With the effects off, that is the music alone.
    /// </summary>
    public static List<float> RecordLevel(int level, WeaponType weapon, bool hasEffects, int seed = 1)
    {
        var index = (int)weapon - 1;
        using var game = TestGame.Launch(
            new()
            {
                ["levelIndex"] = level - 1,
                ["displayLevelIndex"] = level,
                ["weaponIndex"] = index,
                ["weaponIsFreeIndex"] = index,
                ["gdprAccepted"] = 1,
                ["enableSounds"] = hasEffects ? 1 : 0,
                ["userConfig"] = 1,
            },
            seed: seed);
        var ear = To(game);
        ear.IsRecording = false;
        var bot = new PlayBot(game).StartLevel();
        ear.IsRecording = true;
        if (Scenes.FindFirst<PickableWeapon>() is { } pickup)
        {
            bot.WalkTo(pickup.Transform.Position);
            game.TapWhenShown("Take");
        }

        bot.PlayLevel();
        return ear.Heard;
    }

    /// <summary>From now on, also hears some of the clips alone, as a desk's solo button would.</summary>
    public List<float> Stem(Func<SoundClip, bool> hears)
    {
        var samples = new List<float>();
        _ears.Add((new SoundPlayer(), hears, samples));
        return samples;
    }
}
