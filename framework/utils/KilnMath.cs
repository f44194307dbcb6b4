/*
 * Holds small numeric helpers that build on one another. Remap chains LerpInv into Lerp,
 * LerpClamped limits only the coefficient, and Limit is TrimToRange with a symmetric range. The
 * vector forms of Equal compare axis by axis through the float form.
 */
namespace Kilnworks.Utils;

/// <summary>Comparisons, interpolation and distances. Nothing clamps unless its name says so.</summary>
public static class KilnMath
{
    /// <summary>Both ends are excluded.</summary>
    public static bool InRange(float aValue, float aLower, float aUpper) => aLower < aValue && aValue < aUpper;

    public static bool Equal(float aA, float aB, float aDiff) => MathF.Abs(aA - aB) <= aDiff;

    /// <summary>
    /// The tolerance applies to each axis, so points can be farther apart than aDiff: with aDiff 1,
    /// (0, 0) equals (1, 1).
    /// </summary>
    public static bool Equal(Vector2 aA, Vector2 aB, float aDiff) => Equal(aA.X, aB.X, aDiff) && Equal(aA.Y, aB.Y, aDiff);

    public static bool Equal(Vector3 aA, Vector3 aB, float aDiff) => Equal(aA.XY, aB.XY, aDiff) && Equal(aA.Z, aB.Z, aDiff);

    public static float Lerp(float aLower, float aUpper, float aValue) => aUpper * aValue + (1f - aValue) * aLower;

    public static Vector2 Lerp(Vector2 aLower, Vector2 aUpper, float aCoef) => aUpper * aCoef + (1f - aCoef) * aLower;

    public static float LerpClamped(float aLower, float aUpper, float aValue) => Lerp(aLower, aUpper, Maths.Clamp01(aValue));

    /// <summary>
    /// The share of the way from aLower to aUpper; the two must differ, as their difference is the
    /// divisor. Values outside them give shares below 0 or above 1.
    /// </summary>
    public static float LerpInv(float aLower, float aUpper, float aValue) => (aValue - aLower) / (aUpper - aLower);

    /// <summary>
    /// 5 in 0..10 is share 0.5, which in 100..200 gives 150; 15 goes past the end and gives 250.
    /// </summary>
    public static float Remap(float aValue, float aLower1, float aUpper1, float aLower2, float aUpper2) =>
        Lerp(aLower2, aUpper2, LerpInv(aLower1, aUpper1, aValue));

    public static float TrimToRange(float aValue, float aLower, float aUpper) =>
        aValue > aUpper ? aUpper : Max(aLower, aValue);

    /// <summary>
    /// Expects a limit of zero or more, since its negative serves as the lower end.
    /// </summary>
    public static float Limit(float aValue, float aLimit) => TrimToRange(aValue, -aLimit, aLimit);

    /// <summary>A tie gives the second.</summary>
    public static float Closest(float aValue, float aOut1, float aOut2) =>
        MathF.Abs(aValue - aOut1) < MathF.Abs(aValue - aOut2) ? aOut1 : aOut2;

    public static float Distance(float aX, float aY) => MathF.Sqrt(aX * aX + aY * aY);

    public static float Distance(Vector2 aA) => aA.Length();

    public static float Distance(Vector2 aA, Vector2 aB) => Vector2.Distance(aA, aB);

    public static float Max(float aA, float aB) => aA > aB ? aA : aB;

    public static int Max(int aA, int aB) => Math.Max(aA, aB);

    public static float Min(float aA, float aB) => aA < aB ? aA : aB;

    public static int Min(int aA, int aB) => Math.Min(aA, aB);

    /// <summary>Shrinks a size, keeping its proportions, until both sides fit.</summary>
    public static Vector2 Resize(float aWidth, float aHeight, float aMaxWidth, float aMaxHeight)
    {
        // Width is fitted first, then height if still too tall: 400 by 300 into 200 by 100 becomes
        // 200 by 150, then about 133 by 100. The second step starts from the given sizes again,
        // and Min keeps its width within the maximum.
        var size = aWidth > aMaxWidth ? new Vector2(aMaxWidth, aHeight * aMaxWidth / aWidth) : new(aWidth, aHeight);
        return size.Y > aMaxHeight ? new(Min(aMaxWidth, aWidth * aMaxHeight / aHeight), aMaxHeight) : size;
    }
}
