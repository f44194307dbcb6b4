namespace Halvorn.Platform;

/// <summary>Scalar helpers. Angles are in degrees unless a name says otherwise.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Interpolates with <paramref name="t"/> clamped to 0..1; <c>float.Lerp</c> is the unclamped form.</summary>
    public static float Mix(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where <paramref name="value"/> lies between the two ends, clamped to 0..1.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float Approach(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(maxStep, target - value);

    /// <summary>Rounds to the nearest integer, halves to even.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    public static bool Nearly(float a, float b) =>
        MathF.Abs(a - b) <= 1e-6f * MathF.Max(1f, MathF.Max(MathF.Abs(a), MathF.Abs(b)));

    /// <summary>Wraps a value, negative ones too, into 0..length.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float PingPong(float value, float length) => length - MathF.Abs(Wrap(value, length * 2f) - length);
}
