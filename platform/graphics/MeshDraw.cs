namespace Halvorn.Platform;

/// <summary>One mesh to draw.</summary>
public readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 Matrix, Material Material)
{
    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; init; } = Material.Color;

    public SurfaceProperties? Properties { get; init; }

    /// <summary>The colour of a line around the silhouette; clear for none.</summary>
    public Color Outline { get; init; }

    /// <summary>Whether the mesh is also flattened onto the ground, along the light, as its shadow.</summary>
    public bool CastsShadow { get; init; }
}
