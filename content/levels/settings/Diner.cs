/*
 * Describes the diner as data: one Setting whose tables turn characters into floors and pieces,
 * next to the methods that model the diner's own pieces. Those methods add shapes to the
 * MeshBuilder they are handed and keep no state. Counter and KitchenUnit draw a base and return
 * the builder, so that a caller can carry on with what stands on top. Burger and Shake have their
 * foot at the origin, so a larger model puts them on a surface by giving its height. Fronts look
 * towards +Z.
 */
using static Halvorn.Content.Paints;
using static Halvorn.Content.PropMaterial;

namespace Halvorn.Content;

/// <summary>Chequered tiles, red booths and a kitchen, by a desert road.</summary>
internal static class Diner
{
    /// <summary>
    /// Has to stay above Setting: static fields are filled in from top to bottom, and Setting reads
    /// this colour at once for a car. Below it, that car would get the default colour.
    /// </summary>
    private static readonly Color Mint = Color.Hex(0x62D8BE);

    /// <summary>
    /// Keys are case-sensitive, and here the capitals are the hiding spots while small letters are
    /// the rest: 'K' is the cake and 'k' the stove. The same letter may mean something else in
    /// another setting. The two numbers after a fixed piece or a prop are its width and depth,
    /// which its model has to fill without spilling far over.
    /// </summary>
    public static readonly Setting Setting = new()
    {
        Crew = [CrewLook.Cook, CrewLook.Waitress, CrewLook.Clerk],
        Floors = new Dictionary<char, Flooring>
        {
            ['.'] = new(FloorPattern.SmallChecker, 0xFFF3E2, 0xFBDAD3),
            [','] = new(FloorPattern.SmallChecker, 0xE9F6F6, 0xD0EAEC),
            [':'] = new(FloorPattern.Planks, 0xF8DDB8, 0xE9C298),
            ['_'] = new(FloorPattern.Checker, 0xE8DDF8, 0xDCCEF3),
        },
        Pieces = new Dictionary<char, Piece>
        {
            ['D'] = Furniture.Dumpster,
            ['F'] = Furniture.Bush,
            ['G'] = Piece.Spot("Big Present", Soft, 2, Present),
            ['J'] = Piece.Spot("Jukebox", Glass, 1, Jukebox),
            ['K'] = Piece.Spot("Giant Cake", Soft, 2, Cake),
            ['R'] = Piece.Spot("Fridge", Metal, 1, Fridge),
            ['V'] = Furniture.Vending,
            ['a'] = Piece.Clutter("Balloons", Soft, Balloons),
            ['b'] = Furniture.Boxes,
            ['c'] = Piece.Clutter("Vegetables", Wood, Vegetables),
            ['g'] = Piece.Clutter("Gumball Machine", Glass, GumballMachine),
            ['h'] = Piece.Seat("Chair", Wood, Chair),
            ['i'] = Piece.Fixed("Sink", 2, 1, Sink),
            ['k'] = Piece.Fixed("Stove", 2, 1, Stove),
            ['l'] = Furniture.Ball,
            ['o'] = Furniture.Stool(Red),
            ['p'] = Furniture.Plant,
            ['q'] = Piece.Fixed("Till", 2, 1, Till),
            ['r'] = Piece.Fixed("Counter", 2, 1, mesh => Counter(mesh).Put(new(0.4f, 0.9f, 0f), Burger)
                .Put(new(-0.4f, 0.9f, 0f), Shake)),
            ['s'] = Piece.Prop("Booth", Soft, 3, 2, Booth),
            ['t'] = Piece.Clutter("Table", Wood, Table),
        },
        Walls = new WallStyle(Partition)
        {
            Body = Color.Hex(0xDB4F63),
            Stripe = Cream,
            Cap = Color.Hex(0xFFB9B4),
            DoorLeaf = Furniture.Door(Silver, Ice, Red),
        },
        Outdoors = new Outdoors(
            Color.Hex(0xF2C582),
            new Flooring(FloorPattern.SmallChecker, 0xD7CCD9, 0xCDC1D1),
            [Landscape.Cactus, Landscape.Mound(Color.Hex(0xD98B62)), Landscape.Mound(Color.Hex(0xA9B866))],
            [Landscape.Car(Pink), Landscape.Car(Mint), Landscape.Truck(Red)]),
        Rug = (mesh, size) => Furniture.Rug(mesh, size, Color.Hex(0xB6EBDD), White),
    };

    /// <summary>
    /// The ring's two turns dress both faces of the wall. Dark squares of 0.2 by 0.18 alternate
    /// between the lower and upper half of the white strip, which makes the chequers. A length of 1
    /// gives 1 * 5 - 1 = 4 squares, 0.8 wide on a strip of 0.9, and a length of 2 gives 9 on 1.9,
    /// so a margin of 0.05 stays at each end. The length has to be at least 1.
    /// </summary>
    private static void Partition(MeshBuilder mesh, int length) => mesh
        .Block(Mint, default, new(length, 0.96f, 0.46f)).Block(White, new(0f, 0.94f, 0f), new(length, 0.16f, 0.58f))
        .Ring(2, _ => mesh.Panel(White, new(0f, 0.35f, 0.235f), length - 0.1f, 0.36f)
            .Row(length * 5 - 1, Vector3.Right * 0.2f, i =>
                mesh.Panel(Night, new(0f, 0.35f + i % 2 * 0.18f, 0.24f), 0.2f, 0.18f)));

    /// <summary>
    /// The rods lie along Z and share one axis but for the last. Each smaller one ends 0.02 further
    /// forward, at 0.55, 0.57 and 0.59, so they show as rings within rings.
    /// </summary>
    private static void Jukebox(MeshBuilder mesh) => mesh
        .Block(Oak, default, new(1.5f, 1.2f, 1.05f)).Rod(Red, new(0f, 1.15f, -0.5f), new(0f, 1.15f, 0.5f), 0.74f)
        .Rod(Yellow, new(0f, 1.15f, 0.3f), new(0f, 1.15f, 0.55f), 0.62f)
        .Rod(Ice, new(0f, 1.15f, 0.5f), new(0f, 1.15f, 0.57f), 0.44f)
        .Rod(Night, new(0f, 1.2f, 0.5f), new(0f, 1.2f, 0.59f), 0.24f)
        .Slab(Violet, new(0f, 0.1f, 0.55f), new(0.9f, 0.75f, 0.1f))
        .BothSides(_ => mesh.Drum(Mint, new(0.6f, 0f, 0.5f), 0.13f, 1.15f));

    /// <summary>
    /// The row is centred on its position, so the two handles start at 0.7 and 1.3, one on either
    /// side of the steel seam at 1.18.
    /// </summary>
    private static void Fridge(MeshBuilder mesh) => mesh
        .Block(Ice, default, new(1.45f, 1.9f, 1.1f), 0.2f).Panel(Steel, new(0f, 1.18f, 0.555f), 1.15f, 0.05f)
        .Row(2, Vector3.Up * 0.6f, _ => mesh.Slab(Slate, new(0.42f, 1f, 0.57f), new(0.09f, 0.32f, 0.08f)))
        .Panel(White, new(-0.2f, 0.55f, 0.555f), 0.36f, 0.44f).Blob(Red, new(-0.2f, 0.98f, 0.55f), 0.07f);

    /// <summary>
    /// Each part starts where the last one ends or slightly inside it: the lower tier with its
    /// icing reaches 0.64, the upper one 1.15, and the candle stands on that.
    /// </summary>
    private static void Cake(MeshBuilder mesh) => mesh
        .Drum(Pink, default, 0.82f, 0.6f).Drum(White, new(0f, 0.5f, 0f), 0.85f, 0.14f)
        .Drum(Pink, new(0f, 0.64f, 0f), 0.55f, 0.45f)
        .Drum(White, new(0f, 1.02f, 0f), 0.58f, 0.13f).Ring(7, _ => mesh.Blob(Red, new(0f, 0.7f, 0.7f), 0.1f))
        .Drum(Blue, new(0f, 1.15f, 0f), 0.08f, 0.4f).Blob(Yellow, new(0f, 1.66f, 0f), 0.1f, 1.5f);

    /// <summary>
    /// Ring already gives the second ribbon a half turn, which alone would lay it over the first.
    /// The extra i * 90 degrees makes the two cross. At 1.26 high and 1.56 long they stand out from
    /// the lid, which ends at 1.24 and is 1.52 wide.
    /// </summary>
    private static void Present(MeshBuilder mesh) => mesh
        .Block(Violet, default, new(1.4f, 1.05f, 1.4f))
        .Block(Violet.Lighter(0.2f), new(0f, 0.98f, 0f), new(1.52f, 0.26f, 1.52f))
        .Ring(2, i => mesh.Block(Yellow, default, new(0.26f, 1.26f, 1.56f), 0.04f, i * 90f))
        .BothSides(_ => mesh.Detail(8).Paint(Yellow).Torus(new(0.25f, 1.42f, 0f), 0.19f, 0.08f, new(70f, 0f, 0f)));

    private static void Balloons(MeshBuilder mesh) => mesh.Block(Yellow, default, new(0.34f, 0.26f, 0.34f)).Ring(3, i => mesh
        .Rod(White, new(0f, 0.2f, 0f), new(0f, 0.9f + i * 0.2f, 0.22f), 0.015f)
        .Blob(Bright(i), new(0f, 1.1f + i * 0.2f, 0.22f), 0.26f, 1.15f));

    private static void Vegetables(MeshBuilder mesh) => mesh
        .Block(Pine, default, new(0.85f, 0.5f, 0.85f), 0.04f).Patch(Oak, new(0f, 0.505f, 0f), 0.7f, 0.7f)
        .Ring(4, i => mesh.Blob(i == 0 ? Leaf : Red, new(0.17f, 0.56f, 0.17f), 0.19f));

    /// <summary>
    /// The gumballs reach about 0.37 from the middle of a globe of radius 0.35, so they show on its
    /// surface. Six of them let the high and low ones alternate all the way round; an odd count
    /// would put two alike side by side.
    /// </summary>
    private static void GumballMachine(MeshBuilder mesh) => mesh
        .Drum(Red, default, 0.32f, 0.7f, 0.2f).Blob(Ice, new(0f, 0.98f, 0f), 0.35f)
        .Dome(Red, new(0f, 1.27f, 0f), 0.17f, 0.12f)
        .Ring(6, i => mesh.Blob(Bright(i), new(0f, 0.95f + i % 2 * 0.13f, 0.28f), 0.09f));

    private static void Chair(MeshBuilder mesh) => mesh
        .Legs(Steel, 0.42f, 0.42f, 0.34f, 0.07f).Block(Mint, new(0f, 0.32f, 0f), new(0.6f, 0.13f, 0.58f))
        .Block(Mint, new(0f, 0.45f, -0.25f), new(0.58f, 0.45f, 0.11f), 0.05f);

    private static void Table(MeshBuilder mesh) => mesh
        .Drum(Steel, default, 0.26f, 0.6f, 0.07f).Drum(Red, new(0f, 0.58f, 0f), 0.56f, 0.12f)
        .Disc(White, new(0f, 0.705f, 0f), 0.48f).Put(new(0f, 0.71f, 0f), Burger);

    /// <summary>
    /// The benches end at 1.3 + 0.15 = 1.45 on either side, so the booth is 2.9 wide and fits the 3
    /// by 2 given in Setting. The table top ends at 0.55 and the seats start at 0.62.
    /// </summary>
    private static void Booth(MeshBuilder mesh) => mesh
        .BothSides(_ => mesh.Block(Red, new(1.3f, 0f, 0f), new(0.3f, 1f, 1.8f), 0.13f)
            .Block(Red.Lighter(0.15f), new(0.92f, 0f, 0f), new(0.6f, 0.45f, 1.76f), 0.12f))
        .Slab(Steel, default, new(0.2f, 0.6f, 0.9f)).Block(White, new(0f, 0.6f, 0f), new(1.1f, 0.12f, 1.7f))
        .Put(new(0.1f, 0.72f, 0.4f), Burger).Put(new(-0.2f, 0.72f, -0.15f), Shake)
        .Row(2, Vector3.Right * 0.18f, i => mesh.Drum(Bright(i * 2), new(0.15f, 0.72f, -0.6f), 0.07f, 0.26f, 0.04f));

    /// <summary>
    /// The top surface is at 0.76 + 0.14 = 0.9, the height at which callers place things; change
    /// both together. As it returns the builder, it can't be passed as a piece's model directly, so
    /// the plain counter wraps it in a lambda.
    /// </summary>
    private static MeshBuilder Counter(MeshBuilder mesh) => mesh
        .Slab(Red, default, new(2f, 0.78f, 0.8f)).Slab(Silver, new(0f, 0.3f, 0f), new(2f, 0.14f, 0.84f))
        .Block(White, new(0f, 0.76f, 0f), new(2.04f, 0.14f, 1f), 0.04f);

    private static void Till(MeshBuilder mesh) => Counter(mesh)
        .Block(Mint, new(0.3f, 0.9f, 0f), new(0.7f, 0.26f, 0.6f))
        .Slab(Night, new(0.3f, 1.16f, -0.15f), new(0.5f, 0.22f, 0.1f))
        .Patch(Cream, new(0.3f, 1.165f, 0.08f), 0.46f, 0.24f).Drum(Pink, new(-0.55f, 0.9f, 0f), 0.27f, 0.2f)
        .Blob(Red, new(-0.55f, 1.14f, 0f), 0.07f);

    /// <summary>
    /// The worktop ends at 0.84. The hobs, water and pans on it start from that height, a hair
    /// above it where they are flat.
    /// </summary>
    private static MeshBuilder KitchenUnit(MeshBuilder mesh) => mesh
        .Block(Steel, default, new(1.98f, 0.76f, 0.9f)).Block(Silver, new(0f, 0.74f, 0f), new(2f, 0.1f, 0.98f), 0.04f);

    private static void Stove(MeshBuilder mesh) => KitchenUnit(mesh)
        .BothSides(_ => mesh.Panel(Night, new(0.47f, 0.16f, 0.455f), 0.72f, 0.42f)
            .Panel(Orange, new(0.47f, 0.22f, 0.46f), 0.54f, 0.16f)
            .Disc(Night, new(0.48f, 0.845f, 0f), 0.36f))
        .Drum(Red, new(0.48f, 0.85f, 0f), 0.28f, 0.32f).Disc(Yellow, new(0.48f, 1.175f, 0f), 0.23f)
        .Disc(White, new(-0.48f, 0.855f, 0f), 0.22f).Dome(Yellow, new(-0.46f, 0.855f, 0f), 0.1f, 0.07f);

    /// <summary>
    /// Ring turns about the middle of the unit and not of the basin at 0.35, so the foam gathers at
    /// the left end of the water.
    /// </summary>
    private static void Sink(MeshBuilder mesh) => KitchenUnit(mesh)
        .Patch(Blue, new(0.35f, 0.845f, 0.05f), 0.95f, 0.6f)
        .Ring(3, i => mesh.Blob(White, new(0.1f, 0.86f, 0.1f), 0.1f + i * 0.02f))
        .Rod(Slate, new(0.35f, 0.84f, -0.38f), new(0.35f, 1.2f, -0.15f), 0.05f)
        .Drum(White, new(-0.6f, 0.84f, 0f), 0.2f, 0.24f, 0.27f);

    private static void Burger(MeshBuilder mesh) => mesh
        .Drum(Oak.Darker(0.25f), default, 0.18f, 0.08f).Drum(Leaf, new(0f, 0.08f, 0f), 0.22f, 0.03f)
        .Dome(Card, new(0f, 0.11f, 0f), 0.19f, 0.14f);

    private static void Shake(MeshBuilder mesh) => mesh.Drum(Pink, default, 0.07f, 0.28f, 0.12f)
        .Dome(White, new(0f, 0.28f, 0f), 0.12f, 0.12f);
}
