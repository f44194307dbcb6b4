namespace Halvorn.Platform;

/// <summary>
/// The run's volumes, in decibels, and the tap from which a host takes its sound. A bus sounds at the player's volume
/// plus its own gain, which balances music against effects.
/// </summary>
public sealed class Mixer
{
    public const string MusicVolume = "MusicOutVolume";
    public const string EffectsVolume = "SfxOutVolume";

    /// <summary>At this level and below, a bus is silent.</summary>
    public const float Silence = -80f;

    private readonly Dictionary<string, float> _levels = new() { [MusicVolume] = 0f, [EffectsVolume] = 0f };
    private readonly float[] _busGains = new float[Enum.GetValues<SoundBus>().Length];
    private readonly List<SourceVoice> _voices = [];
    private int _lastVoice;

    public static Mixer Main => Engine.State<Mixer>();

    /// <exception cref="KeyNotFoundException">The mixer has no such volume.</exception>
    public float GetLevel(string name) => _levels[name];

    /// <returns>False if the mixer has no such volume.</returns>
    public bool SetLevel(string name, float decibels)
    {
        if (!_levels.ContainsKey(name))
        {
            return false;
        }

        _levels[name] = decibels;
        return true;
    }

    /// <summary>The bus's own gain in decibels, on top of the player's volume. It starts at 0.</summary>
    public float GetBusGain(SoundBus bus) => _busGains[(int)bus];

    public void SetBusGain(SoundBus bus, float decibels) => _busGains[(int)bus] = decibels;

    /// <summary>For the host: replaces the list's contents with what has changed since it last asked.</summary>
    public void TakeCommands(List<SoundCommand> commands)
    {
        commands.Clear();
        foreach (var voice in _voices)
        {
            if (voice.TakeCommand(GainOf(voice.Source.Bus)) is { } command)
            {
                commands.Add(command);
            }
        }

        _voices.RemoveAll(static voice => !voice.IsPlaying);
    }

    internal void Start(SoundSource source, SoundClip clip, float volume, bool isOneShot)
    {
        // Without this, the list would grow for ever in a run whose host takes no commands.
        _voices.RemoveAll(static voice => !voice.IsPlaying && !voice.IsAnnounced);
        _voices.Add(new SourceVoice(++_lastVoice, source, clip, volume, isOneShot));
    }

    internal bool IsPlaying(SoundSource source)
    {
        foreach (var voice in _voices)
        {
            if (voice.Source == source && voice.IsPlaying)
            {
                return true;
            }
        }

        return false;
    }

    internal void Stop(SoundSource source, bool oneShotsToo)
    {
        foreach (var voice in _voices)
        {
            voice.IsStopped |= voice.Source == source && (oneShotsToo || !voice.IsOneShot);
        }
    }

    internal void Retime(SoundSource source, float factor)
    {
        foreach (var voice in _voices)
        {
            if (voice.Source == source)
            {
                voice.Stretch(factor);
            }
        }
    }

    private float GainOf(SoundBus bus)
    {
        var level = _levels[bus == SoundBus.Music ? MusicVolume : EffectsVolume];
        return level <= Silence || Overlays.IsGameHalted ? 0f : MathF.Pow(10f, (level + _busGains[(int)bus]) / 20f);
    }
}
