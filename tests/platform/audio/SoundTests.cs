/*
 * Tests sound down to the samples, with no audio device. Listen carries the path: it steps the
 * game, takes the commands that sources left with the mixer, applies them to the player and mixes
 * a sixtieth of a second. The fields are new for each test, as xUnit builds an instance per case.
 * The crossfade test listens through Listener instead, which can also separate the stems of single
 * clips.
 */
namespace Halvorn.Tests;

public sealed class SoundTests : IDisposable
{
    private static readonly SoundClip Hum = Drone(200f);

    private readonly TestGame _game = TestGame.Bare();
    private readonly SoundPlayer _player = new();
    private readonly List<SoundCommand> _commands = [];
    private readonly SoundSource _source = SceneObject.Create("Speaker").Add<SoundSource>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void IsPlayingFollowsTheClockAndThePitchWithoutRendering()
    {
        // Rendering this clip throws, so IsPlaying can only come from time and pitch. With the
        // scale at 0, it must also run on unscaled time.
        _source.Clip = new SoundClip("Unheard", 1f, 1f, _ => throw new InvalidOperationException());
        Clock.Scale = 0f;
        _source.Play();
        _game.Run(0.5f);
        // Half of the one-second clip is left, which lasts 0.25 seconds at double pitch. After 0.2
        // it still plays; 0.1 more takes it past the end.
        _source.Pitch = 2f;
        _game.Run(0.2f);
        Assert.True(_source.IsPlaying);
        _game.Run(0.1f);
        Assert.False(_source.IsPlaying);

        _source.Loops = true;
        _source.Play();
        _game.Run(3f);
        Assert.True(_source.IsPlaying);
        _source.Owner.Active = false;
        Assert.False(_source.IsPlaying);
    }

    /// <summary>
    /// The hum peaks at 0.5. -20 dB is a tenth, hence 0.05. At -80 dB the expected peak and its
    /// tolerance are both 0, so the bus must be truly silent. The last row turns down another bus,
    /// so only the source's volume counts.
    /// </summary>
    [Theory]
    [InlineData(Mixer.EffectsVolume, 0f, 1f, 0.5f)]
    [InlineData(Mixer.EffectsVolume, -20f, 1f, 0.05f)]
    [InlineData(Mixer.EffectsVolume, -80f, 1f, 0f)]
    [InlineData(Mixer.MusicVolume, -80f, 0.5f, 0.25f)]
    public void AOneShotUnderWayFollowsItsBusAndItsSource(string bus, float decibels, float volume, float peak)
    {
        _source.PlayOnce(Hum);
        Listen(6);
        Mixer.Main.SetLevel(bus, decibels);
        _source.Volume = volume;
        Listen(3);
        Assert.Equal(peak, Listen(6).Max(MathF.Abs), peak * 0.05f);
    }

    [Fact]
    public void ACrowdOfSoundsNeitherClipsNorClicksWhenItStartsLoopsAndStops()
    {
        (_source.Clip, _source.Loops) = (Hum, true);
        _source.Play();
        // Seventy frames outlast the one-second clip, so the seam of the loop is among the
        // samples.
        var heard = Listen(70);
        for (var i = 0; i < 20; i++)
        {
            _source.PlayOnce(Drone(100f + i * 5f));
        }

        heard.AddRange(Listen(17));
        _source.Stop();
        heard.AddRange(Listen(5));

        // Twenty-one sounds of peak 0.5 could add up to 10.5, yet the mix has to stay loud and
        // just about 0.9. A click would show as a large step between neighbouring samples.
        Assert.InRange(heard.Max(MathF.Abs), 0.8f, 0.901f);
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0f, 0.04f);
        // The one-shots had over half a second left, so this also proves that Stop silences them.
        Assert.Equal(0f, heard[^1]);
    }

    [Fact]
    public void ALoopThatIsStoppedDiesAwayAsTheNextSwellsInWithNoStepAndNoDip()
    {
        var (old, next) = (Tune(200f), Tune(300f));
        var ear = Listener.To(_game);
        var (fading, swelling) = (ear.Stem(clip => clip == old.Clip), ear.Stem(clip => clip == next.Clip));
        old.Play();
        _game.Step(60);
        old.Owner.Destroy();
        next.Play();
        _game.Step(45);
        var mix = ear.Heard;

        // Amplitudes, as shares of the old tune's, in windows of 10 ms from the moment of the change.
        var full = Loudness.Rms([.. fading[(SoundClip.SampleRate / 2)..SoundClip.SampleRate]]);
        float[] Shares(List<float> heard) =>
            [.. Loudness.Envelope(heard, 0.01f).Skip(100).Select(level => MathF.Pow(10f, (level - full) / 20f))];
        var (outgoing, incoming) = (Shares(fading), Shares(swelling));

        // Windows 20 to 29 are the middle of the half-second fade. Equal power puts both tunes
        // near 0.71 there, and the squares add up to 1. A straight-line crossfade would give 0.5
        // each and a sum of 0.5, which is the dip ruled out below.
        Assert.All(outgoing[20..30].Concat(incoming[20..30]), share => Assert.InRange(share, 0.5f, 0.9f));
        Assert.All(outgoing.Zip(incoming), pair => Assert.InRange((pair.First * pair.First) + (pair.Second * pair.Second), 0.8f, 1.2f));
        Assert.All(outgoing[51..], share => Assert.Equal(0f, share, 1e-4f));
        Assert.All(
            outgoing.Zip(outgoing.Skip(1)).Concat(incoming.Zip(incoming.Skip(1))),
            pair => Assert.InRange(pair.Second - pair.First, -0.05f, 0.05f));
        Assert.InRange(mix.Zip(mix.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0f, 0.03f);
    }

    private static SoundClip Drone(float pitch)
    {
        var clip = new SoundClip("Drone", 1f, 0.5f, synth => synth.At(0f, Tone.Sine(pitch, 1f).Held(0.01f, 0.01f)));
        clip.Render();
        return clip;
    }

    // A tune that loops and fades, as the music does, on an object of its own.
    private static SoundSource Tune(float pitch)
    {
        var clip = new SoundClip("Tune", 2f, 0.5f, synth => synth.At(0f, Tone.Sine(pitch, 2f).Held(0.01f, 0.01f))) { IsSeamless = true };
        clip.Render();
        return SceneObject.Create("Tune").Add(new SoundSource { Clip = clip, Loops = true, Fade = 0.5f });
    }

    private List<float> Listen(int frames)
    {
        var heard = new List<float>();
        var buffer = new float[SoundClip.SampleRate / 60];
        for (var i = 0; i < frames; i++)
        {
            _game.Step();
            Mixer.Main.TakeCommands(_commands);
            _player.Apply(_commands);
            _player.Mix(buffer);
            heard.AddRange(buffer);
        }

        return heard;
    }
}
