/*
 * Renders a tone sample by sample: a waveform, its phase bent by an overtone, goes through the
 * filter and is scaled by edge, pulse, decay and volume. Phases are counted in turns, from 0 to 1,
 * and step is the turns per sample. Noise is drawn from the caller's generator, so the order of
 * renders affects the result.
 */
namespace Halvorn.Platform;

/// <summary>Turns a <see cref="Tone"/> into samples.</summary>
internal static class Oscillator
{
    // Pitch, cutoff and decay move slowly, so they are worked out once for this many samples.
    private const int ControlStep = 16;
    private const float Tick = 1f / SoundClip.SampleRate;

    public static float[] Render(Tone tone, Random noise)
    {
        var samples = new float[(int)(tone.Length * SoundClip.SampleRate)];
        // Multiplied in once per sample, this brings the level to exp(-Damping) over the whole
        // tone, whatever its length; a damping of 2 ends near 0.14.
        var decay = MathF.Exp(-tone.Damping / samples.Length);
        var filter = new ToneFilter(tone.Filter.Kind, tone.Filter.Resonance);
        float phase = 0f, overtonePhase = 0f, step = 0f, level = 1f;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i * Tick;
            // Sample 0 passes this test, so step and the filter are set before their first use.
            if (i % ControlStep == 0)
            {
                var progress = time / tone.Length;
                var octaves = tone.Arch * MathF.Sin(progress * MathF.PI) + tone.Wobble.Depth * Sine(tone.Wobble.Rate * time);
                // An octaves value of 1 doubles the pitch; 441 Hz gives a step of 0.01.
                step = Slide(tone.Pitch.From, tone.Pitch.To, progress) * float.Exp2(octaves) * Tick;
                filter.Tune(Slide(tone.Filter.From, tone.Filter.To, progress));
            }

            var bend = tone.Overtone.Depth == 0f ? 0f : tone.Overtone.Depth * level * Sine(overtonePhase);
            var value = tone.Wave == Wave.Noise ? noise.NextSingle() * 2f - 1f : Shape(tone.Wave, Turn(phase + bend), step);
            var edge = MathF.Min(1f, MathF.Min(time / tone.Attack, (tone.Length - time) / tone.Release));
            var pulse = tone.Pulse.Depth == 0f ? 1f : 1f - tone.Pulse.Depth * (0.5f - 0.5f * Sine(tone.Pulse.Rate * time));
            samples[i] = filter.Pass(value) * edge * pulse * level * tone.Volume;
            level *= decay;
            phase = Turn(phase + step);
            overtonePhase = Turn(overtonePhase + step * tone.Overtone.Ratio);
        }

        return samples;
    }

    /// <summary>
    /// Square subtracts a saw half a turn away, which gives -1 in the first half and 1 in the
    /// second, with both jumps rounded.
    /// </summary>
    private static float Shape(Wave wave, float phase, float step) => wave switch
    {
        Wave.Triangle => 1f - 4f * MathF.Abs(Turn(phase + 0.25f) - 0.5f),
        Wave.Square => Saw(phase, step) - Saw(Turn(phase + 0.5f), step),
        Wave.Saw => Saw(phase, step),
        _ => Sine(phase),
    };

    // The jump is rounded off over two samples; a sharp one would fold back as a whistle.
    private static float Saw(float phase, float step)
    {
        // With a step of 0.01, phase 0 gives -1 + 1 = 0, and phase 0.005 gives -0.99 + 0.25 =
        // -0.74.
        var after = MathF.Max(0f, 1f - phase / step);
        var before = MathF.Max(0f, 1f - (1f - phase) / step);
        return 2f * phase - 1f + after * after - before * before;
    }

    /// <summary>
    /// Moves by equal ratios, so 200 to 800 stands at 400 halfway. Equal ends skip the division, so
    /// 0 to 0 stays 0 instead of becoming NaN.
    /// </summary>
    private static float Slide(float from, float to, float progress) =>
        from == to ? from : from * MathF.Pow(to / from, progress);

    private static float Sine(float turns) => MathF.Sin(turns * MathF.Tau);

    private static float Turn(float turns) => turns - MathF.Floor(turns);

    /// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
    private struct ToneFilter(FilterKind kind, float resonance)
    {
        private float _gain;
        private float _band;
        private float _low;

        /// <summary>
        /// The cap, 19845 Hz at this sample rate, keeps the tangent away from its pole at half the
        /// rate.
        /// </summary>
        public void Tune(float cutoff) => _gain = MathF.Tan(MathF.PI * MathF.Min(cutoff * Tick, 0.45f));

        public float Pass(float input)
        {
            if (kind == FilterKind.None)
            {
                return input;
            }

            var loss = 1f / resonance;
            var band = (_band + _gain * (input - _low)) / (1f + _gain * (_gain + loss));
            var low = _low + _gain * band;
            (_band, _low) = (2f * band - _band, 2f * low - _low);
            return kind switch
            {
                FilterKind.LowPass => low,
                FilterKind.BandPass => band * loss,
                _ => input - band * loss - low,
            };
        }
    }
}
