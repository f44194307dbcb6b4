/*
 * Holds what several settings share, in three forms. The fields are single Piece objects, so a
 * change to one shows in whichever setting lists it. The methods that take a colour and return a
 * Piece or a lazy mesh make a new one at each call, for settings that want their own tint. The
 * rest, such as Monitor and Carton, only draw into the caller's builder, from a foot at the
 * origin, so that they can be put on or into larger models.
 */
using static Halvorn.Content.Paints;
using static Halvorn.Content.PropMaterial;

namespace Halvorn.Content;

/// <summary>Pieces, and parts of pieces, that more than one setting uses.</summary>
internal static class Furniture
{
    /// <summary>It is white, so that the level can give each one a colour.</summary>
    public static readonly Piece Ball = Piece.Clutter("Ball", Soft, mesh => mesh
        .Detail(14).Paint(White).Ball(new(0f, 0.42f, 0f), 0.42f));

    /// <summary>Drawn apart from the ball, so that they stay white.</summary>
    public static readonly Lazy<Mesh> BallStripes = Modelling.Once(mesh => mesh.Detail(14).Paint(White)
        .BothSides(side => side.Torus(new(0f, 0.42f, 0f), 0.375f, 0.06f, new(25f, 0f, 55f))));

    /// <summary>Tall pointed leaves, where the potted bush that one can hide in is round.</summary>
    public static readonly Piece Plant = Piece.Clutter("Plant", Soft, mesh => mesh
        .Drum(Orange, default, 0.24f, 0.45f, 0.3f).Disc(Card.Darker(0.3f), new(0f, 0.451f, 0f), 0.27f)
        .Ring(6, i => mesh.At(new(0.08f, 0.4f, 0f), new(0f, 0f, -12f - i % 2 * 10f), _ =>
            mesh.Drum(i % 2 == 0 ? Moss : Leaf, default, 0.075f, 0.62f + i % 3 * 0.14f, 0.01f))));

    /// <summary>Two plastic tubs, one on the other: no carton, so that they never pass for the big one.</summary>
    public static readonly Piece Boxes = Piece.Clutter("Boxes", Soft, mesh => mesh
        .Put(default, _ => Tub(mesh, Blue)).Put(new(0f, 0.42f, 0f), _ => Tub(mesh, Yellow), 20f, 0.86f));

    /// <summary>
    /// The tap blocks are centred at 0.32 and 0.09 deep, so they start inside the body, whose face
    /// is at 0.3, and stick out to 0.365. The bottle starts at 0.85, right on top of the body.
    /// </summary>
    public static readonly Piece Cooler = Piece.Prop("Water Cooler", Glass, 1, 1, mesh => mesh
        .Block(White, default, new(0.62f, 0.85f, 0.6f)).Panel(Slate, new(0f, 0.42f, 0.305f), 0.36f, 0.3f)
        .Row(2, Vector3.Right * 0.16f, i => mesh.Slab(Bright(i), new(0f, 0.6f, 0.32f), new(0.09f)))
        .Drum(Blue.Lighter(0.3f), new(0f, 0.85f, 0f), 0.26f, 0.38f).Dome(Ice, new(0f, 1.23f, 0f), 0.26f, 0.16f));

    /// <summary>
    /// The legs are 0.62 high and the top starts at 0.6, so the two overlap and leave no gap. Its
    /// surface is at 0.75, from which the things on it start.
    /// </summary>
    public static readonly Piece Desk = Piece.Prop("Desk", Wood, 2, 1, mesh => mesh
        .Legs(Slate, 1.6f, 0.65f, 0.62f, 0.17f).Block(White, new(0f, 0.6f, 0f), new(1.9f, 0.15f, 0.95f))
        .Put(new(0.1f, 0.75f, -0.18f), Monitor).Slab(Silver, new(0.1f, 0.75f, 0.22f), new(0.56f, 0.04f, 0.2f))
        .Drum(Red, new(-0.62f, 0.75f, 0.15f), 0.09f, 0.17f)
        .Slab(Yellow, new(0.7f, 0.75f, 0.05f), new(0.26f, 0.04f, 0.34f), 14f));

    /// <summary>
    /// The back stands at -0.27, behind the seat, so the chair faces +Z like the other models.
    /// </summary>
    public static readonly Piece OfficeChair = Piece.Seat("Chair", Soft, mesh => mesh
        .Drum(Night, default, 0.28f, 0.3f, 0.05f).Block(Orange, new(0f, 0.3f, 0f), new(0.62f, 0.16f, 0.6f), 0.08f)
        .Block(Orange, new(0f, 0.46f, -0.27f), new(0.58f, 0.48f, 0.15f), 0.07f));

    /// <summary>
    /// Each bay is drawn together with its lamp and its light strip, so the row moves the three as
    /// one. The bays start at 0.17, 0.47, 0.77 and 1.07, counted from below, which makes the third
    /// one the bay with the red lamp. Bay and lamps lie 0.005 apart in depth, or they would flicker
    /// through one another.
    /// </summary>
    public static readonly Piece Server = Piece.Prop("Server", Metal, 1, 1, mesh => mesh
        .Block(Slate, default, new(0.9f, 1.45f, 0.85f)).Patch(Steel, new(0f, 1.455f, 0f), 0.56f, 0.5f)
        .Row(4, Vector3.Up * 0.3f, i => mesh.Panel(Night, new(0f, 0.62f, 0.43f), 0.72f, 0.22f)
            .Panel(i == 2 ? Red : Lime, new(0.24f, 0.68f, 0.435f), 0.1f, 0.1f)
            .Panel(Ice, new(-0.1f, 0.7f, 0.435f), 0.36f, 0.05f)));

    /// <summary>
    /// Nine goods in three rows, on shelves that start at 0.67, 1.02 and 1.37 and so stay within
    /// the pane from 0.6 to 1.72. Stepping the colour by two per shelf gives the indices 0 1 2, 2 3
    /// 4 and 4 5 6, so nothing stands right above its own index.
    /// </summary>
    public static readonly Piece Vending = Piece.Spot("Vending Machine", Glass, 1, mesh => mesh
        .Block(Red, default, new(1.5f, 1.9f, 1.1f), 0.1f).Panel(Ice, new(0.18f, 0.6f, 0.555f), 0.9f, 1.12f)
        .Row(3, Vector3.Up * 0.35f, shelf => mesh.Row(3, Vector3.Right * 0.28f, i =>
            mesh.Panel(Bright(shelf * 2 + i), new(0.18f, 1.02f, 0.56f), 0.18f, 0.25f)))
        .Panel(Night, new(0.18f, 0.2f, 0.555f), 0.9f, 0.25f).Panel(Cream, new(-0.48f, 1f, 0.555f), 0.22f, 0.6f)
        .Patch(Cream, new(0f, 1.905f, 0f), 1.3f, 0.3f).Disc(Yellow, new(0f, 1.91f, 0f), 0.3f));

    /// <summary>
    /// Scaling the carton by 1.55 puts its front at 0.775 and its tape at 0.79. The label and the
    /// two dark slots lie between, at 0.78, so they have to keep clear of the tape, which covers
    /// 0.155 to either side of the middle.
    /// </summary>
    public static readonly Piece BigCarton = Piece.Spot("Big Carton", Soft, 2, mesh => mesh
        .Put(default, Carton, scale: 1.55f).Panel(White, new(0.44f, 0.25f, 0.78f), 0.36f, 0.26f)
        .Row(2, Vector3.Right * 0.7f, _ => mesh.Panel(Night, new(0f, 0.82f, 0.78f), 0.24f, 0.13f)));

    /// <summary>
    /// Odd flowers sit 0.32 higher and 0.25 further in than even ones. This follows the rounding of
    /// the top ball, so that both kinds break its surface and none floats free.
    /// </summary>
    public static readonly Piece Bush = Piece.Spot("Potted Bush", Soft, 2, mesh => mesh
        .Drum(White, default, 0.55f, 0.55f, 0.7f).Blob(Leaf, new(0f, 1.32f, 0f), 0.52f)
        .Ring(5, i => mesh.Blob(i % 2 == 0 ? Moss : Leaf, new(0f, 0.88f, 0.4f), 0.42f)
            .Blob(Pink, new(0.25f, 1.28f + i % 2 * 0.32f, 0.54f - i % 2 * 0.25f), 0.1f)));

    /// <summary>
    /// The lids are 0.84 wide and centred at 0.44 to either side, which leaves a slit of 0.04
    /// between them.
    /// </summary>
    public static readonly Piece Dumpster = Piece.Spot("Dumpster", Metal, 1, mesh => mesh
        .Legs(Night, 1.4f, 0.7f, 0.2f, 0.2f).Block(Moss, new(0f, 0.15f, 0f), new(1.75f, 1f, 1.05f), 0.08f)
        .Block(Leaf, new(0f, 1f, 0f), new(1.85f, 0.16f, 1.15f)).Panel(Cream, new(0f, 0.45f, 0.53f), 0.6f, 0.34f)
        .BothSides(_ => mesh.Block(Slate, new(0.44f, 1.14f, 0f), new(0.84f, 0.14f, 1.05f))
            .Slab(Silver, new(0.44f, 1.28f, 0.34f), new(0.34f, 0.05f, 0.08f))));

    /// <summary>
    /// The lockers are as wide as the row's step, 0.8, so they stand side by side without a gap.
    /// Row repeats where BothSides would mirror, which keeps both handles on the left of their
    /// doors.
    /// </summary>
    public static Piece Lockers(Color color) => Piece.Spot("Lockers", Metal, 1, mesh => mesh.Row(2, Vector3.Right * 0.8f, _ => mesh
        .Block(color, default, new(0.8f, 1.85f, 1.1f), 0.08f)
        .Panel(color.Lighter(0.18f), new(0f, 0.14f, 0.555f), 0.6f, 1.56f)
        .Row(3, Vector3.Up * 0.13f, _ => mesh.Panel(Night, new(0f, 1.38f, 0.56f), 0.4f, 0.05f))
        .Slab(Yellow, new(-0.19f, 0.75f, 0.56f), new(0.08f, 0.2f, 0.06f))));

    /// <summary>
    /// The cream band is 0.015 wider than the drum, and the lid's disc 0.005 above its top at 1, so
    /// both stay visible.
    /// </summary>
    public static Piece OilDrum(Color color) => Piece.Clutter("Drum", Metal, mesh => mesh
        .Drum(color, default, 0.4f, 1f).Drum(Cream, new(0f, 0.38f, 0f), 0.415f, 0.24f)
        .Disc(color.Darker(0.18f), new(0f, 1.005f, 0f), 0.33f).Drum(Silver, new(0.16f, 1f, 0f), 0.07f, 0.05f));

    /// <summary>
    /// The cushion starts at 0.46 + 0.08 = 0.54, where the white seat ends.
    /// </summary>
    public static Piece Stool(Color color) => Piece.Seat("Stool", Metal, mesh => mesh
        .Drum(Steel, default, 0.22f, 0.48f, 0.06f).Drum(White, new(0f, 0.46f, 0f), 0.31f, 0.08f)
        .Dome(color, new(0f, 0.54f, 0f), 0.31f, 0.13f));

    /// <summary>An open tub with grips, one unit wide.</summary>
    public static void Tub(MeshBuilder mesh, Color color) => mesh
        .Block(color, default, new(0.84f, 0.42f, 0.84f), 0.06f).Patch(color.Darker(0.3f), new(0f, 0.425f, 0f), 0.7f, 0.7f)
        .Ring(4, _ => mesh.Panel(Night, new(0f, 0.26f, 0.425f), 0.3f, 0.07f));

    /// <summary>A taped box, one unit wide.</summary>
    public static void Carton(MeshBuilder mesh) => mesh
        .Block(Card, default, new(1f, 0.8f, 1f)).Block(Cream, new(0f, 0.3f, 0f), new(0.2f, 0.51f, 1.02f), 0.05f);

    /// <summary>
    /// The screen is built upright in its own space and then tilted as a whole, so the picture
    /// stays 0.005 in front of the casing. Its pivot at 0.08 lies below the top of the stand at
    /// 0.12, which hides the joint. Callers pass the height of the surface it stands on.
    /// </summary>
    public static void Monitor(MeshBuilder mesh) => mesh
        .Slab(Slate, default, new(0.22f, 0.12f, 0.16f))
        .At(new(0f, 0.08f, 0f), new(-16f, 0f, 0f), _ => mesh
            .Block(Night, default, new(0.76f, 0.5f, 0.09f), 0.03f)
            .Panel(Blue.Lighter(0.35f), new(0f, 0.06f, 0.05f), 0.64f, 0.38f));

    /// <summary>A door's leaf with a pane, and a bright edge where it meets the other.</summary>
    public static Lazy<Mesh> Door(Color frame, Color pane, Color edge) => Modelling.Once(mesh => mesh
        .Block(frame, new(0.5f, 0f, 0f), new(1f, 0.98f, 0.26f), 0.03f)
        .Slab(pane, new(0.55f, 0.3f, 0f), new(0.64f, 0.52f, 0.28f))
        .Slab(edge, new(0.05f, 0f, 0f), new(0.1f, 1f, 0.3f)));

    /// <summary>A rug of two colours with a border.</summary>
    public static void Rug(MeshBuilder mesh, Vector2 size, Color field, Color border) => mesh
        .Patch(field, default, size.X, size.Y).Patch(border, new(0f, 0.004f, 0f), size.X - 0.4f, size.Y - 0.4f)
        .Patch(field, new(0f, 0.008f, 0f), size.X - 0.7f, size.Y - 0.7f);
}
