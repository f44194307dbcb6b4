using Silk.NET.OpenGL;

namespace Halvorn.Desktop;

/// <summary>
/// Uploads meshes when they are first drawn or have changed, welds their shapes for outlines and shadows, and lets go of
/// those that are no longer drawn.
/// </summary>
internal sealed class MeshCache(GL gl)
{
    private const int FramesKept = 600;
    private const float OutlineCell = 1f / 4096f;

    // A shadow is faint and flat, so a rough shape will do.
    private const float ShadowCell = 0.24f;

    private readonly Dictionary<Mesh, GpuGeometry> _surfaces = [];
    private readonly Dictionary<Mesh, BareShape> _hulls = [];
    private readonly Dictionary<Mesh, BareShape> _shadows = [];
    private readonly Hull _hull = new();
    private int _frame;

    public GpuGeometry SurfaceOf(Mesh mesh)
    {
        var geometry = Find(_surfaces, mesh) ?? Keep(_surfaces, mesh, new GpuGeometry(gl));
        if (geometry.Version != mesh.Version)
        {
            geometry.Upload(mesh.Vertices, mesh.Indices, mesh.Version);
        }

        return geometry;
    }

    public BareShape HullOf(Mesh mesh) => Welded(_hulls, mesh, OutlineCell);

    public BareShape ShadowOf(Mesh mesh) => Welded(_shadows, mesh, ShadowCell);

    public void EndFrame()
    {
        if (++_frame % 60 == 0)
        {
            Sweep(_surfaces);
            Sweep(_hulls);
            Sweep(_shadows);
        }
    }

    private BareShape Welded(Dictionary<Mesh, BareShape> cache, Mesh mesh, float cellSize)
    {
        var shape = Find(cache, mesh) ?? Keep(cache, mesh, new BareShape());
        if (shape.Version != mesh.Version)
        {
            _hull.Build(mesh, cellSize);
            shape.Set(_hull, mesh.Version);
        }

        return shape;
    }

    private T? Find<T>(Dictionary<Mesh, T> cache, Mesh mesh)
        where T : class, ICacheEntry
    {
        if (cache.TryGetValue(mesh, out var entry))
        {
            entry.LastUsedFrame = _frame;
        }

        return entry;
    }

    private T Keep<T>(Dictionary<Mesh, T> cache, Mesh mesh, T entry)
        where T : class, ICacheEntry
    {
        entry.LastUsedFrame = _frame;
        return cache[mesh] = entry;
    }

    private void Sweep<T>(Dictionary<Mesh, T> cache)
        where T : ICacheEntry
    {
        foreach (var (mesh, entry) in cache)
        {
            if (_frame - entry.LastUsedFrame > FramesKept)
            {
                (entry as IDisposable)?.Dispose();
                cache.Remove(mesh);
            }
        }
    }
}

/// <summary>What the cache keeps for a mesh, and when it was last drawn.</summary>
internal interface ICacheEntry
{
    int LastUsedFrame { get; set; }
}
