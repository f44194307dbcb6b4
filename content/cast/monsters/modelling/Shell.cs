namespace Halvorn.Content;

/// <summary>
/// A rounded body on which faces, markings and clothes are laid by yaw and pitch, so that they fit any shape.
/// A positive taper widens the top; a squareness of 2 is an ellipsoid and more is boxier.
/// </summary>
internal sealed record Shell(Vector3 Center, Vector3 Radii, float Taper = 0f, float Squareness = 2f)
{
    private const float Step = 18f;

    public Vector3 Point(float yaw, float pitch, float lift = 0f) => Surface(yaw, pitch) + Normal(yaw, pitch) * lift;

    public Vector3 Normal(float yaw, float pitch)
    {
        pitch = Math.Clamp(pitch, -88.5f, 88.5f);
        var across = Surface(yaw + 1f, pitch) - Surface(yaw - 1f, pitch);
        var upward = Surface(yaw, pitch + 1f) - Surface(yaw, pitch - 1f);
        return Vector3.Normalize(Vector3.Cross(across, upward));
    }

    public void Fill(MeshBuilder mesh) => Band(mesh, -90f, 90f, 0f);

    /// <summary>The surface between two pitches, all the way round or between two yaws.</summary>
    public void Band(MeshBuilder mesh, float low, float high, float lift, float from = -180f, float to = 180f) => Sheet(
        mesh, Steps(to - from), Steps(high - low), lift, (u, v) => new(float.Lerp(from, to, u), float.Lerp(low, high, v)));

    /// <summary>An oval marking; its size is given as half-angles.</summary>
    public void Spot(MeshBuilder mesh, float yaw, float pitch, float width, float height, float lift = 0.014f)
    {
        var size = MathF.Max(width, height);
        Sheet(mesh, size > 20f ? 18 : 10, Steps(size * 1.3f), lift, (u, v) =>
        {
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            return new(yaw + sin * width * v, pitch + cos * height * v);
        });
    }

    /// <summary>The area between a lower and an upper edge, each a pitch for every place from -1 to 1 across it.</summary>
    public void Strip(
        MeshBuilder mesh, float width, Func<float, float> low, Func<float, float> high, float lift, int columns = 12) =>
        Sheet(mesh, columns, 2, lift, (u, v) =>
        {
            var across = u * 2f - 1f;
            return new(across * width, float.Lerp(low(across), high(across), v));
        });

    /// <summary>Models something that stands on the surface, with +z pointing out of it.</summary>
    public void On(MeshBuilder mesh, float yaw, float pitch, Action<MeshBuilder> model, float lift = 0f) =>
        mesh.At(Point(yaw, pitch, lift), Rotations.Look(Normal(yaw, pitch)).Angles, model);

    public void Spike(MeshBuilder mesh, float yaw, float pitch, float length, float radius, Vector3 sweep = default) =>
        mesh.Horn(
        Point(yaw, pitch, -0.03f), Point(yaw, pitch, length * 0.6f),
            Point(yaw, pitch, length) + sweep, radius, sides: 6, rings: 3);

    private static int Steps(float degrees) => Math.Max(1, (int)MathF.Ceiling(degrees / Step));

    private void Sheet(MeshBuilder mesh, int columns, int rows, float lift, Func<float, float, Vector2> place) =>
        mesh.Grid(columns, rows, (u, v) =>
        {
            var at = place(u, v);
            return (Point(at.X, at.Y, lift), Normal(at.X, at.Y));
        });

    private Vector3 Surface(float yaw, float pitch)
    {
        var way = Rotations.Euler(-pitch, yaw, 0f).Rotate(Vector3.Forward);
        var size = Vector3.Abs(way);
        way /= MathF.Pow(MathF.Pow(size.X, Squareness) + MathF.Pow(size.Y, Squareness) + MathF.Pow(size.Z, Squareness),
            1f / Squareness);
        var girth = 1f + Taper * way.Y;
        return Center + way * Radii * new Vector3(girth, 1f, girth);
    }
}
