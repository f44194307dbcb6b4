namespace Halvorn.Platform;

/// <summary>Draws one mesh at its object's place.</summary>
public sealed class MeshRenderer : Renderer
{
    private SurfaceProperties? _properties;

    public Mesh? Mesh { get; set; }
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

    public override void Submit(List<MeshDraw> draws, in Viewpoint viewpoint)
    {
        if (Mesh is { Indices.IsEmpty: false } && (Material.Shading == Shading.Backdrop || viewpoint.Sees(Mesh, Transform.Matrix)))
        {
            draws.Add(new MeshDraw(Mesh, Transform.Matrix, Material)
            {
                Color = Color,
                Properties = _properties,
                Outline = Outline,
                CastsShadow = CastsShadow,
            });
        }
    }
}
