namespace Halvorn.Platform;

/// <summary>
/// One voice of a recipe: an oscillator through a filter and an envelope. Times are seconds, pitches hertz.
/// </summary>
public sealed record Tone
{
    private Tone(Wave wave, float pitch, float length) => (Wave, Pitch, Length) = (wave, (pitch, pitch), length);

    internal Wave Wave { get; }
    internal float Length { get; }
    internal (float From, float To) Pitch { get; private init; }
    internal float Volume { get; private init; } = 1f;
    internal float Attack { get; private init; } = 0.002f;
    internal float Release { get; private init; } = 0.02f;

    /// <summary>How many times the level falls by the factor e over the tone's length.</summary>
    internal float Damping { get; private init; } = 4f;

    internal float Arch { get; private init; }
    internal (FilterKind Kind, float From, float To, float Resonance) Filter { get; private init; }
    internal (float Rate, float Depth) Wobble { get; private init; }
    internal (float Rate, float Depth) Pulse { get; private init; }
    internal (float Ratio, float Depth) Overtone { get; private init; }

    public static Tone Sine(float pitch, float length) => new(Wave.Sine, pitch, length);

    public static Tone Triangle(float pitch, float length) => new(Wave.Triangle, pitch, length);

    public static Tone Square(float pitch, float length) => new(Wave.Square, pitch, length);

    public static Tone Saw(float pitch, float length) => new(Wave.Saw, pitch, length);

    public static Tone Noise(float length) => new(Wave.Noise, 1f, length);

    public Tone Gain(float factor) => this with { Volume = Volume * factor };

    /// <summary>Slides to another pitch over the tone's length.</summary>
    public Tone To(float pitch) => this with { Pitch = (Pitch.From, pitch) };

    /// <summary>Bends the pitch by some semitones in the middle of the tone, and back.</summary>
    public Tone Arched(float semitones) => this with { Arch = semitones / 12f };

    /// <summary>Keeps the level between a fade in and a fade out, where a plain tone is struck and dies away.</summary>
    public Tone Held(float attack, float release, float damping = 0f) =>
        this with { Attack = attack, Release = release, Damping = damping };

    public Tone Damped(float damping) => this with { Damping = damping };

    public Tone LowPass(float cutoff, float? end = null, float resonance = 0.7f) =>
        this with { Filter = (FilterKind.LowPass, cutoff, end ?? cutoff, resonance) };

    public Tone BandPass(float center, float? end = null, float resonance = 2f) =>
        this with { Filter = (FilterKind.BandPass, center, end ?? center, resonance) };

    public Tone HighPass(float cutoff) => this with { Filter = (FilterKind.HighPass, cutoff, cutoff, 0.7f) };

    public Tone Vibrato(float rate, float semitones) => this with { Wobble = (rate, semitones / 12f) };

    /// <summary>Dips the level, by a share of 0..1, so many times a second.</summary>
    public Tone Tremolo(float rate, float depth) => this with { Pulse = (rate, depth) };

    /// <summary>
    /// Modulates the phase with a fading sine at a multiple of the pitch: whole ratios sing, others clang.
    /// </summary>
    public Tone Ring(float ratio, float depth) => this with { Overtone = (ratio, depth / MathF.Tau) };
}
