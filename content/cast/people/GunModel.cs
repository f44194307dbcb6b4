/*
 * Holds the meshes of the two police guns and the points that Marksman needs to attach them.
 * Positions are relative to the right hand's grip, with the barrel along +z.
 */
namespace Halvorn.Content;

/// <summary>The police's toy guns.</summary>
/// <param name="Foregrip">Where the left hand holds it; null for a one-handed gun.</param>
internal sealed record GunModel(string Name, Mesh Mesh, Vector3 Muzzle, Vector3? Foregrip)
{
    private static readonly Color Iron = Color.Hex(0x59608C);
    private static readonly Color Wood = Color.Hex(0xC9793A);

    /// <summary>
    /// The muzzle point lies 0.01 beyond the barrel's end at 0.39, clear of the mesh.
    /// </summary>
    public static readonly GunModel Pistol = new("Pistol", new MeshBuilder()
        .Paint(Iron).Box(new(0f, 0f, 0f), new(0.08f, 0.2f, 0.1f), 0f, new(14f, 0f, 0f))
        .Paint(Palette.Gold).Box(new(0f, 0.12f, 0.11f), new(0.13f, 0.13f, 0.38f), 0.035f)
        .With(Palette.Alarm, 8).Cylinder(new(0f, 0.12f, 0.29f), new(0f, 0.12f, 0.39f), 0.05f, 0.07f)
        .Build(), new(0f, 0.12f, 0.4f), null);

    /// <summary>
    /// BothSides mirrors one barrel into two, and the muzzle at x 0 lies between them. The foregrip
    /// at z 0.2 falls on the front wooden box, which spans 0.17 to 0.39.
    /// </summary>
    public static readonly GunModel Shotgun = new("Shotgun", new MeshBuilder()
        .Paint(Wood).Box(new(0f, 0.05f, -0.06f), new(0.12f, 0.16f, 0.32f), 0.04f, new(-10f, 0f, 0f))
        .Box(new(0f, 0.04f, 0.28f), new(0.19f, 0.11f, 0.22f), 0.04f)
        .Detail(7).BothSides(barrel => barrel
            .Paint(Iron).Cylinder(new(0.052f, 0.11f, 0.06f), new(0.052f, 0.11f, 0.6f), 0.055f)
            .Paint(Palette.Orange).Cylinder(new(0.056f, 0.11f, 0.58f), new(0.062f, 0.11f, 0.7f), 0.058f, 0.078f))
        .Build(), new(0f, 0.11f, 0.72f), new Vector3(0f, 0f, 0.2f));
}
