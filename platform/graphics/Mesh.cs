namespace Halvorn.Platform;

/// <summary>
/// Indexed triangles. A triangle (a, b, c) faces along (b - a) × (c - a). A mesh that is never set again may be shared
/// by all runs.
/// </summary>
public sealed class Mesh
{
    private Vertex[] _vertices = [];
    private int[] _indices = [];
    private int _vertexCount;
    private int _indexCount;

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);
    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, _indexCount);
    public Vector3 Min { get; private set; }
    public Vector3 Max { get; private set; }
    public Vector3 Center => (Min + Max) / 2f;
    public Vector3 Size => Max - Min;

    /// <summary>Rises with each <see cref="Set"/>, so that the host knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Copies the geometry in. It allocates only to grow, so it may be called every frame.</summary>
    public void Set(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        _vertexCount = Copy(vertices, ref _vertices);
        _indexCount = Copy(indices, ref _indices);
        Min = Max = vertices.IsEmpty ? default : vertices[0].Position;
        foreach (var vertex in vertices)
        {
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
        }

        Version++;
    }

    private static int Copy<T>(ReadOnlySpan<T> source, ref T[] target)
    {
        if (target.Length < source.Length)
        {
            target = new T[Math.Max(source.Length, target.Length * 2)];
        }

        source.CopyTo(target);
        return source.Length;
    }
}
