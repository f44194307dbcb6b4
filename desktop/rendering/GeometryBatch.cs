using Silk.NET.OpenGL;

namespace Halvorn.Desktop;

/// <summary>
/// Copies of many small shapes, placed here and sent in a single draw. A software renderer pays more for each draw than
/// for the few hundred vertices of a shadow or an outline, and a frame has a hundred of each.
/// </summary>
internal sealed class GeometryBatch(GL gl)
{
    private readonly GpuGeometry _geometry = new(gl);
    private int _version;

    public PlacedCopies Copies { get; } = new();

    public int Triangles => Copies.Indices.Length / 3;

    /// <summary>Sends the copies, if there are any.</summary>
    public void Draw()
    {
        if (Copies.Indices.IsEmpty)
        {
            return;
        }

        _version = _version == int.MaxValue ? 1 : _version + 1;
        _geometry.Upload(Copies.Vertices, Copies.Indices, _version);
        _geometry.Draw();
    }
}
