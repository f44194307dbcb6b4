using System.Runtime.InteropServices;

namespace Halvorn.Desktop;

/// <summary>Copies of shapes, each turned and moved by its placement, gathered into one list of triangles.</summary>
internal sealed class PlacedCopies
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    /// <summary>
    /// Adds a copy whose positions and normals are turned by the placement, and whose vertices all take one colour. A
    /// placement that mirrors is turned inside out again, so that for every copy the same winding faces out.
    /// </summary>
    public void Add(BareShape shape, in Matrix4x4 placement, uint packedColor)
    {
        var (rows, volume) = Placement.Normals(placement);
        var normals = Matrix4x4.Transpose(rows);
        var first = _vertices.Count;
        var source = shape.Vertices;
        var target = Extend(_vertices, source.Length);
        for (var i = 0; i < source.Length; i++)
        {
            ref readonly var vertex = ref source[i];
            target[i] = new Vertex(
                Vector3.Transform(vertex.Position, placement), Vector3.TransformNormal(vertex.Normal, normals), packedColor);
        }

        var corners = shape.Indices;
        var indices = Extend(_indices, corners.Length);
        var (second, third) = volume < 0f ? (2, 1) : (1, 2);
        for (var i = 0; i < corners.Length; i += 3)
        {
            indices[i] = first + corners[i];
            indices[i + 1] = first + corners[i + second];
            indices[i + 2] = first + corners[i + third];
        }
    }

    private static Span<T> Extend<T>(List<T> list, int count)
    {
        var start = list.Count;
        CollectionsMarshal.SetCount(list, start + count);
        return CollectionsMarshal.AsSpan(list).Slice(start, count);
    }
}
