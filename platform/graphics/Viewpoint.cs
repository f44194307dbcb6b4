namespace Halvorn.Platform;

/// <summary>From where, and through which lens, the world is seen.</summary>
/// <param name="FieldOfView">The vertical opening in degrees; 0 stands for the interface's flat view along +z.</param>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView, float Aspect)
{
    public const float Near = 0.5f;
    public const float Far = 200f;

    // Outlines reach a little beyond their mesh, and shadows by a third of its height.
    private const float OutlineReach = 0.1f;
    private const float ShadowReach = 0.34f;

    public static readonly Viewpoint Interface = new(Vector3.Zero, Quaternion.Identity, 0f, 1f);

    private readonly Vector2 _slope = new Vector2(Aspect, 1f) * MathF.Tan(FieldOfView * Maths.DegToRad / 2f);

    /// <summary>From the world to a space with the eye at the origin, looking along +z.</summary>
    public Matrix4x4 View { get; } =
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    /// <summary>X and y run from 0 to 1 across the picture; z is the depth, negative behind the eye.</summary>
    public Vector3 ToViewport(Vector3 worldPoint)
    {
        var local = Vector3.Transform(worldPoint, View);
        var depth = MathF.CopySign(MathF.Max(MathF.Abs(local.Z), 1e-4f), local.Z);
        return new Vector3(local.XY / (_slope * depth * 2f) + new Vector2(0.5f), local.Z);
    }

    /// <summary>False only if the placed mesh is certainly out of the picture.</summary>
    public bool Sees(Mesh mesh, in Matrix4x4 matrix)
    {
        if (FieldOfView == 0f)
        {
            return true;
        }

        // How far the mesh's box reaches toward the picture's side edges, and toward its top and bottom.
        var placed = matrix * View;
        var (center, half) = (Vector3.Transform(mesh.Center, placed), mesh.Size / 2f);
        var inward = _slope * -Vector2.CopySign(Vector2.One, center.XY);
        var reach = Across(placed.X, inward) * half.X + Across(placed.Y, inward) * half.Y + Across(placed.Z, inward) * half.Z;
        var beyond = Vector2.Abs(center.XY) - _slope * center.Z - reach;
        var rise = new Vector3(matrix.M12, matrix.M22, matrix.M32);
        var top = matrix.M42 + Vector3.Dot(rise, mesh.Center) + Vector3.Dot(Vector3.Abs(rise), half);
        var margin = OutlineReach + ShadowReach * MathF.Max(top, 0f);
        return Vector2.LessThanAll(beyond, Vector2.SquareRoot(Vector2.One + _slope * _slope) * margin);
    }

    private static Vector2 Across(Vector4 axis, Vector2 slope) => Vector2.Abs(axis.AsVector2() + slope * axis.Z);
}
