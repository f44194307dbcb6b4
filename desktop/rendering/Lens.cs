namespace Halvorn.Desktop;

/// <summary>How a group of meshes is projected, lit and outlined.</summary>
/// <param name="Projection">The scale of x and y, then the scale and offset of depth.</param>
/// <param name="Light">Toward the light, in the eye's space.</param>
/// <param name="Outline">The line's width, then its least and greatest width for each unit of depth.</param>
/// <param name="ShadowSlant">
/// How far a shadow moves over the ground for each unit of height; null where there is no ground.
/// </param>
internal readonly record struct Lens(
    Matrix4x4 View, Vector4 Projection, bool IsPerspective, Vector3 Light, Vector3 Outline, Vector3? ShadowSlant)
{
    private const float WorldOutline = 0.03f;

    // In interface units: far figures keep a line that can be seen, and close ones do not drown in theirs.
    private const float ThinnestOutline = 3f;
    private const float ThickestOutline = 6f;

    /// <summary>The ground's plane in the eye's space. Without a ground, everything is above it.</summary>
    public Vector4 Ground { get; } = ShadowSlant is null
        ? Vector4.UnitW
        : new Vector4(View.Y.AsVector3(), -Vector3.Dot(View.Y.AsVector3(), View.Translation));

    public Matrix4x4 ViewProjection => View * new Matrix4x4(
        Projection.X, 0f, 0f, 0f,
        0f, Projection.Y, 0f, 0f,
        0f, 0f, Projection.Z, IsPerspective ? 1f : 0f,
        0f, 0f, Projection.W, IsPerspective ? 0f : 1f);

    /// <summary>The light turns with the camera's heading, so that it always falls from the player's upper left.</summary>
    public static Lens ForWorld(in Viewpoint viewpoint, float aspect)
    {
        const float Near = Viewpoint.Near;
        const float Far = Viewpoint.Far;
        var slope = MathF.Tan(viewpoint.FieldOfView * Maths.DegToRad / 2f);
        var unit = 2f * slope / DrawList.InterfaceHeight;
        var right = (viewpoint.Rotation.Rotate(Vector3.Right) with { Y = 0f }).Normalized;
        var ahead = Vector3.Cross(right, Vector3.Up);
        var light = Vector3.Normalize(Vector3.Up * 0.8f - right * 0.45f - ahead * 0.36f);
        return new Lens(
            viewpoint.View,
            new Vector4(1f / (slope * aspect), 1f / slope, (Far + Near) / (Far - Near), -2f * Far * Near / (Far - Near)),
            IsPerspective: true,
            Vector3.TransformNormal(light, viewpoint.View),
            new Vector3(WorldOutline, ThinnestOutline * unit, ThickestOutline * unit),
            right * 0.32f - ahead * 0.04f);
    }

    /// <summary>Looks along +z, without perspective, at a box about the origin.</summary>
    public static Lens Flat(Vector3 size, float outline) => new(
        Matrix4x4.Identity,
        new Vector4(new Vector3(2f) / size, 0f),
        IsPerspective: false,
        Vector3.Normalize(new Vector3(-0.48f, 0.62f, -0.62f)),
        new Vector3(outline),
        ShadowSlant: null);
}
