namespace Halvorn.Platform;

/// <summary>One playing of a clip, as the device hears it. Its gain glides, so that no change clicks.</summary>
internal sealed class PlayerVoice(SoundCommand start)
{
    private const float GainPerSample = 1f / (0.015f * SoundClip.SampleRate);
    private const float StartSamples = 0.03f * SoundClip.SampleRate;

    private SoundCommand _order = start;
    private double _position;
    private float _gain = start.Loops ? 0f : start.Gain;

    public int Id => _order.Voice;
    public bool IsOver { get; private set; }

    private bool IsStopping => _order.Action == SoundAction.Stop;

    public void Follow(in SoundCommand command) => _order = command;

    public bool HasJustStarted(SoundClip clip) => clip == _order.Clip && _position < StartSamples && !IsStopping;

    /// <summary>Adds the next samples. While the clip is still being rendered, the voice waits.</summary>
    public void AddTo(Span<float> block)
    {
        if (_order.Clip.Request() is not { } samples)
        {
            IsOver = IsStopping;
            return;
        }

        var target = IsStopping ? 0f : _order.Gain;
        for (var i = 0; i < block.Length && _position < samples.Length; i++)
        {
            var index = (int)_position;
            var next = samples[index + 1 < samples.Length ? index + 1 : 0];
            _gain = Maths.Approach(_gain, target, GainPerSample);
            block[i] += float.Lerp(samples[index], next, (float)(_position - index)) * _gain / SoundClip.FullScale;
            _position += _order.Pitch;
            if (_order.Loops && _position >= samples.Length)
            {
                _position %= samples.Length;
            }
        }

        IsOver = _position >= samples.Length || (IsStopping && _gain == 0f);
    }
}
