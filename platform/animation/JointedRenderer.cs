namespace Halvorn.Platform;

/// <summary>Draws a mesh at each of several joints, so that a whole figure is hidden, tinted or outlined as one.</summary>
public sealed class JointedRenderer : SurfaceRenderer
{
    private readonly List<(Transform Joint, Mesh Mesh)> _pieces = [];

    public IReadOnlyList<(Transform Joint, Mesh Mesh)> Pieces => _pieces;

    /// <summary>Adds a mesh, which shows while its joint's object is active.</summary>
    public void Attach(Transform joint, Mesh mesh) => _pieces.Add((joint, mesh));

    public override void Submit(List<MeshDraw> draws, in Viewpoint viewpoint)
    {
        foreach (var (joint, mesh) in _pieces)
        {
            if (joint.Owner.IsActiveInScene && viewpoint.Sees(mesh, joint.Matrix))
            {
                draws.Add(DrawOf(mesh, joint));
            }
        }
    }
}
