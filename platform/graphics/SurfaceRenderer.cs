namespace Halvorn.Platform;

/// <summary>A renderer whose meshes all share one material, tint and outline.</summary>
public abstract class SurfaceRenderer : Renderer
{
    private SurfaceProperties? _properties;

    public Material Material { get; set; } = Material.Lit;

    /// <summary>The colour of a line around the silhouette; clear for none.</summary>
    public Color Outline { get; set; }

    public bool CastsShadow { get; set; }
    public SurfaceProperties Properties => _properties ??= new SurfaceProperties();

    /// <summary>The property "_Color", which multiplies the vertex colours.</summary>
    public Color Color
    {
        get => _properties?.GetColor("_Color", Material.Color) ?? Material.Color;
        set => Properties.SetColor("_Color", value);
    }

    private protected MeshDraw DrawOf(Mesh mesh, Transform place) => new(mesh, place.Matrix, Material)
    {
        Color = Color,
        Properties = _properties,
        Outline = Outline,
        CastsShadow = CastsShadow,
    };
}
