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
        _source.Clip = new SoundClip("Unheard", 1f, 1f, _ => throw new InvalidOperationException());
        Clock.Scale = 0f;
        _source.Play();
        _game.Run(0.5f);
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
        var heard = Listen(70);
        for (var i = 0; i < 20; i++)
        {
            _source.PlayOnce(Drone(100f + i * 5f));
        }

        heard.AddRange(Listen(17));
        _source.Stop();
        heard.AddRange(Listen(5));

        Assert.InRange(heard.Max(MathF.Abs), 0.8f, 0.901f);
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0f, 0.04f);
        Assert.Equal(0f, heard[^1]);
    }

    private static SoundClip Drone(float pitch)
    {
        var clip = new SoundClip("Drone", 1f, 0.5f, synth => synth.At(0f, Tone.Sine(pitch, 1f).Held(0.01f, 0.01f)));
        clip.Render();
        return clip;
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
