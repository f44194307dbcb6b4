namespace Halvorn.Platform;

/// <summary>Finds what a press lands on: the last drawn that takes input and lies under it.</summary>
internal static class PointerHits
{
    /// <param name="screen">The root's rectangle, which is the picture.</param>
    public static Widget? Find(List<Placed> placed, Rect screen, Vector2 point)
    {
        if (point.Y < screen.Min.Y || point.Y > screen.Max.Y)
        {
            return null;
        }

        // The pointer also moves over the bars beside a picture narrower than the window, where widgets wait unseen to
        // slide in. There a press reaches only what takes presses across the whole width, such as the touch stick, as
        // if it had come down at the picture's edge.
        var isBeside = !screen.Contains(point);
        var probe = Vector2.Clamp(point, screen.Min, screen.Max);
        for (var i = placed.Count - 1; i >= 0; i--)
        {
            if (placed[i] is { Component: Widget { TakesInput: true } widget } each && each.Clip.Contains(probe)
                && Matrix3x2.Invert(widget.Plane, out var inverse) && widget.Rect.Contains(Vector2.Transform(probe, inverse))
                && (!isBeside || Spans(widget.WorldRect, screen)))
            {
                return widget;
            }
        }

        return null;
    }

    private static bool Spans(Rect box, Rect screen) => box.Min.X <= screen.Min.X + 1f && box.Max.X >= screen.Max.X - 1f;
}
