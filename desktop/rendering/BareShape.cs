namespace Halvorn.Desktop;

/// <summary>A mesh's welded shape, kept on this side for placing copies of it; see <see cref="Hull"/>.</summary>
internal sealed class BareShape : ICacheEntry
{
    // A mesh that changes every frame is welded every frame, and a mesh allocates only to grow.
    private readonly Mesh _welded = new();

    public ReadOnlySpan<Vertex> Vertices => _welded.Vertices;
    public ReadOnlySpan<int> Indices => _welded.Indices;

    /// <summary>The version of the mesh that it was welded from; 0 before the first.</summary>
    public int Version { get; private set; }

    public int LastUsedFrame { get; set; }

    public void Set(Hull hull, int version)
    {
        Version = version;
        _welded.Set(hull.Vertices, hull.Indices);
    }
}
