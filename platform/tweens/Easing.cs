namespace Halvorn.Platform;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Shapes a progress from 0 to 1.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0f or >= 1f)
        {
            return Maths.Clamp01(t);
        }

        // Each family is listed as in, out and in-out, and the last two are reflections of the first.
        var form = ((int)ease - 1) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1f - In(family, 1f - t),
            _ => t < 0.5f ? In(family, t * 2f) / 2f : 1f - In(family, 2f - t * 2f) / 2f,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InQuad => t * t,
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.InCubic => t * t * t,
        Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
        _ => t * t * ((Overshoot + 1f) * t - Overshoot),
    };
}
