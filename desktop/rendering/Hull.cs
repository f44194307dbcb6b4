using System.Runtime.InteropServices;

namespace Halvorn.Desktop;

/// <summary>
/// A mesh's bare shape, for its outline and its shadow. Vertices that share a place are welded, so that a swollen hull
/// does not crack open at sharp edges.
/// </summary>
internal sealed class Hull
{
    private readonly Dictionary<Vector3, int> _cells = [];
    private readonly List<int> _welded = [];
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    /// <param name="cellSize">Vertices in one cell of this size become one. Large cells leave fewer triangles.</param>
    public void Build(Mesh mesh, float cellSize)
    {
        _cells.Clear();
        _welded.Clear();
        _vertices.Clear();
        _indices.Clear();
        foreach (var vertex in mesh.Vertices)
        {
            _welded.Add(Weld(vertex, cellSize));
        }

        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (_welded[indices[i]], _welded[indices[i + 1]], _welded[indices[i + 2]]);
            if (a != b && b != c && c != a)
            {
                _indices.AddRange([a, b, c]);
            }
        }
    }

    private int Weld(Vertex vertex, float cellSize)
    {
        var cell = Vector3.Round(vertex.Position / cellSize);
        if (_cells.TryGetValue(cell, out var index))
        {
            _vertices[index] = _vertices[index] with { Normal = _vertices[index].Normal + vertex.Normal };
            return index;
        }

        _vertices.Add(vertex);
        return _cells[cell] = _vertices.Count - 1;
    }
}
