namespace Halvorn.Platform;

/// <summary>The run's one source of chance, seeded by the host.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    /// <summary>Uniform in 0..1, both ends included.</summary>
    public static float Value => Engine.Current.Random.Next(Steps + 1) / (float)Steps;

    /// <summary>A uniformly chosen unit vector.</summary>
    public static Vector3 Direction
    {
        get
        {
            var y = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
            var radius = MathF.Sqrt(1f - y * y);
            return new Vector3(cos * radius, y, sin * radius);
        }
    }

    public static Vector3 InsideSphere => Direction * MathF.Cbrt(Value);

    /// <summary>Uniform between the two ends, both included.</summary>
    public static float Range(float lower, float upper) => lower + (upper - lower) * Value;

    /// <summary>
    /// Uniform from <paramref name="lower"/> to just below <paramref name="upper"/>; an empty range gives its lower
    /// end.
    /// </summary>
    public static int Range(int lower, int upper) => upper <= lower ? lower : Engine.Current.Random.Next(lower, upper);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
