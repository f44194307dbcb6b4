namespace Halvorn.Platform;

/// <summary>Draws a mesh at each of several joints, so that a whole figure is hidden, tinted or outlined as one.</summary>
public sealed class JointedRenderer : Renderer
{
    private readonly List<(Transform Joint, Mesh Mesh)> _pieces = [];

    public IReadOnlyList<(Transform Joint, Mesh Mesh)> Pieces => _pieces;
    public Material Material { get; set; } = Material.Lit;

    /// <summary>The colour of a line around the silhouette; clear for none.</summary>
    public Color Outline { get; set; }

    public bool CastsShadow { get; set; }
    public SurfaceProperties Properties { get; } = new();

    /// <summary>Adds a mesh, which shows while its joint's object is active.</summary>
    public void Attach(Transform joint, Mesh mesh) => _pieces.Add((joint, mesh));

    public override void Submit(List<MeshDraw> draws, in Viewpoint viewpoint)
    {
        var color = Properties.GetColor("_Color", Material.Color);
        foreach (var (joint, mesh) in _pieces)
        {
            if (joint.Owner.IsActiveInScene && viewpoint.Sees(mesh, joint.Matrix))
            {
                draws.Add(new MeshDraw(mesh, joint.Matrix, Material)
                {
                    Color = color,
                    Properties = Properties,
                    Outline = Outline,
                    CastsShadow = CastsShadow,
                });
            }
        }
    }
}
