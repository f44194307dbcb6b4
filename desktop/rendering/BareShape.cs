namespace Halvorn.Desktop;

/// <summary>A mesh's welded shape, kept on this side for placing copies of it; see <see cref="Hull"/>.</summary>
internal sealed class BareShape : ICacheEntry
{
    private Vertex[] _vertices = [];
    private int[] _indices = [];
    private int _vertexCount;
    private int _indexCount;

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);
    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, _indexCount);

    /// <summary>The version of the mesh that it was welded from; 0 before the first.</summary>
    public int Version { get; private set; }

    public int LastUsedFrame { get; set; }

    /// <summary>Takes a copy. It allocates only to grow, as a mesh that changes every frame is welded every frame.</summary>
    public void Set(Hull hull, int version)
    {
        Version = version;
        _vertexCount = CopyInto(hull.Vertices, ref _vertices);
        _indexCount = CopyInto(hull.Indices, ref _indices);
    }

    private static int CopyInto<T>(ReadOnlySpan<T> source, ref T[] target)
    {
        if (target.Length < source.Length)
        {
            target = new T[source.Length];
        }

        source.CopyTo(target);
        return source.Length;
    }
}
