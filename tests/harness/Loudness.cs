namespace Halvorn.Harness;

/// <summary>Levels of a stretch of sound, in decibels of full scale.</summary>
public static class Loudness
{
    public static float Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
        {
            sum += sample * sample;
        }

        return Decibels((float)Math.Sqrt(sum / Math.Max(1, samples.Length)));
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return Decibels(peak);
    }

    /// <summary>The level of each stretch of so many seconds, one after another.</summary>
    public static float[] Envelope(List<float> samples, float seconds)
    {
        var length = (int)(seconds * SoundClip.SampleRate);
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(samples);
        var levels = new float[samples.Count / length];
        for (var i = 0; i < levels.Length; i++)
        {
            levels[i] = Rms(span.Slice(i * length, length));
        }

        return levels;
    }

    // Silence is a very low level rather than minus infinity, so that figures can be compared.
    private static float Decibels(float level) => 20f * MathF.Log10(MathF.Max(level, 1e-6f));
}
