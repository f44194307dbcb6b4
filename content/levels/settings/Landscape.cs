/*
 * Builds outdoor scenery meshes from chained MeshBuilder calls and hands the models out as Lazy,
 * so a mesh is made when its value is first asked for. Models with fixed colours are shared static
 * fields; those that take a colour are methods returning a new Lazy on each call. Car and Truck
 * both start from Chassis, which sets a body over Wheels. Paint and Detail precede the shapes they
 * are meant for, so the order within a chain matters.
 */
using static Halvorn.Content.Paints;

namespace Halvorn.Content;

/// <summary>What stands outdoors, out of reach.</summary>
internal static class Landscape
{
    public static readonly Lazy<Mesh> Fir = Modelling.Once(mesh => mesh
        .Drum(Oak, default, 0.16f, 0.5f).Detail(8)
        .Paint(Teal.Darker(0.25f)).Cylinder(new(0f, 0.4f, 0f), new(0f, 1.9f, 0f), 0.95f, 0f)
        .Paint(Teal.Darker(0.1f)).Cylinder(new(0f, 1.15f, 0f), new(0f, 2.4f, 0f), 0.7f, 0f)
        .Paint(White).Cylinder(new(0f, 1.85f, 0f), new(0f, 2.7f, 0f), 0.42f, 0f));

    /// <summary>
    /// The scarf at 0.76 hides the joint: the lower ball reaches up to 0.9 and the upper one down
    /// to 0.71.
    /// </summary>
    public static readonly Lazy<Mesh> Snowman = Modelling.Once(mesh => mesh
        .Blob(White, new(0f, 0.4f, 0f), 0.5f).Blob(White, new(0f, 1.05f, 0f), 0.34f)
        .Drum(Red, new(0f, 0.76f, 0f), 0.32f, 0.12f)
        .Drum(Night, new(0f, 1.32f, 0f), 0.2f, 0.28f).Paint(Orange)
        .Cylinder(new(0f, 1.08f, 0.3f), new(0f, 1.08f, 0.62f), 0.07f, 0f));

    public static readonly Lazy<Mesh> Cactus = Modelling.Once(mesh => mesh
        .Detail(7).Paint(Moss).Capsule(default, new(0f, 1.7f, 0f), 0.3f)
        .Capsule(new(0f, 0.7f, 0f), new(0.62f, 0.8f, 0f), 0.17f).Capsule(new(0.62f, 0.8f, 0f), new(0.66f, 1.35f, 0f), 0.18f)
        .Capsule(new(0f, 0.9f, 0f), new(-0.6f, 1.4f, 0f), 0.17f).Blob(Pink, new(0f, 2.02f, 0f), 0.13f));

    public static readonly Lazy<Mesh> Cargo = Modelling.Once(mesh => mesh
        .Slab(Oak, default, new(1.8f, 0.16f, 1.5f)).Block(Blue, new(-0.4f, 0.16f, 0f), new(0.85f, 0.9f, 1.3f))
        .Put(new(0.45f, 0.16f, 0.1f), Furniture.Carton, 8f, 0.8f));

    /// <summary>
    /// Neighbouring drums stand 0.46 × √3 ≈ 0.80 apart and are 0.76 wide, so a larger radius needs
    /// a larger offset to keep them from merging.
    /// </summary>
    public static readonly Lazy<Mesh> Drums = Modelling.Once(mesh => mesh
        .Ring(3, i => mesh.Drum(Bright(i), new(0f, 0f, 0.46f), 0.38f, 0.95f)));

    public static readonly Lazy<Mesh> Hydrant = Modelling.Once(mesh => mesh
        .Drum(Red, default, 0.2f, 0.55f).Dome(Yellow, new(0f, 0.55f, 0f), 0.24f, 0.2f)
        .Rod(Silver, new(-0.3f, 0.38f, 0f), new(0.3f, 0.38f, 0f), 0.09f));

    public static readonly Lazy<Mesh> Bench = Modelling.Once(mesh => mesh
        .Legs(Slate, 1.3f, 0.4f, 0.35f, 0.1f).Block(Oak, new(0f, 0.45f, -0.3f), new(1.7f, 0.35f, 0.1f), 0.04f)
        .Row(2, Vector3.Forward * 0.27f, _ => mesh.Block(Pine, new(0f, 0.33f, 0f), new(1.7f, 0.09f, 0.24f), 0.04f)));

    /// <summary>
    /// Detail(7) comes after the big crown, so it is there for the two side lumps alone.
    /// </summary>
    public static Lazy<Mesh> Tree(Color crown) => Modelling.Once(mesh => mesh
        .Drum(Oak, default, 0.18f, 1f).Blob(crown, new(0f, 1.6f, 0f), 0.9f, 0.85f).Detail(7)
        .Paint(crown.Lighter(0.15f)).Ball(new(0.5f, 1.95f, 0.2f), 0.5f).Paint(crown.Darker(0.08f))
        .Ball(new(-0.6f, 1.25f, 0.3f), 0.5f));

    /// <summary>Two lumps: a shrub, a rock or a drift, by its colour.</summary>
    public static Lazy<Mesh> Mound(Color color) => Modelling.Once(mesh => mesh.Detail(8)
        .Paint(color).Ball(default, new Vector3(0.7f, 0.65f, 0.6f), degrees: 90f)
        .Paint(color.Lighter(0.15f)).Ball(new(0.62f, 0f, 0.25f), new Vector3(0.42f), degrees: 90f));

    /// <summary>
    /// Chassis returns nothing, so Put with a zero offset is what lets it join the chain.
    /// </summary>
    public static Lazy<Mesh> Car(Color color) => Modelling.Once(mesh => mesh
        .Put(default, _ => Chassis(mesh, color, 3.1f)).Block(Ice, new(0f, 0.7f, -0.2f), new(1.3f, 0.55f, 1.7f), 0.2f)
        .Block(color, new(0f, 1.15f, -0.25f), new(1.25f, 0.14f, 1.25f)));

    /// <summary>
    /// The coloured band is 1.72 wide against the box's 1.7, so it stands 0.01 proud of each side.
    /// </summary>
    public static Lazy<Mesh> Truck(Color color) => Modelling.Once(mesh => mesh
        .Put(default, _ => Chassis(mesh, color, 4.2f)).Block(Ice, new(0f, 0.7f, 1.3f), new(1.36f, 0.65f, 1.1f), 0.15f)
        .Block(color, new(0f, 1.28f, 1.2f), new(1.4f, 0.14f, 1f))
        .Block(White, new(0f, 0.6f, -0.75f), new(1.7f, 1.3f, 2.8f), 0.1f)
        .Slab(color, new(0f, 1.05f, -0.75f), new(1.72f, 0.35f, 2.4f)));

    /// <summary>
    /// One rod makes both wheels of an axle. Its centre height equals its radius, 0.32, so the
    /// wheels touch the ground; the silver rod sticks out 0.02 at each end to show as a hub.
    /// </summary>
    public static void Wheels(MeshBuilder mesh, float track, float wheelbase) => mesh.Row(2, Vector3.Forward * wheelbase, _ => mesh
        .Rod(Night, new(-track / 2f, 0.32f, 0f), new(track / 2f, 0.32f, 0f), 0.32f)
        .Rod(Silver, new(-track / 2f - 0.02f, 0.32f, 0f), new(track / 2f + 0.02f, 0.32f, 0f), 0.15f));

    /// <summary>
    /// The wheelbase follows the length: 3.1 gives 1.8 and 4.2 gives 2.9. The lamps follow it too,
    /// staying at the +Z end, which is therefore the front.
    /// </summary>
    private static void Chassis(MeshBuilder mesh, Color color, float length)
    {
        Wheels(mesh, 1.62f, length - 1.3f);
        mesh.Block(color, new(0f, 0.25f, 0f), new(1.5f, 0.6f, length), 0.2f)
            .BothSides(_ => mesh.Slab(Cream, new(0.42f, 0.5f, length / 2f - 0.04f), new(0.3f, 0.18f, 0.12f)));
    }
}
