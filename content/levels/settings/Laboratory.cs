/*
 * Describes the laboratory as one Setting, which maps characters to floors and pieces and hands
 * over the wall, the rug and the outdoors, followed by the methods that model them. The models
 * draw into the builder they are given, mostly from the floor up, with fronts towards +Z. Bench is
 * a shared base that returns the builder for the flask and microscope benches to build on.
 * Furniture supplies the pieces that other settings may use too.
 */
using static Halvorn.Content.Paints;
using static Halvorn.Content.PropMaterial;

namespace Halvorn.Content;

/// <summary>Clean tiles, glass walls and things in jars, in the snow.</summary>
internal static class Laboratory
{
    /// <summary>
    /// Surroundings picks growth by an evenly scaled index, so repeating an entry raises its share:
    /// three firs among six entries make about half of what grows. Neither the growth nor the
    /// traffic list may be empty, as both are indexed without a check.
    /// </summary>
    public static readonly Setting Setting = new()
    {
        Crew = [CrewLook.Scientist, CrewLook.Intern, CrewLook.Janitor],
        Floors = new Dictionary<char, Flooring>
        {
            ['.'] = new(FloorPattern.Checker, 0xDDF3F8, 0xCDEAF3),
            [','] = new(FloorPattern.SmallChecker, 0xE6DFFA, 0xDBD2F5),
            [':'] = new(FloorPattern.SmallChecker, 0xDCF5CF, 0xCFEEC0),
            ['_'] = new(FloorPattern.Dots, 0xFBF0D2, 0xF2E2B8),
        },
        Pieces = new Dictionary<char, Piece>
        {
            ['F'] = Furniture.Bush,
            ['H'] = Piece.Spot("Waste Tank", Metal, 2, WasteTank),
            ['L'] = Furniture.Lockers(Orange),
            ['P'] = Piece.Spot("Sleep Pod", Glass, 2, SleepPod),
            ['Z'] = Piece.Spot("Freezer", Metal, 1, Freezer),
            ['b'] = Furniture.Boxes,
            ['d'] = Piece.Prop("Flask Bench", Glass, 2, 1, FlaskBench),
            ['g'] = Piece.Clutter("Gas Bottles", Metal, GasBottles),
            ['h'] = Furniture.Stool(Violet),
            ['j'] = Piece.Prop("Specimen Jar", Glass, 1, 1, SpecimenJar),
            ['k'] = Piece.Fixed("Console", 3, 1, ControlDesk),
            ['m'] = Piece.Prop("Microscope Bench", Metal, 2, 1, MicroscopeBench),
            ['o'] = Furniture.OilDrum(Lime.Darker(0.1f)),
            ['p'] = Furniture.Plant,
            ['r'] = Piece.Fixed("Reactor", 3, 3, Reactor),
            ['t'] = Piece.Fixed("Seed Bed", 3, 1, SeedBed),
            ['u'] = Furniture.Server,
            ['w'] = Furniture.Cooler,
        },
        Walls = new WallStyle(GlassWall)
        {
            Body = Color.Hex(0x2E9FB0),
            Stripe = Lime,
            Cap = Color.Hex(0x9ADFE0),
            DoorLeaf = Furniture.Door(Violet, Ice, Lime),
        },
        Outdoors = new Outdoors(
            Color.Hex(0xDDE6FB),
            new Flooring(FloorPattern.SmallChecker, 0xA9B6DC, 0x9FADD6),
            [Landscape.Fir, Landscape.Fir, Landscape.Fir, Landscape.Mound(White), Landscape.Mound(Steel), Landscape.Snowman],
            [Landscape.Truck(Violet), Landscape.Car(Orange), Landscape.Car(Teal)]),
        Rug = TestRing,
    };

    /// <summary>
    /// The posts are 0.1 wide and centred 0.05 inside the ends, so they finish flush with the wall
    /// at any length and cover the ends of the shorter pane. The two slanted gleams sit at a fixed
    /// place on either face, whatever the length. The wall is 1.1 high, like the diner's.
    /// </summary>
    private static void GlassWall(MeshBuilder mesh, int length) => mesh
        .Block(Steel, default, new(length, 0.34f, 0.54f)).Block(White, new(0f, 0.97f, 0f), new(length, 0.13f, 0.4f), 0.05f)
        .Slab(Blue.Lighter(0.5f), new(0f, 0.34f, 0f), new(length - 0.1f, 0.64f, 0.24f))
        .BothSides(_ => mesh.Slab(White, new(length / 2f - 0.05f, 0.3f, 0f), new(0.1f, 0.7f, 0.34f)))
        .Ring(2, _ => mesh.Row(2, Vector3.Right * 0.24f, i => mesh.At(new(0.2f, 0.42f, 0.125f), new(0f, 0f, 30f), _ =>
            mesh.Panel(White, default, 0.06f + i * 0.07f, 0.52f))));

    /// <summary>
    /// The shorter side sets the radius, so the ring stays round within an oblong area. For 4 by 3
    /// the radius is 1.5, the discs are 1.5, 1.28 and 1.1, and the marks run from 0.65 to 1.15,
    /// across the edge of the inner disc. Each layer is 0.004 above the last. A side of 1.2 or less
    /// would bring the marks to the centre or past it.
    /// </summary>
    private static void TestRing(MeshBuilder mesh, Vector2 size)
    {
        var (radius, tint) = (MathF.Min(size.X, size.Y) / 2f, Color.Hex(0xA9E3E6));
        mesh.Disc(tint, default, radius).Disc(White, new(0f, 0.004f, 0f), radius - 0.22f)
            .Disc(tint.Lighter(0.35f), new(0f, 0.008f, 0f), radius - 0.4f)
            .Ring(12, _ => mesh.Patch(White, new(0f, 0.012f, radius - 0.6f), 0.14f, 0.5f));
    }

    /// <summary>
    /// The four posts stand on the diagonals and turn 45 degrees to face outward, which leaves the
    /// front free for the yellow panel. They run from 0.3 to 1.5, and the cap starts at 1.45 to
    /// take in their ends.
    /// </summary>
    private static void SleepPod(MeshBuilder mesh) => mesh
        .Drum(Slate, default, 0.8f, 0.3f, 0.72f).Drum(Blue.Lighter(0.4f), new(0f, 0.3f, 0f), 0.62f, 1.2f)
        .Drum(White, new(0f, 1.45f, 0f), 0.72f, 0.16f).Dome(Violet, new(0f, 1.61f, 0f), 0.62f, 0.3f)
        .Blob(Lime, new(0f, 1.94f, 0f), 0.12f)
        .Ring(4, _ => mesh.Slab(White, new(0.45f, 0.3f, 0.45f), new(0.16f, 1.2f, 0.16f), 45f))
        .Slab(Yellow, new(0f, 0.7f, 0.62f), new(0.26f, 0.3f, 0.06f));

    /// <summary>
    /// The row centres the dark bands on 0.58, so they start at 0.205 and 0.955. The wheel's spokes
    /// need their own i * 90 degrees, because the ring's half turn alone would lay one over the
    /// other.
    /// </summary>
    private static void WasteTank(MeshBuilder mesh) => mesh
        .Drum(Yellow, default, 0.75f, 1.3f).Row(2, Vector3.Up * 0.75f, _ => mesh.Drum(Night, new(0f, 0.58f, 0f), 0.77f, 0.14f))
        .Disc(Cream, new(0f, 1.305f, 0f), 0.6f).Blob(Lime, new(0.36f, 1.3f, 0.56f), 0.2f, 0.5f)
        .Drum(Steel, new(0f, 1.3f, 0f), 0.08f, 0.2f)
        .Detail(10).Paint(Red).Torus(new(0f, 1.5f, 0f), 0.3f, 0.06f)
        .Ring(2, i => mesh.Slab(Red, new(0f, 1.47f, 0f), new(0.6f, 0.06f, 0.06f), i * 90f));

    /// <summary>
    /// Three strips through one centre, a third of a turn apart, make a flake with six arms. They
    /// share a height without harm as they share a colour, and lie at 1.205, just above the lid's
    /// top at 1.2.
    /// </summary>
    private static void Freezer(MeshBuilder mesh) => mesh
        .Block(White, default, new(1.8f, 1f, 1.1f), 0.1f).Block(Blue, new(0f, 0.98f, 0f), new(1.86f, 0.22f, 1.16f), 0.09f)
        .Slab(Slate, new(0f, 0.82f, 0.57f), new(0.6f, 0.09f, 0.08f)).Panel(Lime, new(0.6f, 0.3f, 0.555f), 0.24f, 0.14f)
        .Put(new(0f, 1.205f, 0f), _ => mesh.Ring(3, _ => mesh.Patch(White, default, 0.09f, 0.74f)));

    /// <summary>
    /// The worktop ends at 0.64 + 0.13 = 0.77, and what the two benches carry starts there.
    /// </summary>
    private static MeshBuilder Bench(MeshBuilder mesh, Color color) => mesh
        .Block(color, default, new(1.8f, 0.66f, 0.82f)).Block(White, new(0f, 0.64f, 0f), new(1.94f, 0.13f, 0.96f))
        .BothSides(_ => mesh.Panel(color.Lighter(0.35f), new(0.42f, 0.12f, 0.415f), 0.72f, 0.42f));

    /// <summary>
    /// The row's step has a depth too, so the flasks stand on a slant. The middle one is 0.1
    /// taller, and its neck has to rise by the same amount to stay on it.
    /// </summary>
    private static void FlaskBench(MeshBuilder mesh) => Bench(mesh, Violet).Row(3, new(0.58f, 0f, 0.12f), i => mesh
        .Drum(i == 0 ? Lime : i == 1 ? Pink : Blue, new(0f, 0.77f, 0f), 0.21f, 0.28f + i % 2 * 0.1f, 0.07f)
        .Drum(Ice, new(0f, 1.03f + i % 2 * 0.1f, 0f), 0.07f, 0.16f));

    private static void MicroscopeBench(MeshBuilder mesh) => Bench(mesh, Teal)
        .Put(new(-0.42f, 0.77f, -0.12f), Furniture.Monitor).Slab(Slate, new(0.52f, 0.77f, 0f), new(0.36f, 0.08f, 0.44f))
        .Rod(Slate, new(0.52f, 0.8f, -0.16f), new(0.52f, 1.2f, -0.1f), 0.06f)
        .Rod(Orange, new(0.52f, 0.98f, 0.08f), new(0.66f, 1.38f, -0.1f), 0.09f);

    /// <summary>
    /// The bottles stand 0.24 from the middle, which puts them 0.416 apart; with a radius of 0.2
    /// they just miss each other. The same i * 0.1 raises the body, the shoulder and the valve, so
    /// all three have to change together.
    /// </summary>
    private static void GasBottles(MeshBuilder mesh) => mesh.Ring(3, i => mesh
        .Drum(Bright(i), new(0f, 0f, 0.24f), 0.2f, 0.8f + i * 0.1f)
        .Dome(Bright(i), new(0f, 0.8f + i * 0.1f, 0.24f), 0.2f, 0.18f)
        .Slab(Silver, new(0f, 0.96f + i * 0.1f, 0.24f), new(0.12f)));

    /// <summary>
    /// The eye has to come through the jar to be seen: the jar's radius is 0.36, the white reaches
    /// 0.45 and the pupil 0.475.
    /// </summary>
    private static void SpecimenJar(MeshBuilder mesh) => mesh
        .Drum(Slate, default, 0.44f, 0.35f).Drum(Lime, new(0f, 0.35f, 0f), 0.36f, 0.7f)
        .Dome(Ice, new(0f, 1.05f, 0f), 0.36f, 0.26f)
        .Blob(White, new(0f, 0.75f, 0.25f), 0.2f).Blob(Night, new(0f, 0.8f, 0.39f), 0.085f);

    /// <summary>
    /// The eight buttons spread to 1.165 on either side and so stay on the silver strip, which ends
    /// at 1.3. The monitors stand behind them, on the desk's top at 0.72.
    /// </summary>
    private static void ControlDesk(MeshBuilder mesh) => mesh
        .Block(Slate, default, new(2.9f, 0.72f, 0.95f), 0.1f).Patch(Silver, new(0f, 0.725f, 0.2f), 2.6f, 0.34f)
        .Row(3, Vector3.Right * 0.88f, _ => mesh.Put(new(0f, 0.72f, -0.2f), Furniture.Monitor))
        .Row(8, Vector3.Right * 0.31f, i => mesh.Slab(Bright(i), new(0f, 0.72f, 0.2f), new(0.16f, 0.06f, 0.16f)));

    /// <summary>
    /// Stem and cap rise by the same 0.2 on odd plants. The cap starts 0.03 below the stem's end,
    /// so no gap shows.
    /// </summary>
    private static void SeedBed(MeshBuilder mesh) => mesh
        .Block(White, default, new(2.95f, 0.5f, 0.95f), 0.08f).Patch(Oak.Darker(0.3f), new(0f, 0.505f, 0f), 2.7f, 0.7f)
        .Row(4, Vector3.Right * 0.68f, i => mesh.Drum(Cream, new(0f, 0.5f, 0f), 0.08f, 0.25f + i % 2 * 0.2f)
            .Dome(i % 2 == 0 ? Pink : Violet, new(0f, 0.72f + i % 2 * 0.2f, 0f), 0.3f, 0.24f));

    /// <summary>
    /// Ball and Torus take no colour of their own and use the last Paint, so the order of these
    /// calls decides which part gets which colour. The ball's underside is at 0.62, sunk into the
    /// base that ends at 0.7, and both hoops are wider than its radius of 0.68, so they circle it
    /// freely.
    /// </summary>
    private static void Reactor(MeshBuilder mesh) => mesh
        .Block(Slate, default, new(2.9f, 0.35f, 2.9f), 0.14f).Drum(White, new(0f, 0.35f, 0f), 1.2f, 0.35f, 1.05f)
        .Disc(Night, new(0f, 0.705f, 0f), 0.9f).Detail(16).Paint(Lime).Ball(new(0f, 1.3f, 0f), 0.68f)
        .Paint(Violet).Torus(new(0f, 1.3f, 0f), 0.95f, 0.08f, new(18f, 0f, 14f)).Paint(Pink)
        .Torus(new(0f, 1.3f, 0f), 0.82f, 0.06f, new(0f, 0f, -48f))
        .Ring(4, _ => mesh.Drum(Silver, new(1.1f, 0.35f, 1.1f), 0.2f, 0.8f, 0.12f)
            .Blob(Yellow, new(1.1f, 1.25f, 1.1f), 0.2f));
}
