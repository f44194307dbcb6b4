namespace Halvorn.Platform;

/// <summary>Plays clips, equally loud from anywhere. It falls silent when it is disabled.</summary>
public sealed class SoundSource : Component
{
    private const float LowestPitch = 0.05f;

    private float _pitch = 1f;

    public SoundClip? Clip { get; set; }
    public SoundBus Bus { get; set; }

    /// <summary>A factor on everything that the source plays, also on what is already under way.</summary>
    public float Volume { get; set; } = 1f;

    public bool IsMuted { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats until it is stopped.</summary>
    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>
    /// The seconds over which what the source plays dies away when it is stopped, and over which a looping clip
    /// swells in. A voice goes on dying away after its source is gone, so that a scene's tune passes into the next
    /// scene's.
    /// </summary>
    public float Fade { get; set; }

    /// <summary>The speed of playing; 2 is an octave up.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            var pitch = MathF.Max(value, LowestPitch);
            Mixer.Main.Retime(this, _pitch / pitch);
            _pitch = pitch;
        }
    }

    /// <summary>
    /// Whether the clip or a one-shot is under way. It follows the unscaled clock, with or without a device.
    /// </summary>
    public bool IsPlaying => Mixer.Main.IsPlaying(this);

    /// <summary>Plays <see cref="Clip"/> from its start, in place of the last playing.</summary>
    public void Play()
    {
        Mixer.Main.Stop(this, oneShotsToo: false);
        Begin(Clip, 1f, isOneShot: false);
    }

    /// <summary>Plays a clip once, over whatever else the source is playing.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1f) => Begin(clip, volume, isOneShot: true);

    /// <summary>Stops the clip and all one-shots.</summary>
    public void Stop() => Mixer.Main.Stop(this, oneShotsToo: true);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private void Begin(SoundClip? clip, float volume, bool isOneShot)
    {
        // Not IsRunning: a neighbour's create hook may play before this component's own hooks have run.
        if (clip is not null && Enabled && Owner.IsActiveInScene)
        {
            Mixer.Main.Start(this, clip, volume, isOneShot);
        }
    }
}
