namespace Halvorn.Platform;

/// <summary>
/// Indexed triangles. A triangle (a, b, c) faces along (b - a) × (c - a). A mesh that is never set again may be shared
/// by all runs.
/// </summary>
public sealed class Mesh
{
    private Vertex[] _ownVertices = [];
    private int[] _ownIndices = [];
    private ReadOnlyMemory<Vertex> _vertices;
    private ReadOnlyMemory<int> _indices;

    public ReadOnlySpan<Vertex> Vertices => _vertices.Span;
    public ReadOnlySpan<int> Indices => _indices.Span;
    public Vector3 Min { get; private set; }
    public Vector3 Max { get; private set; }
    public Vector3 Center => (Min + Max) / 2f;
    public Vector3 Size => Max - Min;

    /// <summary>Rises with each <see cref="Set"/>, so that the host knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Copies the geometry in. It allocates only to grow, so it may be called every frame.</summary>
    public void Set(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) =>
        Borrow(Copy(vertices, ref _ownVertices), Copy(indices, ref _ownIndices));

    /// <summary>Shows geometry that lies elsewhere, and must stay there for as long as the mesh is used.</summary>
    internal void Borrow(ReadOnlyMemory<Vertex> vertices, ReadOnlyMemory<int> indices)
    {
        (_vertices, _indices) = (vertices, indices);
        Min = Max = vertices.IsEmpty ? default : Vertices[0].Position;
        foreach (var vertex in Vertices)
        {
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
        }

        Version++;
    }

    private static ReadOnlyMemory<T> Copy<T>(ReadOnlySpan<T> source, ref T[] target)
    {
        if (target.Length < source.Length)
        {
            target = new T[Math.Max(source.Length, target.Length * 2)];
        }

        source.CopyTo(target);
        return target.AsMemory(0, source.Length);
    }
}
