namespace Halvorn.Content;

/// <summary>Small shapes that people's heads and clothes are put together from.</summary>
internal static class Tailoring
{
    public const float HeadRadius = 0.34f;

    /// <summary>The trunk is this much shallower than it is wide.</summary>
    public const float TrunkDepth = 0.86f;

    /// <summary>The trunk's outline as (radius, height), from the seat to the neck.</summary>
    public static readonly Vector2[] TrunkProfile =
        [new(0f, 0.3f), new(0.19f, 0.34f), new(0.25f, 0.47f), new(0.255f, 0.6f), new(0.225f, 0.76f), new(0.12f, 0.88f)];

    private static readonly Vector2[] StarOutline =
    [
        .. Enumerable.Range(0, 10).Select(i =>
            new Vector2(MathF.Sin(i * MathF.PI / 5f), MathF.Cos(i * MathF.PI / 5f)) * (i % 2 == 0 ? 1f : 0.5f)),
    ];

    public static Vector3 HeadPoint(float yaw, float elevation, float lift = 0f) =>
        Rotations.Euler(-elevation, yaw, 0f).Rotate(Vector3.Forward * (HeadRadius + lift));

    private static float TrunkRadius(float height)
    {
        var above = Math.Max(1, Array.FindIndex(TrunkProfile, point => point.Y >= height));
        var (low, high) = (TrunkProfile[above - 1], TrunkProfile[above]);
        return float.Lerp(low.X, high.X, Maths.Fraction(low.Y, high.Y, height));
    }

    extension(MeshBuilder mesh)
    {
        public MeshBuilder With(Color color, int detail) => mesh.Paint(color).Detail(detail);

        /// <summary>Models on the skin of the head, with +z pointing out of it.</summary>
        public MeshBuilder OnHead(float yaw, float elevation, Action<MeshBuilder> model, float lift = 0f) =>
            mesh.At(HeadPoint(yaw, elevation, lift), new(-elevation, yaw, 0f), model);

        /// <summary>Models on the cloth of the trunk, with +z pointing out of it.</summary>
        public MeshBuilder OnTrunk(float yaw, float height, Action<MeshBuilder> model)
        {
            var slope = MathF.Atan2(TrunkRadius(height + 0.03f) - TrunkRadius(height - 0.03f), 0.06f) * Maths.RadToDeg;
            return mesh.At(Rotations.Yaw(yaw).Rotate(new(0f, height, TrunkRadius(height))), new(slope, yaw, 0f), model);
        }

        /// <summary>A low dome that faces +z: an eye, a button, a patch.</summary>
        public MeshBuilder Spot(Vector3 at, float width, float height, float depth = 0.02f) =>
            mesh.Ball(at, new(width, depth, height), new(90f, 0f, 0f), 90f);

        public MeshBuilder Star(float radius, float depth = 0.04f) =>
            mesh.Prism(default, [.. StarOutline.Select(point => point * radius)], depth);

        /// <summary>A shell over the head from the hairline to the nape, which are elevations in degrees.</summary>
        public MeshBuilder Scalp(Color color, float hairline = 38f, float nape = -42f, float thickness = 0.025f) =>
            mesh.With(color, 14).Ball(
                default, new(HeadRadius + thickness), new((nape - hairline) / 2f, 0f, 0f), 90f - (hairline + nape) / 2f);

        public MeshBuilder Tuft(float yaw, float elevation, Vector3 radii, float roll = 0f) =>
            mesh.OnHead(yaw, elevation, tuft => tuft.Ball(default, radii, new(0f, 0f, roll)));

        public MeshBuilder Moustache(Color color, float size = 1f, float droop = 15f) => mesh.With(color, 6).BothSides(
            side => side.Tuft(12f * size, -17f, new Vector3(0.085f, 0.042f, 0.045f) * size, -droop));

        /// <summary>A belt or stripe around the trunk.</summary>
        public MeshBuilder Band(Color color, float from, float to, float lift = 0.012f) => mesh.With(color, 12).Lathe(
            default, new(TrunkRadius(from) + lift, from), new(TrunkRadius(to) + lift, to),
            new(TrunkRadius(to) - 0.01f, to + 0.005f));

        public MeshBuilder Skirt(Color color, float hem, float radius) => mesh.With(color, 12).Lathe(
            default, new(0f, hem), new(radius, hem), new(radius, hem), new(0.27f, 0.48f), new(0.25f, 0.56f));

        public MeshBuilder Collar(Color color) =>
            mesh.With(color, 10).Lathe(default, new(0.235f, 0.77f), new(0.2f, 0.85f), new(0.1f, 0.9f));
    }
}
