/*
 * Measures directions, folds and blends angles, and turns points about a pivot. The BetweenRad
 * overloads all end in one Atan2 call, and the BetweenDeg ones scale their result. LerpDeg and
 * InvertDeg rely on Normalize to bring angles into a half turn either way.
 */
namespace Kilnworks.Utils;

/// <summary>Angles in the plane, counter-clockwise from the x axis.</summary>
public static class KilnAngle
{
    public static float BetweenRad(float aX, float aY) => MathF.Atan2(aY, aX);

    public static float BetweenRad(Vector2 aPoint) => BetweenRad(aPoint.X, aPoint.Y);

    /// <summary>
    /// The direction in which aB is seen from aA, so swapping them turns the result by half a turn.
    /// </summary>
    public static float BetweenRad(Vector2 aA, Vector2 aB) => BetweenRad(aB - aA);

    public static float BetweenDeg(float aX, float aY) => BetweenRad(aX, aY) * Maths.RadToDeg;

    public static float BetweenDeg(Vector2 aPoint) => BetweenRad(aPoint) * Maths.RadToDeg;

    public static float BetweenDeg(Vector2 aA, Vector2 aB) => BetweenRad(aA, aB) * Maths.RadToDeg;

    /// <summary>Folds degrees into -180..180; a half turn keeps its sign.</summary>
    public static float Normalize(float aValue)
    {
        var rest = MathF.Abs(aValue) % 360f;
        // 270 folds to -90, and -270 to 90, because the sign is put back last.
        var folded = rest > 180f ? rest - 360f : rest;
        return aValue < 0f ? -folded : folded;
    }

    /// <summary>Interpolates along the shorter arc, unclamped.</summary>
    public static float LerpDeg(float aLower, float aUpper, float aCoef)
    {
        if (MathF.Abs(aLower - aUpper) > 180f)
        {
            // Moves the end by one turn so the path crosses the seam: 350 to 10 becomes 350 to
            // 370, and halfway is 360, folded to 0.
            aUpper += aLower > aUpper ? 360f : -360f;
        }

        return Normalize((aUpper - aLower) * aCoef + aLower);
    }

    /// <summary>In radians, wrapped into a half turn either way.</summary>
    public static float Difference(float aA, float aB) => MathF.Atan2(MathF.Sin(aA - aB), MathF.Cos(aA - aB));

    /// <summary>
    /// The opposite direction, in 0 to 360: 90 gives 270 and -90 gives 90.
    /// </summary>
    public static float InvertDeg(float aValue) => Normalize(aValue) + 180f;

    /// <summary>
    /// Adds a single turn, so it expects input of -360 or more.
    /// </summary>
    public static float AbsDeg(float aValue) => aValue >= 0f ? aValue : aValue + 360f;

    public static float LimitDeg(float aDegrees, float aLimit) => KilnMath.Limit(aDegrees, aLimit);

    public static Vector2 RotateAroundDeg(Vector2 aPoint, Vector2 aPivot, float aDegrees) =>
        RotateAroundRad(aPoint, aPivot, aDegrees * Maths.DegToRad);

    public static Vector2 RotateAroundRad(Vector2 aPoint, Vector2 aPivot, float aRadians) =>
        aPivot + Vector2.Transform(aPoint - aPivot, Matrix3x2.CreateRotation(aRadians));
}
