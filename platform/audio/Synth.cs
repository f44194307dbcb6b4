namespace Halvorn.Platform;

/// <summary>The tape on which a recipe lays its tones. A recipe always gives the same samples.</summary>
public sealed class Synth
{
    private const float EdgeSeconds = 0.003f;
    private const float RumbleHertz = 25f;

    private readonly float[] _samples;
    private readonly bool _wraps;
    private readonly Random _random = new(1);
    private readonly Dictionary<Tone, float[]> _rendered = [];

    internal Synth(float seconds, bool wraps) => (_samples, _wraps) = (new float[Index(seconds)], wraps);

    /// <summary>The pitch of a key, where 60 is middle C and a step is a semitone.</summary>
    public static float Pitch(float key) => 440f * float.Exp2((key - 69f) / 12f);

    /// <summary>A number between two others, for scattering.</summary>
    public float Between(float lower, float upper) => float.Lerp(lower, upper, _random.NextSingle());

    /// <summary>Starts tones at a time. In a seamless clip, what rings past the end comes in again at the start.</summary>
    public Synth At(float time, params ReadOnlySpan<Tone> tones)
    {
        var start = Index(time);
        foreach (var tone in tones)
        {
            if (!_rendered.TryGetValue(tone, out var samples))
            {
                _rendered[tone] = samples = Oscillator.Render(tone, _random);
            }

            for (var i = 0; i < samples.Length && (_wraps || start + i < _samples.Length); i++)
            {
                _samples[(start + i) % _samples.Length] += samples[i];
            }
        }

        return this;
    }

    /// <summary>Starts a number of tones at even intervals.</summary>
    public Synth Series(float time, int count, float interval, Func<int, Tone> tone)
    {
        for (var i = 0; i < count; i++)
        {
            At(time + i * interval, tone(i));
        }

        return this;
    }

    /// <summary>Adds three fading repeats of everything laid down so far.</summary>
    public Synth Echo(float delay, float strength)
    {
        var dry = (float[])_samples.Clone();
        for (var repeat = 1; repeat <= 3; repeat++)
        {
            var (offset, gain) = (Index(delay * repeat), MathF.Pow(strength, repeat));
            for (var i = 0; i < dry.Length && (_wraps || offset + i < dry.Length); i++)
            {
                _samples[(offset + i) % dry.Length] += dry[i] * gain;
            }
        }

        return this;
    }

    /// <summary>Rounds off the peaks laid down so far, which gives a short blow more body at the same height.</summary>
    public Synth Saturate(float drive = 1.4f)
    {
        foreach (ref var sample in _samples.AsSpan())
        {
            sample = MathF.Tanh(sample * drive);
        }

        return this;
    }

    /// <summary>Centres the samples, fades their ends unless they wrap, and scales them to a peak.</summary>
    internal float[] Finish(float peak, float overlap)
    {
        RemoveRumble();
        var fadeIn = Index(MathF.Max(overlap, EdgeSeconds / 6f));
        var fadeOut = Index(MathF.Max(overlap, EdgeSeconds * 6f));
        var loudest = 1e-6f;
        for (var i = 0; i < _samples.Length; i++)
        {
            var edge = MathF.Min(i / (float)fadeIn, (_samples.Length - 1 - i) / (float)fadeOut);
            _samples[i] *= _wraps || edge >= 1f ? 1f : MathF.Sin(edge * MathF.PI / 2f);
            loudest = MathF.Max(loudest, MathF.Abs(_samples[i]));
        }

        foreach (ref var sample in _samples.AsSpan())
        {
            sample *= peak / loudest;
        }

        return _samples;
    }

    private void RemoveRumble()
    {
        const float Follow = MathF.Tau * RumbleHertz / SoundClip.SampleRate;
        var drift = 0f;
        foreach (var sample in _samples.AsSpan(_wraps ? Math.Max(0, _samples.Length - Index(0.2f)) : _samples.Length))
        {
            drift += (sample - drift) * Follow;
        }

        foreach (ref var sample in _samples.AsSpan())
        {
            drift += (sample - drift) * Follow;
            sample -= drift;
        }
    }

    private static int Index(float seconds) => (int)Math.Round((double)seconds * SoundClip.SampleRate);
}
