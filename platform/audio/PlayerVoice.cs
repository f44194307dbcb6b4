namespace Halvorn.Platform;

/// <summary>One playing of a clip, as the device hears it. Its gain glides, so that no change clicks.</summary>
internal sealed class PlayerVoice
{
    private const float GainPerSample = 1f / (0.015f * SoundClip.SampleRate);
    private const float StartSamples = 0.03f * SoundClip.SampleRate;

    private readonly float _swellPerSample;
    private SoundCommand _order;
    private double _position;
    private float _gain;

    // How far a fading voice has swelled in, 0..1. Its gain follows a quarter sine, so that two voices that cross
    // keep the loudness of one.
    private float _swell;

    public PlayerVoice(SoundCommand start)
    {
        _order = start;
        var swells = start.Loops && Fades;
        _swellPerSample = Fades ? 1f / (start.Fade * SoundClip.SampleRate) : 1f;
        (_gain, _swell) = (start.Loops && !swells ? 0f : start.Gain, swells ? 0f : 1f);
    }

    public int Id => _order.Voice;
    public bool IsOver { get; private set; }

    private bool IsStopping => _order.Action == SoundAction.Stop;
    private bool Fades => _order.Fade > 0f;

    /// <summary>Takes the voice's new state. One that fades dies away from where it stood, whatever its source does next.</summary>
    public void Follow(in SoundCommand command) =>
        _order = command.Action == SoundAction.Stop && Fades ? command with { Gain = _order.Gain } : command;

    public bool HasJustStarted(SoundClip clip) => clip == _order.Clip && _position < StartSamples && !IsStopping;

    /// <summary>Adds the next samples. While the clip is still being rendered, the voice waits.</summary>
    public void AddTo(Span<float> block)
    {
        if (_order.Clip.Request() is not { } samples)
        {
            IsOver = IsStopping;
            return;
        }

        var fadesOut = IsStopping && Fades;
        var (target, swellTarget) = (IsStopping && !fadesOut ? 0f : _order.Gain, fadesOut ? 0f : 1f);
        for (var i = 0; i < block.Length && _position < samples.Length; i++)
        {
            var index = (int)_position;
            var next = samples[index + 1 < samples.Length ? index + 1 : 0];
            _gain = Maths.Approach(_gain, target, GainPerSample);
            _swell = Maths.Approach(_swell, swellTarget, _swellPerSample);
            var gain = _swell < 1f ? _gain * MathF.Sin(_swell * MathF.PI / 2f) : _gain;
            block[i] += float.Lerp(samples[index], next, (float)(_position - index)) * gain / SoundClip.FullScale;
            _position += _order.Pitch;
            if (_order.Loops && _position >= samples.Length)
            {
                _position %= samples.Length;
            }
        }

        IsOver = _position >= samples.Length || (IsStopping && (fadesOut ? _swell == 0f : _gain == 0f));
    }
}
