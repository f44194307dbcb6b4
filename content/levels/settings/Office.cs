/*
 * Defines the office setting as one static Setting object: crew, floors and furniture keyed by
 * character, wall style, outdoor scenery and rug. Furniture used in more than one setting comes
 * from Furniture, while the private methods below model the pieces and the wall peculiar to this
 * one. They are passed as delegates and only add shapes to the builder they are given, so they
 * hold no state. Heights in a model depend on one another: what lies on a surface starts where
 * that surface ends.
 */
using static Halvorn.Content.Paints;
using static Halvorn.Content.PropMaterial;

namespace Halvorn.Content;

/// <summary>Carpets, desks and lilac walls, in a park.</summary>
internal static class Office
{
    /// <summary>
    /// Keys are case-sensitive, so 'B' and 'b' are different pieces, and a key repeated within a
    /// dictionary would silently replace the earlier entry. A letter may mean something else in
    /// another setting: 'k' is a copier here and a container in Warehouse. Where a piece is given
    /// two numbers, they roughly match its model's width and depth, as with the meeting table's 4
    /// and 2 for a top of 3.8 by 1.8, so change them together.
    /// </summary>
    public static readonly Setting Setting = new()
    {
        Crew = [CrewLook.Clerk, CrewLook.Intern, CrewLook.Janitor],
        Floors = new Dictionary<char, Flooring>
        {
            ['.'] = new(FloorPattern.Checker, 0xFFE8BC, 0xFADDAC),
            [','] = new(FloorPattern.Checker, 0xC8EEE0, 0xB8E5D6),
            [':'] = new(FloorPattern.Planks, 0xF8DDB8, 0xE9C298),
            ['_'] = new(FloorPattern.Dots, 0xD8E2FB, 0xC8D4F6),
        },
        Pieces = new Dictionary<char, Piece>
        {
            ['B'] = Furniture.BigCarton,
            ['F'] = Furniture.Bush,
            ['L'] = Furniture.Lockers(Teal),
            ['V'] = Furniture.Vending,
            ['W'] = Piece.Spot("Wardrobe", Wood, 1, Wardrobe),
            ['b'] = Furniture.Boxes,
            ['c'] = Piece.Clutter("Coffee Table", Wood, CoffeeTable),
            ['d'] = Furniture.Desk,
            ['e'] = Piece.Prop("Bookcase", Wood, 2, 1, Bookcase),
            ['f'] = Piece.Prop("Filing Cabinet", Metal, 1, 1, FilingCabinet),
            ['h'] = Furniture.OfficeChair,
            ['k'] = Piece.Prop("Copier", Metal, 1, 1, Copier),
            ['p'] = Furniture.Plant,
            ['r'] = Piece.Fixed("Reception", 4, 1, Reception),
            ['s'] = Piece.Prop("Sofa", Soft, 3, 1, Sofa),
            ['t'] = Piece.Fixed("Meeting Table", 4, 2, MeetingTable),
            ['u'] = Furniture.Server,
            ['w'] = Furniture.Cooler,
        },
        Walls = new WallStyle(Partition)
        {
            Body = Color.Hex(0x6672CF),
            Stripe = Color.Hex(0x4F59B0),
            Cap = Color.Hex(0xC9D0FA),
            DoorLeaf = Furniture.Door(White, Ice, Orange),
        },
        Outdoors = new Outdoors(
            Color.Hex(0x93D67E),
            new Flooring(FloorPattern.SmallChecker, 0xD9D7EA, 0xCFCCE3),
            [Landscape.Tree(Leaf), Landscape.Tree(Moss), Landscape.Tree(Pink), Landscape.Mound(Moss), Landscape.Mound(Leaf)],
            [Landscape.Car(Yellow), Landscape.Car(Red), Landscape.Car(Blue)]),
        Rug = (mesh, size) => Furniture.Rug(mesh, size, Color.Hex(0xFFC3AE), Cream),
    };

    /// <summary>
    /// The body is one block per unit of length under a single cap, but the panels are placed once
    /// per face at fixed offsets, whatever the length. They sit at 0.235, just beyond the body's
    /// half depth of 0.23, or they would be buried in it. The side index gives one face a yellow
    /// panel and the other a pink one.
    /// </summary>
    private static void Partition(MeshBuilder mesh, int length) => mesh
        .Row(length, Vector3.Right, _ => mesh.Block(Palette.Wall.Lighter(0.2f), default, new(1f, 0.96f, 0.46f)))
        .Block(White, new(0f, 0.94f, 0f), new(length, 0.16f, 0.58f))
        .Ring(2, side => mesh.Panel(White, new(0.42f, 0.36f, 0.235f), 0.32f, 0.4f)
            .Panel(side == 0 ? Yellow : Pink, new(-0.5f, 0.5f, 0.235f), 0.22f, 0.22f));

    /// <summary>
    /// Each door spans 0.04 to 0.70 from the middle, leaving a gap of 0.08 between the two, with
    /// the knobs beside it. The violet box is added outside BothSides so that there is only one,
    /// and rests at 1.88, the top of the lid (1.72 + 0.16).
    /// </summary>
    private static void Wardrobe(MeshBuilder mesh) => mesh
        .Block(Oak, default, new(1.6f, 1.75f, 1.05f)).Block(Pine, new(0f, 1.72f, 0f), new(1.72f, 0.16f, 1.16f))
        .BothSides(_ => mesh.Panel(Pine, new(0.37f, 0.16f, 0.53f), 0.66f, 1.44f)
            .Blob(Yellow, new(0.14f, 0.9f, 0.55f), 0.07f))
        .Block(Violet, new(0.3f, 1.88f, 0f), new(0.7f, 0.2f, 0.5f), yaw: 12f);

    /// <summary>
    /// The stem narrows from 0.26 to 0.08. The cup and the pink slab start at 0.59, where the table
    /// top ends (0.5 + 0.09).
    /// </summary>
    private static void CoffeeTable(MeshBuilder mesh) => mesh
        .Drum(Slate, default, 0.26f, 0.5f, 0.08f).Drum(White, new(0f, 0.5f, 0f), 0.48f, 0.09f)
        .Drum(Teal, new(0.18f, 0.59f, 0.1f), 0.09f, 0.16f).Slab(Pink, new(-0.15f, 0.59f, -0.05f), new(0.28f, 0.04f, 0.38f));

    // Low, white and open, with its books in sight, so that it never passes for the wardrobe.
    private static void Bookcase(MeshBuilder mesh) => mesh
        .Slab(White, new(0f, 0f, -0.31f), new(1.8f, 1.02f, 0.08f))
        .BothSides(_ => mesh.Slab(White, new(0.87f, 0f, 0f), new(0.08f, 1.02f, 0.7f)))
        .Row(2, Vector3.Up * 0.48f, shelf => mesh.Slab(Silver, new(0f, 0.26f, 0f), new(1.7f, 0.06f, 0.66f))
            .Row(6, Vector3.Right * 0.27f, i => mesh.Slab(Bright(i + shelf * 3), new(0f, 0.32f, 0.04f),
                new(0.22f, 0.3f + (i + shelf) % 3 * 0.05f, 0.44f), i % 3 == 1 ? 8f : 0f)));

    /// <summary>
    /// The row spreads evenly about its given height, so drawers start at 0.09, 0.43 and 0.77.
    /// Fronts and handles lie at 0.405 and 0.41, each just ahead of the surface behind it.
    /// </summary>
    private static void FilingCabinet(MeshBuilder mesh) => mesh
        .Block(Steel, default, new(0.82f, 1.15f, 0.8f)).Slab(White, new(0f, 1.15f, 0f), new(0.36f, 0.07f, 0.46f), 20f)
        .Row(3, Vector3.Up * 0.34f, _ => mesh
            .Panel(Silver, new(0f, 0.43f, 0.405f), 0.66f, 0.28f).Panel(Slate, new(0f, 0.55f, 0.41f), 0.26f, 0.06f));

    /// <summary>
    /// The slate lid ends at 0.16 towards the front, which leaves a strip of the white top free for
    /// the lime patch. That patch lies at 0.925, barely above the top at 0.92, so that it stays
    /// visible.
    /// </summary>
    private static void Copier(MeshBuilder mesh) => mesh
        .Block(Silver, default, new(0.88f, 0.6f, 0.8f)).Block(White, new(0f, 0.58f, 0f), new(0.96f, 0.34f, 0.88f))
        .Block(Slate, new(0f, 0.9f, -0.12f), new(0.84f, 0.1f, 0.56f), 0.04f)
        .Patch(Lime, new(0.22f, 0.925f, 0.28f), 0.26f, 0.14f)
        .Slab(White, new(0f, 0.36f, 0.42f), new(0.44f, 0.04f, 0.2f)).Panel(Night, new(0f, 0.38f, 0.405f), 0.56f, 0.12f);

    /// <summary>
    /// Monitor, bell-shaped dome and plant all stand at 0.92, the top of the counter (0.78 + 0.14);
    /// move them with it.
    /// </summary>
    private static void Reception(MeshBuilder mesh) => mesh
        .Block(Teal, default, new(3.8f, 0.8f, 0.85f), 0.12f).Block(White, new(0f, 0.78f, 0f), new(4f, 0.14f, 1.05f))
        .Panel(Cream, new(0f, 0.3f, 0.43f), 3.4f, 0.14f).Put(new(0.9f, 0.92f, -0.1f), Furniture.Monitor)
        .Dome(Yellow, new(-0.3f, 0.92f, 0.2f), 0.15f, 0.16f)
        .Put(new(-1.45f, 0.92f, 0f), _ => mesh.Add(Furniture.Plant.Mesh), scale: 0.45f);

    /// <summary>
    /// Three cushions of 0.76 reach 1.14 from the middle and the arms begin at 1.13, so no gap
    /// shows between them.
    /// </summary>
    private static void Sofa(MeshBuilder mesh) => mesh
        .Block(Violet, new(0f, 0f, -0.34f), new(2.7f, 0.92f, 0.3f), 0.12f)
        .BothSides(_ => mesh.Block(Violet, new(1.28f, 0f, 0f), new(0.3f, 0.66f, 0.95f), 0.12f))
        .Row(3, Vector3.Right * 0.76f, _ =>
            mesh.Block(Violet.Lighter(0.25f), new(0f, 0.05f, 0.1f), new(0.76f, 0.42f, 0.76f), 0.1f))
        .Block(Yellow, new(0.8f, 0.45f, -0.08f), new(0.42f, 0.36f, 0.18f), 0.08f, -18f);

    /// <summary>
    /// Each long side gets three places. The sheets turn by -12, 2 and 16 degrees so they look
    /// casually laid, and i + side * 3 runs from 0 to 5, giving each cup its own colour index.
    /// </summary>
    private static void MeetingTable(MeshBuilder mesh) => mesh
        .Legs(Slate, 3.1f, 1.2f, 0.62f, 0.22f).Block(Oak, new(0f, 0.6f, 0f), new(3.8f, 0.18f, 1.8f), 0.09f)
        .Ring(2, side => mesh.Row(3, Vector3.Right * 1.15f, i => mesh
            .Slab(White, new(0f, 0.78f, 0.52f), new(0.34f, 0.02f, 0.42f), i * 14f - 12f)
            .Drum(Bright(i + side * 3), new(0.36f, 0.78f, 0.45f), 0.08f, 0.15f)))
        .Put(new(0f, 0.78f, 0f), _ => mesh.Add(Furniture.Plant.Mesh), scale: 0.42f);
}
