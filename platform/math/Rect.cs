namespace Halvorn.Platform;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    /// <summary>Larger than any screen: the clip of what is not clipped.</summary>
    public static readonly Rect Everything = new(new Vector2(-1e6f), new Vector2(1e6f));

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2f;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2f, center + size / 2f);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>Every edge moved outward by the margin.</summary>
    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Moved(Vector2 offset) => new(Min + offset, Max + offset);
}
