namespace Halvorn.Platform;

/// <summary>
/// Ties a widget's edges to the widget above it. Each edge is a share of that widget (0 is its left or bottom, 1 its
/// right or top) plus an offset in interface units.
/// </summary>
public readonly record struct Anchors(Rect Shares, Rect Offsets)
{
    /// <summary>Fills the parent, less a margin on every side.</summary>
    public static Anchors Stretch(float margin = 0f) =>
        new(new Rect(Vector2.Zero, Vector2.One), new Rect(new Vector2(margin), new Vector2(-margin)));

    /// <summary>Keeps a box of fixed size with its centre at an offset from a point of the parent.</summary>
    public static Anchors Pin(Vector2 share, Vector2 offset, Vector2 size) =>
        new(new Rect(share, share), Rect.Around(offset, size));

    /// <summary>Spans the parent's width, with its centre at an offset from a share of the parent's height.</summary>
    public static Anchors Band(float share, float offset, float height) =>
        new(new Rect(new(0f, share), new(1f, share)), Rect.Around(new(0f, offset), new(0f, height)));

    internal Rect Within(Rect parent) =>
        new(parent.Min + parent.Size * Shares.Min + Offsets.Min, parent.Min + parent.Size * Shares.Max + Offsets.Max);
}
