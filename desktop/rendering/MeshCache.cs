using Silk.NET.OpenGL;

namespace Halvorn.Desktop;

/// <summary>Uploads meshes when they are first drawn or have changed, and frees those that are no longer drawn.</summary>
internal sealed class MeshCache(GL gl)
{
    private const int FramesKept = 600;
    private const float OutlineCell = 1f / 4096f;

    // A shadow is faint and flat, so a rough shape will do.
    private const float ShadowCell = 0.24f;

    private readonly Dictionary<Mesh, GpuGeometry> _surfaces = [];
    private readonly Dictionary<Mesh, GpuGeometry> _hulls = [];
    private readonly Dictionary<Mesh, GpuGeometry> _shadows = [];
    private readonly Hull _hull = new();
    private int _frame;

    public GpuGeometry SurfaceOf(Mesh mesh)
    {
        var geometry = Find(_surfaces, mesh);
        if (geometry.Version != mesh.Version)
        {
            geometry.Upload(mesh.Vertices, mesh.Indices, mesh.Version);
        }

        return geometry;
    }

    public GpuGeometry HullOf(Mesh mesh) => Welded(_hulls, mesh, OutlineCell);

    public GpuGeometry ShadowOf(Mesh mesh) => Welded(_shadows, mesh, ShadowCell);

    public void EndFrame()
    {
        if (++_frame % 60 == 0)
        {
            Sweep(_surfaces);
            Sweep(_hulls);
            Sweep(_shadows);
        }
    }

    private GpuGeometry Welded(Dictionary<Mesh, GpuGeometry> cache, Mesh mesh, float cellSize)
    {
        var geometry = Find(cache, mesh);
        if (geometry.Version != mesh.Version)
        {
            _hull.Build(mesh, cellSize);
            geometry.Upload(_hull.Vertices, _hull.Indices, mesh.Version);
        }

        return geometry;
    }

    private GpuGeometry Find(Dictionary<Mesh, GpuGeometry> cache, Mesh mesh)
    {
        if (!cache.TryGetValue(mesh, out var geometry))
        {
            cache[mesh] = geometry = new GpuGeometry(gl);
        }

        geometry.LastUsedFrame = _frame;
        return geometry;
    }

    private void Sweep(Dictionary<Mesh, GpuGeometry> cache)
    {
        foreach (var (mesh, geometry) in cache)
        {
            if (_frame - geometry.LastUsedFrame > FramesKept)
            {
                geometry.Dispose();
                cache.Remove(mesh);
            }
        }
    }
}
