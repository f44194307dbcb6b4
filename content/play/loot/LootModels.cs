/*
 * Builds the meshes for coins, gold bars, a treasure chest and a sack once, when the class is
 * initialized, and shares them as static fields. The chest exists both as a separate box and lid,
 * with the hinge position to join them, and as one mesh with its lid open. Field order matters,
 * because static fields are initialized from top to bottom: the colours, Hinge, ChestBox, ChestLid
 * and Coin must stand above the meshes that use them.
 */
namespace Halvorn.Content;

/// <summary>Coins, gold and the things that hold them.</summary>
internal static class LootModels
{
    /// <summary>Where the chest's lid is hinged; the chest faces +z.</summary>
    public static readonly Vector3 Hinge = new(0f, 0.66f, -0.46f);
    public static readonly Vector3 SackMouth = new(0f, 0.95f, -0.5f);

    private static readonly Color Wood = Color.Hex(0xC9693A);
    private static readonly Color Amber = Color.Hex(0xF5A31A);
    private static readonly Color Canvas = Color.Hex(0xD9A866);

    /// <summary>It leans back, to show its face to the camera.</summary>
    public static readonly Mesh Coin = new MeshBuilder().At(default, new(-55f, 0f, 0f), coin => coin.Detail(12)
        .Paint(Amber).Cylinder(new(0f, -0.05f, 0f), new(0f, 0.05f, 0f), 0.3f)
        .Paint(Palette.Gold.Lighter(0.15f)).Cylinder(new(0f, -0.065f, 0f), new(0f, 0.065f, 0f), 0.22f)
        .Paint(Palette.Cream).Box(default, new(0.07f, 0.15f, 0.22f))).Build();

    public static readonly Mesh Ingot = new MeshBuilder().Paint(Palette.Gold).Box(default, new(0.36f, 0.15f, 0.2f), 0.04f)
        .Build();

    public static readonly Mesh ChestBox = new MeshBuilder()
        .Paint(Wood).Box(new(0f, 0.33f, 0f), new(1.4f, 0.66f, 0.92f), 0.06f)
        .Paint(Wood.Darker(0.25f)).Box(new(0f, 0.32f, 0f), new(1.41f, 0.03f, 0.93f))
        .Paint(Amber).Box(new(0f, 0.62f, 0f), new(1.48f, 0.1f, 1f), 0.03f)
        .BothSides(side => side.Box(new(0.48f, 0.32f, 0f), new(0.18f, 0.66f, 0.98f), 0.03f))
        .Paint(Palette.Gold).Detail(10).Ball(new(0f, 0.66f, 0f), new Vector3(0.62f, 0.26f, 0.38f), default, 90f)
        .Build();

    /// <summary>Modelled about its hinge.</summary>
    public static readonly Mesh ChestLid = new MeshBuilder().At(new(0f, 0f, -Hinge.Z), default, lid => lid
        .Paint(Wood.Lighter(0.1f)).Prism(new(0f, 0.05f, 0f), Arch(0.46f), 1.4f, new(0f, 90f, 0f))
        .Paint(Amber).BothSides(side => side.Prism(new(0.48f, 0.05f, 0f), Arch(0.5f), 0.18f, new(0f, 90f, 0f)))
        .Paint(Palette.Gold).Box(new(0f, 0.02f, 0.49f), new(0.3f, 0.36f, 0.1f), 0.04f)
        .Paint(Palette.Ink).Detail(8).Capsule(new(0f, 0.06f, 0.52f), new(0f, -0.04f, 0.52f), 0.05f, 0.03f)).Build();

    /// <summary>
    /// The lid's shell has its back edge at the lid's own origin, so placing it at Hinge and
    /// pitching it by -38 degrees swings it open about that edge. Unturned, it would sit closed on
    /// the box's rim at y = 0.66.
    /// </summary>
    public static readonly Mesh Chest = new MeshBuilder().Add(ChestBox)
        .At(Hinge, new(-38f, 0f, 0f), lid => lid.Add(ChestLid)).Build();

    /// <summary>It hangs behind the origin, with gold showing at its mouth.</summary>
    public static readonly Mesh Sack = new MeshBuilder().At(new(0f, -0.2f, -0.28f), new(-12f, 0f, 0f), sack => sack.Detail(12)
        .Paint(Canvas).Lathe(default, new(0f, 0f), new(0.34f, 0.05f), new(0.5f, 0.3f), new(0.45f, 0.6f),
            new(0.24f, 0.84f), new(0.36f, 1.02f))
        .Paint(Palette.Alarm).Torus(new(0f, 0.83f, 0f), 0.25f, 0.05f)
        .Paint(Palette.Gold).Ball(new(0f, 1f, 0f), new Vector3(0.33f, 0.16f, 0.33f))
        .At(new(0f, 0.42f, -0.47f), new(-35f, 0f, 0f), badge => badge.Scaled(new(0.7f), small => small.Add(Coin)))).Build();

    /// <summary>
    /// Outline of the lid's end: nine points, 22.5 degrees apart over a half turn and flattened to
    /// 0.8 of their height, with a corner 0.05 below each end. Radius 0.46 gives a top at 0.368.
    /// The corners' drop does not scale with the radius; the 0.05 by which ChestLid raises its
    /// arches cancels it.
    /// </summary>
    private static Vector2[] Arch(float radius) =>
    [
        new(-radius, -0.05f),
        .. Enumerable.Range(0, 9).Select(i => MathF.SinCos(i * MathF.PI / 8f))
            .Select(turn => new Vector2(-turn.Cos, turn.Sin * 0.8f) * radius),
        new(radius, -0.05f),
    ];
}
