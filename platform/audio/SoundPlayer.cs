namespace Halvorn.Platform;

/// <summary>
/// Turns sound commands into mono samples at <see cref="SoundClip.SampleRate"/>, for a host with a device. One thread
/// may apply commands while another mixes.
/// </summary>
public sealed class SoundPlayer
{
    private const float LongClipSeconds = 5f;
    private const int Block = 128;
    private const int MaxVoices = 48;
    private const float Ceiling = 0.9f;

    // After a peak the gain comes back with a time constant of about 0.12 s: quick enough that the music is not heard
    // to pump under a blow, slow enough that the ramp makes no distortion of its own.
    private const float RecoveryPerBlock = 0.024f;

    // More copies of one clip than this, starting together, would only be louder.
    private const int MaxTwins = 2;

    private readonly Lock _lock = new();
    private readonly List<PlayerVoice> _voices = [];
    private float[] _ready = new float[Block];
    private float[] _ahead = new float[Block];
    private int _handedOut = Block;
    private float _limit = 1f;

    /// <summary>Renders the catalog's clips on a background thread, short ones first, so that none is heard late.</summary>
    public static void Prepare(Catalog catalog)
    {
        var thread = new Thread(() =>
        {
            var clips = catalog.PathsOf<SoundClip>().Select(path => (SoundClip)catalog.Create(typeof(SoundClip), path)!);
            foreach (var clip in clips.OrderBy(clip => clip.Length))
            {
                clip.Prepare();
                if (clip.Length > LongClipSeconds)
                {
                    Scraps.Collect();
                }
            }
        });
        (thread.Name, thread.IsBackground) = ("Synthesiser", true);
        thread.Start();
    }

    public void Apply(List<SoundCommand> commands)
    {
        lock (_lock)
        {
            foreach (var command in commands)
            {
                Apply(command);
            }
        }
    }

    /// <summary>Fills the buffer, of any length, with the next samples. None lies outside -0.9..0.9.</summary>
    public void Mix(Span<float> output)
    {
        lock (_lock)
        {
            foreach (ref var sample in output)
            {
                if (_handedOut == Block)
                {
                    MixBlock();
                }

                sample = _ready[_handedOut++];
            }
        }
    }

    private void Apply(in SoundCommand command)
    {
        var twins = 0;
        foreach (var voice in _voices)
        {
            if (voice.Id == command.Voice)
            {
                voice.Follow(command);
            }

            twins += voice.HasJustStarted(command.Clip) ? 1 : 0;
        }

        if (command.Action == SoundAction.Start && (command.Loops || (twins < MaxTwins && _voices.Count < MaxVoices)))
        {
            _voices.Add(new PlayerVoice(command));
        }
    }

    // The limiter sees one block ahead, so it has glided down by the time that a peak is handed out.
    private void MixBlock()
    {
        (_ready, _ahead, _handedOut) = (_ahead, _ready, 0);
        Array.Clear(_ahead);
        foreach (var voice in _voices)
        {
            voice.AddTo(_ahead);
        }

        _voices.RemoveAll(static voice => voice.IsOver);
        var peak = Ceiling;
        for (var i = 0; i < Block; i++)
        {
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(_ready[i]), MathF.Abs(_ahead[i])));
        }

        var limit = MathF.Min(Ceiling / peak, _limit + RecoveryPerBlock * (1f - _limit));
        for (var i = 0; i < Block; i++)
        {
            _ready[i] *= float.Lerp(_limit, limit, (i + 1f) / Block);
        }

        _limit = limit;
    }
}
