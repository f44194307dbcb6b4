namespace Halvorn.Platform;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>All that this box covers on its way along an offset.</summary>
    public Bounds Swept(Vector3 offset) => new(Vector3.Min(Min, Min + offset), Vector3.Max(Max, Max + offset));
}
