/*
 * Stretches one shared unit tube between From and To, so moving the ends never rebuilds geometry.
 */
namespace Halvorn.Platform;

/// <summary>Draws a round line between two points of the world.</summary>
public sealed class TubeRenderer : Renderer
{
    private static readonly Mesh Tube =
        new MeshBuilder().Paint(Color.White).Detail(8).Cylinder(Vector3.Zero, Vector3.Forward, 1f).Build();

    public Vector3 From { get; set; }
    public Vector3 To { get; set; }
    public float Radius { get; set; } = 0.06f;
    public Color Color { get; set; } = Color.White;

    public override void Submit(List<MeshDraw> draws, in Viewpoint viewpoint)
    {
        var span = To - From;
        // A span without length has no direction to turn toward.
        if (span.IsNearlyZero)
        {
            return;
        }

        // Scaling comes first, while the tube still lies along z with radius and length 1.
        var matrix = Matrix4x4.CreateScale(Radius, Radius, span.Length())
            * Matrix4x4.CreateFromQuaternion(Rotations.Look(span))
            * Matrix4x4.CreateTranslation(From);
        draws.Add(new MeshDraw(Tube, matrix, Material.Lit) { Color = Color, CastsShadow = true });
    }
}
