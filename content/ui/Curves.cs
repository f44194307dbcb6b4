namespace Halvorn.Content;

/// <summary>The curves that views use as eases.</summary>
public static class Curves
{
    public static readonly Curve Ease = Curve.Smooth((0f, 0f), (1f, 1f));

    /// <summary>Fast at first, a little too far, and back.</summary>
    public static readonly Curve Overshoot = Curve.Smooth((0f, 0f), (0.2f, 0.6f), (0.6f, 1.06f), (1f, 1f));

    /// <summary>There and back again.</summary>
    public static readonly Curve Bump = Curve.Smooth((0f, 0f), (0.4f, 1f), (1f, 0f));
}
