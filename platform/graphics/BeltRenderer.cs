namespace Halvorn.Platform;

/// <summary>
/// Draws a mesh at each corner of a closed path, facing along it, like the teeth of a chain. It is how a pattern
/// scrolls over a model, since models have no textures.
/// </summary>
/// <param name="path">Evenly spaced points in the object's y-z plane.</param>
public sealed class BeltRenderer(Mesh link, Vector3[] path) : Renderer
{
    /// <summary>How far the links have moved along the path. At every whole number the belt looks the same.</summary>
    public float Offset { get; set; }

    public override void Submit(List<MeshDraw> draws, in Viewpoint viewpoint)
    {
        var share = Maths.Wrap(Offset, 1f);
        for (var i = 0; i < path.Length; i++)
        {
            var (from, to) = (path[i], path[(i + 1) % path.Length]);
            var local = Matrix4x4.CreateRotationX(MathF.Atan2(from.Y - to.Y, to.Z - from.Z));
            local.Translation = Vector3.Lerp(from, to, share);
            draws.Add(new MeshDraw(link, local * Transform.Matrix, Material.Lit));
        }
    }
}
