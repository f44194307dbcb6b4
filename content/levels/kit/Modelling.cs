/*
 * Extends MeshBuilder with furniture shapes that turn a foot point, a size and a colour into calls
 * on the builder's own primitives. Each shape sets the paint, and the round ones also the detail,
 * just before drawing, so a shape does not depend on what was drawn earlier. The methods return
 * the builder and can be chained. Put, Row and Ring run a model callback within a moved or turned
 * frame, so a callback works in its own local coordinates.
 */
namespace Halvorn.Content;

/// <summary>Shorthand for furniture: each shape names its colour and is placed by the middle of its underside.</summary>
internal static class Modelling
{
    /// <summary>
    /// The model runs when the value is first read, and later reads share the same mesh. Lazy's
    /// default mode lets only one thread build it while others wait.
    /// </summary>
    public static Lazy<Mesh> Once(Action<MeshBuilder> model) => new(() =>
    {
        // This detail holds for calls made straight on the builder, until a round shape below sets
        // its own.
        var mesh = new MeshBuilder().Detail(10);
        model(mesh);
        return mesh.Build();
    });

    extension(MeshBuilder mesh)
    {
        // Box is placed by its middle, so the foot is raised by half the height: a block 1 high at
        // y = 0 is centred at 0.5.
        public MeshBuilder Block(Color color, Vector3 foot, Vector3 size, float bevel = 0.06f, float yaw = 0f) =>
            mesh.Paint(color).Box(foot + Vector3.Up * size.Y / 2f, size, bevel, new(0f, yaw, 0f));

        /// <summary>A block with sharp edges, for details too small to show a bevel.</summary>
        public MeshBuilder Slab(Color color, Vector3 foot, Vector3 size, float yaw = 0f) =>
            mesh.Block(color, foot, size, 0f, yaw);

        // The wider end decides the number of segments, so a drum that flares upward from a thin
        // foot still looks round at the top.
        public MeshBuilder Drum(Color color, Vector3 foot, float radius, float height, float? topRadius = null) => mesh
            .Detail(SegmentsFor(MathF.Max(radius, topRadius ?? 0f)))
            .Paint(color).Cylinder(foot, foot + Vector3.Up * height, radius, topRadius);

        /// <summary>A ball, placed by its centre.</summary>
        public MeshBuilder Blob(Color color, Vector3 center, float radius, float squash = 1f) =>
            mesh.Detail(Math.Min(10, SegmentsFor(radius))).Paint(color)
                .Ball(center, new Vector3(radius, radius * squash, radius));

        // The foot is the centre of the whole ball, of which only a 90 degree sweep is drawn, so
        // the height serves as its vertical radius.
        public MeshBuilder Dome(Color color, Vector3 foot, float radius, float height) =>
            mesh.Detail(SegmentsFor(radius)).Paint(color).Ball(foot, new Vector3(radius, height, radius), degrees: 90f);

        public MeshBuilder Rod(Color color, Vector3 from, Vector3 to, float radius) =>
            mesh.Detail(SegmentsFor(radius)).Paint(color).Cylinder(from, to, radius);

        /// <summary>A flat rectangle that faces +z.</summary>
        public MeshBuilder Panel(Color color, Vector3 foot, float width, float height)
        {
            // The corners run counterclockwise as seen from +z; the opposite order would turn the
            // face away.
            var (side, up) = (Vector3.Right * width / 2f, Vector3.Up * height);
            return mesh.Paint(color).Face(foot - side, foot + side, foot + side + up, foot - side + up);
        }

        /// <summary>A flat rectangle that faces up.</summary>
        public MeshBuilder Patch(Color color, Vector3 center, float width, float depth) => mesh.Paint(color)
            .Tile(center, width, depth);

        /// <summary>A flat circle that faces up.</summary>
        public MeshBuilder Disc(Color color, Vector3 center, float radius) =>
            mesh.Detail(2 * SegmentsFor(radius)).Paint(color).Lathe(center, new(radius, 0f), Vector2.Zero);

        // The callback models only the front and back legs at +x and leaves the other side to
        // BothSides.
        public MeshBuilder Legs(Color color, float width, float depth, float height, float thickness = 0.14f) =>
            mesh.BothSides(_ => mesh
                .Slab(color, new(width / 2f, 0f, depth / 2f), new(thickness, height, thickness))
                .Slab(color, new(width / 2f, 0f, -depth / 2f), new(thickness, height, thickness)));

        public MeshBuilder Put(Vector3 position, Action<MeshBuilder> model, float yaw = 0f, float scale = 1f) =>
            mesh.At(position, new(0f, yaw, 0f), _ => mesh.Scaled(new Vector3(scale), model));

        /// <summary>Repeats a model at even steps, centred on the origin.</summary>
        public MeshBuilder Row(int count, Vector3 step, Action<int> model)
        {
            foreach (var i in Enumerable.Range(0, count))
            {
                // Subtracting half of count - 1 centres the row: three models stand at -1, 0 and 1
                // steps, four at -1.5 to 1.5. A count of zero adds nothing.
                mesh.At(step * (i - (count - 1) / 2f), default, _ => model(i));
            }

            return mesh;
        }

        /// <summary>Repeats a model at even turns about y.</summary>
        public MeshBuilder Ring(int count, Action<int> model)
        {
            foreach (var i in Enumerable.Range(0, count))
            {
                // Dividing by count rather than count - 1 keeps the last model off the first: four
                // stand at 0, 90, 180 and 270 degrees.
                mesh.At(default, new(0f, 360f * i / count, 0f), _ => model(i));
            }

            return mesh;
        }
    }

    /// <summary>
    /// Grows with the radius within fixed limits: 0.1 gives 6 segments, 0.5 gives 12, and 1 or more
    /// gives 20.
    /// </summary>
    private static int SegmentsFor(float radius) => Math.Clamp(5 + (int)(radius * 15f), 6, 20);
}
