/*
 * Builds the flat meshes that particle styles draw, once each, when the class is first used. Most
 * shapes are one or more calls of Fan, which joins a hub to a rim of corners; Ring uses Band, and
 * Rays uses Sunburst. These place their vertices through Corner and OnCircle, in units where most
 * shapes are about one across. The colours must stay above the meshes, because static fields are
 * set in the order they are written.
 */
namespace Halvorn.Content;

/// <summary>The flat shapes of particles. They are mostly white, so that each particle can bring its own colour.</summary>
internal static class ParticleShapes
{
    private static readonly Color White = Color.White;
    private static readonly Color Faded = White.WithAlpha(0f);
    private static readonly Color Shade = Color.Hex(0xC9C4EC);
    private static readonly Color Edge = Color.Hex(0x3A3060);

    public static readonly Mesh Dot = new MeshBuilder().Fan(16, _ => 0.5f, White, White).Build();
    public static readonly Mesh Glow = new MeshBuilder().Fan(24, _ => 0.5f, White, Faded).Build();
    /// <summary>
    /// Even corners reach 0.5 and odd ones only 0.16, so eight corners make a star of four points.
    /// </summary>
    public static readonly Mesh Twinkle = new MeshBuilder().Fan(8, i => i % 2 == 0 ? 0.5f : 0.16f, White, White).Build();
    public static readonly Mesh Ring =
        new MeshBuilder().Band(0.36f, Faded, 0.46f, White).Band(0.46f, White, 0.5f, White).Build();

    /// <summary>
    /// The dark fan is larger than the white one by 0.13 at the points and 0.08 in the notches,
    /// which leaves an outline.
    /// </summary>
    public static readonly Mesh Star = new MeshBuilder()
        .Fan(10, i => i % 2 == 0 ? 0.58f : 0.32f, Edge, Edge)
        .Fan(10, i => i % 2 == 0 ? 0.45f : 0.24f, White, White)
        .Build();

    /// <summary>The jagged flash of a comic-strip blow.</summary>
    public static readonly Mesh Bang = new MeshBuilder()
        .Fan(18, i => i % 2 == 0 ? 0.42f + 0.04f * (i % 3) : 0.24f, White, White)
        .Build();

    /// <summary>A ball of smoke, lit from above.</summary>
    public static readonly Mesh Puff = new MeshBuilder()
        .Fan(14, _ => 0.5f, Shade, Shade)
        .Fan(14, _ => 0.42f, White, White, new(-0.03f, 0.07f))
        .Build();

    /// <summary>
    /// Corner 0 is the top and corner 2 the bottom, so this is a sliver 0.3 + 0.7 = 1 long, with
    /// its widest part above the middle.
    /// </summary>
    public static readonly Mesh Streak = new MeshBuilder()
        .Fan(4, i => i switch { 0 => 0.3f, 2 => 0.7f, _ => 0.09f }, White, White)
        .Build();

    /// <summary>
    /// Corner 0 is the tip at the top. Corners 1 and 11 are its neighbours on either side and must
    /// stay equal, or the drop leans.
    /// </summary>
    public static readonly Mesh Drop = new MeshBuilder()
        .Fan(12, i => i switch { 0 => 0.75f, 1 or 11 => 0.46f, _ => 0.37f }, White, White)
        .Build();

    /// <summary>
    /// The radii run 0.35, 0.5, 0.35, 0.5, 0.35, so two short corners meet at the top and the chip
    /// looks uneven.
    /// </summary>
    public static readonly Mesh Chip = new MeshBuilder().Fan(5, i => 0.35f + 0.15f * (i % 2), White, Shade).Build();

    public static readonly Mesh Paper = new MeshBuilder()
        .Paint(White)
        .Face(new(-0.32f, -0.5f, 0f), new(-0.32f, 0.5f, 0f), new(0.32f, 0.5f, 0f), new(0.32f, -0.5f, 0f))
        .Build();

    public static readonly Mesh Coin = new MeshBuilder()
        .Fan(12, _ => 0.5f, Color.Hex(0xD9820F), Color.Hex(0xD9820F))
        .Fan(12, _ => 0.38f, Color.Hex(0xFFF09A), Palette.Gold)
        .Build();

    /// <summary>
    /// The four-cornered fan gives the point at the bottom, and its low top corner leaves the notch
    /// between the two round lobes.
    /// </summary>
    public static readonly Mesh Heart = new MeshBuilder()
        .Fan(4, i => i == 0 ? 0.15f : 0.46f, White, White)
        .BothSides(half => half.Fan(12, _ => 0.29f, White, White, new(0.23f, 0.18f)))
        .Build();

    public static readonly Mesh Rays = Sunburst(12);

    private static Mesh Sunburst(int count)
    {
        var mesh = new MeshBuilder();
        for (var ray = 0; ray < count; ray++)
        {
            // Each ray fills one slice and leaves the next empty. With 12 rays a slice is 15
            // degrees, so ray 1 spans 30 to 45 degrees.
            mesh.AddTriangle(
                mesh.Corner(default, White),
                mesh.Corner(OnCircle(ray * 2, count * 2) * 0.5f, Faded),
                mesh.Corner(OnCircle(ray * 2 + 1, count * 2) * 0.5f, Faded));
        }

        return mesh.Build();
    }

    /// <summary>A polygon whose corners lie clockwise from the top, each at its own distance from the centre.</summary>
    private static MeshBuilder Fan(
        this MeshBuilder mesh, int corners, Func<int, float> radius, Color inner, Color outer, Vector2 center = default)
    {
        var hub = mesh.Corner(center, inner);
        // Corner adds a vertex as a side effect, so ToArray runs the query just once and keeps the
        // indices.
        var rim = Enumerable.Range(0, corners)
            .Select(i => mesh.Corner(center + OnCircle(i, corners) * radius(i), outer))
            .ToArray();
        for (var i = 0; i < corners; i++)
        {
            // The remainder joins the last corner back to the first and closes the shape.
            mesh.AddTriangle(hub, rim[i], rim[(i + 1) % corners]);
        }

        return mesh;
    }

    private static MeshBuilder Band(this MeshBuilder mesh, float innerRadius, Color inner, float outerRadius, Color outer)
    {
        const int Corners = 36;
        var pairs = Enumerable.Range(0, Corners).Select(i => OnCircle(i, Corners))
            .Select(way => (In: mesh.Corner(way * innerRadius, inner), Out: mesh.Corner(way * outerRadius, outer)))
            .ToArray();
        for (var i = 0; i < Corners; i++)
        {
            var (here, next) = (pairs[i], pairs[(i + 1) % Corners]);
            mesh.AddTriangle(here.In, here.Out, next.Out);
            mesh.AddTriangle(here.In, next.Out, next.In);
        }

        return mesh;
    }

    /// <summary>
    /// Paint must come before AddVertex, as it sets the colour that the new vertex takes. The
    /// result is the vertex's index, for AddTriangle.
    /// </summary>
    private static int Corner(this MeshBuilder mesh, Vector2 point, Color color) =>
        mesh.Paint(color).AddVertex(point.WithZ(), -Vector3.Forward);

    /// <summary>
    /// Sine gives x and cosine gives y, so index 0 is the top and the index runs clockwise: 1 of 4
    /// is the right.
    /// </summary>
    private static Vector2 OnCircle(int index, int count) =>
        new(MathF.Sin(MathF.Tau * index / count), MathF.Cos(MathF.Tau * index / count));
}
