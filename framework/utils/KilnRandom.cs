namespace Kilnworks.Utils;

/// <summary>Random values in ranges that include both ends.</summary>
public static class KilnRandom
{
    /// <summary>It rounds, so each end comes about half as often as an inner value. <see cref="Rng"/> is uniform.</summary>
    public static int Range(int aLower, int aUpper) => aLower + Maths.Round(Rng.Value * (aUpper - aLower));

    public static float Range(float aLower, float aUpper) => Rng.Range(aLower, aUpper);

    /// <summary>Between the vector's x and its y.</summary>
    public static float Range(Vector2 aValue) => Range(aValue.X, aValue.Y);

    public static string GetGuidDefault() => Guid.NewGuid().ToString();

    /// <summary>The seconds since 1970 and two random numbers.</summary>
    public static string GetGuid() =>
        FormattableString.Invariant($"{Clock.Now.ToUnixTimeSeconds()}-{Range(0, 1000000)}-{Range(0, 1000000)}");
}
