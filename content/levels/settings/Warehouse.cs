/*
 * Defines the warehouse setting as one static Setting object, with the same parts as Office: crew,
 * floors and pieces keyed by character, walls, outdoor scenery and a floor marking in place of a
 * rug. The private methods model what is peculiar to this setting and work by adding shapes to the
 * builder passed in. Some are reused: Crate serves both as the big crate and as the forklift's
 * load, and Container is given its colour by a lambda. Forklift also borrows its wheels from
 * Landscape.
 */
using static Halvorn.Content.Paints;
using static Halvorn.Content.PropMaterial;

namespace Halvorn.Content;

/// <summary>Concrete, racks and brick walls, in a freight yard.</summary>
internal static class Warehouse
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so keep this above Setting, whose walls
    /// are drawn with it.
    /// </summary>
    private static readonly Color Brick = Color.Hex(0xEE8B66);

    /// <summary>
    /// 'C' is the big crate, Crate enlarged by half, while 'c' is the low fruit crate, a different
    /// model. 'j' and 'k' share one name, size and model and differ only in colour.
    /// </summary>
    public static readonly Setting Setting = new()
    {
        Crew = [CrewLook.Builder, CrewLook.Janitor, CrewLook.Intern],
        Floors = new Dictionary<char, Flooring>
        {
            ['.'] = new(FloorPattern.Checker, 0xE4E3EE, 0xD9D8E7),
            [','] = new(FloorPattern.Checker, 0xFBEFC6, 0xF4E5B4),
            [':'] = new(FloorPattern.Planks, 0xF3DDBE, 0xE2C39E),
            ['_'] = new(FloorPattern.Dots, 0xCFE2F0, 0xBDD4E7),
        },
        Pieces = new Dictionary<char, Piece>
        {
            ['B'] = Furniture.BigCarton,
            ['C'] = Piece.Spot("Big Crate", Wood, 2, mesh => mesh.Put(default, Crate, scale: 1.5f)),
            ['D'] = Furniture.Dumpster,
            ['L'] = Furniture.Lockers(Blue),
            ['T'] = Piece.Spot("Tyre Stack", Soft, 2, TyreStack),
            ['V'] = Furniture.Vending,
            ['a'] = Piece.Prop("Sacks", Soft, 2, 1, Sacks),
            ['b'] = Furniture.Boxes,
            ['c'] = Piece.Clutter("Crate", Wood, FruitCrate),
            ['d'] = Furniture.Desk,
            ['f'] = Piece.Fixed("Forklift", 2, 3, Forklift),
            ['h'] = Furniture.OfficeChair,
            ['j'] = Piece.Fixed("Container", 5, 2, mesh => Container(mesh, Teal)),
            ['k'] = Piece.Fixed("Container", 5, 2, mesh => Container(mesh, Red)),
            ['n'] = Piece.Clutter("Cone", Soft, Cone),
            ['o'] = Furniture.OilDrum(Red),
            ['r'] = Piece.Fixed("Rack", 4, 1, Rack),
            ['v'] = Piece.Fixed("Conveyor", 2, 1, Conveyor),
            ['w'] = Furniture.Cooler,
        },
        Walls = new WallStyle(BrickWall)
        {
            Body = Color.Hex(0x5B7BB5),
            Stripe = Yellow,
            Cap = Color.Hex(0xB9CBEA),
            DoorLeaf = Furniture.Door(Yellow, Slate, Night),
        },
        Outdoors = new Outdoors(
            Color.Hex(0xB3C48F),
            new Flooring(FloorPattern.Checker, 0xBDBBD2, 0xB3B1CA),
            [Landscape.Cargo, Landscape.Drums, Landscape.Tree(Moss), Landscape.Mound(Moss), Landscape.Mound(Steel)],
            [Landscape.Truck(Orange), Landscape.Truck(Blue), Landscape.Car(Leaf)]),
        Rug = Bay,
    };

    /// <summary>
    /// Coloured bricks stand 0.03 out of each face of a cream core, which shows between them as
    /// mortar.
    /// </summary>
    private static void BrickWall(MeshBuilder mesh, int length) => mesh
        .Slab(Cream, default, new(length - 0.04f, 0.95f, 0.44f)).Block(Cream, new(0f, 0.94f, 0f), new(length, 0.16f, 0.58f))
        .Row(3, Vector3.Up * 0.31f, course =>
        {
            // Odd courses have one brick fewer, so that joints do not line up. A wall of length 3
            // gets 4, 3 and 4 bricks.
            var count = length + 1 - course % 2;
            // The cast keeps the fraction: 3 / 4 in integers would be 0, where 0.75 is needed.
            // Bricks of this width fill the course exactly, so both ends stay flush.
            var width = length / (float)count;
            // The 0.05 taken off the width is the mortar joint. The shade steps through 0, 0.08
            // and 0.16, shifted by one on each course so that equal shades do not stack.
            mesh.Row(count, Vector3.Right * width, i =>
                mesh.Slab(Brick.Lighter((i + course) % 3 * 0.08f), new(0f, 0.33f, 0f), new(width - 0.05f, 0.27f, 0.5f)));
        });

    /// <summary>
    /// Paints a striped border just inside the edge of the given area, one strip for each of the
    /// four sides.
    /// </summary>
    private static void Bay(MeshBuilder mesh, Vector2 size) => mesh.Ring(4, side =>
    {
        // A quarter turn swaps the two extents. For a size of 4 by 2, even sides are 4 long and
        // lie 1 from the centre, odd sides are 2 long and lie 2 from it.
        var (length, reach) = side % 2 == 0 ? (size.X, size.Y) : (size.Y, size.X);
        // Stripes are 0.5 long, so a length of 4 takes 8, and a remainder shorter than a stripe is
        // dropped. Each side is raised 0.003 above the last, because strips overlapping at the
        // corners in one plane would flicker.
        mesh.Row((int)(length * 2f), Vector3.Right * 0.5f, i =>
            mesh.Patch(i % 2 == 0 ? Yellow : Steel, new(0f, side * 0.003f, reach / 2f - 0.12f), 0.5f, 0.24f));
    });

    /// <summary>
    /// The diagonal brace hangs from a pivot at the middle of the side, tilted by 45 degrees. Its
    /// panel starts 0.54 below the pivot and is 1.08 long, so it turns about its own centre.
    /// </summary>
    private static void Crate(MeshBuilder mesh) => mesh
        .Slab(Pine, default, new(0.92f, 0.9f, 0.92f)).Legs(Oak, 0.86f, 0.86f, 0.93f)
        .Row(2, Vector3.Right * 0.26f, _ => mesh.Patch(Oak, new(0f, 0.905f, 0f), 0.025f, 0.8f))
        .Ring(4, _ => mesh.Slab(Oak, new(0f, 0.8f, 0.43f), new(0.72f, 0.13f, 0.14f))
            .At(new(0f, 0.42f, 0.47f), new(0f, 0f, 45f), _ => mesh.Panel(Oak, new(0f, -0.54f, 0f), 0.14f, 1.08f)));

    // Low, slatted and full of fruit: it must not pass for a small one of the big crates.
    private static void FruitCrate(MeshBuilder mesh) => mesh
        .Slab(Oak, default, new(0.86f, 0.08f, 0.86f))
        .Ring(4, _ => mesh.Slab(Oak, new(0.4f, 0f, 0.4f), new(0.08f, 0.56f, 0.08f))
            .Row(2, Vector3.Up * 0.24f, _ => mesh.Slab(Pine, new(0f, 0.2f, 0.41f), new(0.76f, 0.14f, 0.05f))))
        .Slab(Pine.Darker(0.2f), new(0f, 0.08f, 0f), new(0.76f, 0.36f, 0.76f))
        .Row(3, Vector3.Right * 0.24f, i => mesh.Row(3, Vector3.Forward * 0.24f, j =>
            mesh.Blob((i + j) % 3 == 0 ? Lime : Red, new(0f, 0.48f, 0f), 0.13f)));

    /// <summary>
    /// Tyres are 0.5 thick but only 0.44 apart, so they press into each other. The middle one is
    /// white and shifted by 0.05 to make the stack look uneven.
    /// </summary>
    private static void TyreStack(MeshBuilder mesh) => mesh
        .Drum(Night, default, 0.5f, 1.1f).Detail(12)
        .Row(3, Vector3.Up * 0.44f, i => mesh.Paint(i == 1 ? White : Slate)
            .Torus(new(i % 2 * 0.05f, 0.68f, 0f), 0.54f, 0.25f));

    /// <summary>
    /// The third sack lies across the joint of the lower two and sinks 0.04 into them, since they
    /// end at 0.52 and it starts at 0.48.
    /// </summary>
    private static void Sacks(MeshBuilder mesh) => mesh
        .Slab(Oak, default, new(1.85f, 0.16f, 0.95f))
        .Row(2, Vector3.Right * 0.86f, _ => mesh.Block(Cream, new(0f, 0.16f, 0f), new(0.86f, 0.36f, 0.8f), 0.16f))
        .Block(Cream, new(0f, 0.48f, 0f), new(0.95f, 0.34f, 0.7f), 0.16f, 10f).Disc(Leaf, new(0f, 0.825f, 0f), 0.16f);

    /// <summary>
    /// The white band must taper with the cone: at its ends the cone's radius is about 0.158 and
    /// 0.112, and the band's 0.17 and 0.124 keep it 0.012 outside.
    /// </summary>
    private static void Cone(MeshBuilder mesh) => mesh
        .Block(Orange, default, new(0.56f, 0.08f, 0.56f), 0.03f).Drum(Orange, new(0f, 0.08f, 0f), 0.22f, 0.66f, 0.05f)
        .Drum(White, new(0f, 0.32f, 0f), 0.17f, 0.18f, 0.124f);

    /// <summary>
    /// (i + shelf) % 3 == 2 picks one coloured box per shelf, third on the lower and second on the
    /// upper; the rest are cartons. Turning by 83 degrees a step and switching between scales 0.62
    /// and 0.70 hides the repetition.
    /// </summary>
    private static void Rack(MeshBuilder mesh) => mesh
        .Legs(Blue.Darker(0.15f), 3.86f, 0.86f, 1.3f)
        .Row(2, Vector3.Up * 0.72f, shelf => mesh.Slab(Orange, new(0f, 0.46f, 0f), new(3.9f, 0.12f, 0.94f))
            .Row(4, Vector3.Right * 0.92f, i => mesh.Put(new(0f, 0.58f, 0f), (i + shelf) % 3 == 2
                ? _ => mesh.Block(Bright(i * 5 + 1), default, new(0.95f, 0.7f, 0.95f))
                : Furniture.Carton, i * 83f, 0.62f + i % 2 * 0.08f)));

    /// <summary>
    /// Six rollers a third apart fill the length of 2, with half a gap at each end, so the spacing
    /// carries on across conveyors set end to end.
    /// </summary>
    private static void Conveyor(MeshBuilder mesh) => mesh
        .Legs(Slate, 1.5f, 0.7f, 0.5f).Slab(Night, new(0f, 0.45f, 0f), new(2f, 0.2f, 0.8f))
        .Ring(2, _ => mesh.Slab(Yellow, new(0f, 0.45f, 0.44f), new(2f, 0.26f, 0.1f)))
        .Row(6, Vector3.Right / 3f, _ => mesh.Patch(Steel, new(0f, 0.655f, 0f), 0.2f, 0.76f))
        .Put(new(0.3f, 0.66f, 0f), Furniture.Carton, 12f, 0.55f);

    /// <summary>
    /// Ribs are 1.88 deep against the body's 1.8, so they stand out on both sides, and the white
    /// labels at 0.95 clear them by 0.01.
    /// </summary>
    private static void Container(MeshBuilder mesh, Color color) => mesh
        .Block(color, default, new(4.9f, 1.45f, 1.8f), 0.08f)
        .Row(9, Vector3.Right * 0.5f, _ => mesh.Slab(color.Lighter(0.18f), new(0f, 0.1f, 0f), new(0.22f, 1.39f, 1.88f)))
        .Ring(2, _ => mesh.Panel(White, new(1.2f, 0.6f, 0.95f), 1.3f, 0.5f));

    /// <summary>
    /// Body and wheels are centred at -0.5 to leave room ahead for mast and load. The crate starts
    /// at 0.29, the top of the pallet (0.15 + 0.14), and shares its forward offset of 1.02, so move
    /// the two together.
    /// </summary>
    private static void Forklift(MeshBuilder mesh) => mesh
        .Put(new(0f, 0f, -0.5f), _ => Landscape.Wheels(mesh, 1.6f, 1.05f))
        .Block(Yellow, new(0f, 0.2f, -0.5f), new(1.35f, 0.65f, 1.85f), 0.15f)
        .Block(Red, new(0f, 0.8f, -0.75f), new(0.7f, 0.4f, 0.4f))
        .Put(new(0f, 0.8f, -0.45f), _ => mesh.Legs(Night, 1.05f, 1f, 0.8f, 0.09f))
        .Block(Yellow, new(0f, 1.58f, -0.45f), new(1.2f, 0.1f, 1.15f), 0.04f)
        .Dome(Orange, new(0f, 1.68f, -0.7f), 0.14f, 0.2f)
        .BothSides(_ => mesh.Slab(Slate, new(0.38f, 0f, 0.5f), new(0.14f, 1.7f, 0.14f)))
        .Slab(Oak, new(0f, 0.15f, 1.02f), new(1.5f, 0.14f, 0.9f)).Put(new(0f, 0.29f, 1.02f), Crate, scale: 0.8f);
}
