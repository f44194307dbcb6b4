/*
 * Submits one mesh at its object's place, provided it has indices and may be in view; a backdrop
 * skips the view test because it fills the screen.
 */
namespace Halvorn.Platform;

/// <summary>Draws one mesh at its object's place.</summary>
public sealed class MeshRenderer : SurfaceRenderer
{
    public Mesh? Mesh { get; set; }

    public override void Submit(List<MeshDraw> draws, in Viewpoint viewpoint)
    {
        if (Mesh is { Indices.IsEmpty: false }
            && (Material.Shading == Shading.Backdrop || viewpoint.Sees(Mesh, Transform.Matrix)))
        {
            draws.Add(DrawOf(Mesh, Transform));
        }
    }
}
