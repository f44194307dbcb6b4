/*
 * Models the weapons once, as static meshes, and holds the points at which grips, barrels,
 * launchers and effects join them. HeldWeapons takes the parts that move separately, while the
 * whole meshes, such as Chainsaw and Minigun, have those parts baked in and serve Armoury for
 * icons and offers. Static fields are initialized from top to bottom, so points, colours and part
 * meshes must stand above the meshes built from them: Chainsaw, for one, needs ChainPath and
 * Tooth.
 */
namespace Halvorn.Content;

/// <summary>
/// The four weapons, pointing along +z from a handlebar at the origin. They are long, so that they show past the
/// head of a monster that walks away from the camera.
/// </summary>
internal static class WeaponModels
{
    /// <summary>
    /// Lies within the dark sleeve that Handlebar draws from x = 0.18 to 0.42. Handlebar takes y
    /// and z from here, so moving the grip up or forward moves the bar too, but moving it sideways
    /// does not.
    /// </summary>
    public static readonly Vector3 RightGrip = new(0.32f, 0f, 0.06f);
    public static readonly Vector3 BarrelRoot = new(0f, 0.04f, 0.7f);
    /// <summary>
    /// Just in front of the barrels: they start at z = 0.7 and are 1.05 long, so they end at 1.75.
    /// It has to be moved by hand if either changes.
    /// </summary>
    public static readonly Vector3 MinigunMuzzle = new(0f, 0.04f, 1.8f);
    /// <summary>
    /// Just past the dark disc in the nozzle, which ends at z = 1.63, and at the root of the small
    /// orange flame in the model.
    /// </summary>
    public static readonly Vector3 FlameMuzzle = new(0f, 0.04f, 1.66f);
    /// <summary>
    /// Both the front end of the tube on PackFrame and the wrist of the resting glove, so the two
    /// stay joined when it is moved.
    /// </summary>
    public static readonly Vector3 RightLauncher = new(0.33f, 0.06f, 0.92f);

    /// <summary>The chainsaw's blade is modelled upright and rolled flat, to be seen from above.</summary>
    public static readonly Vector3 BladeAngles = new(0f, 0f, 90f);

    /// <summary>
    /// Half the blade's width, shared by the flat blade, its round tip and the chain, so that the
    /// chain keeps to the blade's edge.
    /// </summary>
    private const float BladeRadius = 0.2f;
    private const float BladeStart = 0.7f;
    private const float BladeEnd = 1.7f;

    private static readonly Color Iron = Color.Hex(0x4A4F7A);
    private static readonly Color Steel = Color.Hex(0xDDE4F5);
    private static readonly Color Teal = Color.Hex(0x2FD0BE);

    public static readonly Vector3[] ChainPath = Chain();

    /// <summary>
    /// The profile is drawn in x and y and turned a quarter about y, so that the tooth's length
    /// runs along the chain and its point, at y = 0.12, stands away from the blade.
    /// </summary>
    public static readonly Mesh Tooth = new MeshBuilder().Paint(Iron)
        .Prism(default, [new(-0.09f, -0.03f), new(0.07f, 0.12f), new(0.09f, -0.03f)], 0.08f, new(0f, 90f, 0f)).Build();

    /// <summary>
    /// The blade is drawn flat here, 0.4 wide and 0.07 thick, and has no teeth: HeldWeapons adds a
    /// running chain, and the Chainsaw mesh adds still ones.
    /// </summary>
    public static readonly Mesh ChainsawFrame = Handlebar()
        .Paint(Palette.Gold).Box(new(0f, 0.02f, 0.46f), new(0.58f, 0.44f, 0.66f), 0.12f)
        .Paint(Palette.Alarm).Box(new(0f, 0.25f, 0.42f), new(0.36f, 0.14f, 0.4f), 0.05f)
        .Paint(Iron).Detail(10).Torus(new(0f, 0.12f, 0.7f), 0.33f, 0.045f, new(-80f, 0f, 0f), 200f)
        .BothSides(side => side
            .Paint(Iron).Cylinder(new(0.26f, 0.02f, 0.44f), new(0.34f, 0.02f, 0.44f), 0.15f)
            .Paint(Steel).Ball(new(0.34f, 0.02f, 0.44f), 0.06f))
        .Paint(Steel).Box(new(0f, 0f, (BladeStart + BladeEnd) / 2f), new(BladeRadius * 2f, 0.07f, BladeEnd - BladeStart))
        .Detail(14).Cylinder(new(0f, -0.035f, BladeEnd), new(0f, 0.035f, BladeEnd), BladeRadius)
        .Paint(Palette.Alarm).Box(new(0f, 0f, 1.2f), new(0.11f, 0.09f, 0.62f), 0.03f)
        .Detail(8).Cylinder(new(0f, -0.05f, BladeEnd), new(0f, 0.05f, BladeEnd), 0.07f)
        .Build();

    /// <summary>
    /// Has no barrels. The iron collar reaches z = 0.82 with a radius of 0.29, so it hides the rear
    /// ends of the barrels, which start at 0.7 and keep within 0.21 of the axis.
    /// </summary>
    public static readonly Mesh MinigunFrame = Handlebar()
        .Paint(Palette.Blue).Detail(12).Capsule(new(0f, 0.04f, 0.36f), new(0f, 0.04f, 0.56f), 0.3f)
        .Paint(Iron).Cylinder(new(0f, 0.04f, 0.62f), new(0f, 0.04f, 0.82f), 0.29f)
        .Detail(8).Torus(new(0f, 0.3f, 0.44f), 0.16f, 0.04f, new(-90f, 90f, 0f), 180f)
        .Detail(12).BothSides(side => side
            .Paint(Palette.Gold).Cylinder(new(0.24f, -0.04f, 0.46f), new(0.44f, -0.04f, 0.46f), 0.21f)
            .Paint(Palette.Orange).Cylinder(new(0.44f, -0.04f, 0.46f), new(0.48f, -0.04f, 0.46f), 0.11f))
        .Build();

    public static readonly Mesh Barrels = BarrelBundle();

    /// <summary>
    /// The ink disc ends 0.01 in front of the flared nozzle, so that it shows as a dark opening and
    /// is not buried in the gold.
    /// </summary>
    public static readonly Mesh Flamethrower = Handlebar()
        .Detail(10).BothSides(side => side
            .Paint(Palette.Alarm).Capsule(new(0.21f, 0.06f, 0.34f), new(0.21f, 0.06f, 0.74f), 0.21f)
            .Paint(Palette.Cream).Cylinder(new(0.21f, 0.06f, 0.48f), new(0.21f, 0.06f, 0.6f), 0.22f))
        .Paint(Palette.Gold).Cylinder(new(0f, 0.2f, 0.54f), new(0f, 0.34f, 0.54f), 0.04f)
        .Torus(new(0f, 0.35f, 0.54f), 0.1f, 0.035f)
        .Paint(Iron).Cylinder(new(0f, 0.04f, 0.6f), new(0f, 0.04f, 1.4f), 0.1f)
        .Paint(Steel).Cylinder(new(0f, 0.04f, 1f), new(0f, 0.04f, 1.07f), 0.16f)
        .Cylinder(new(0f, 0.04f, 1.14f), new(0f, 0.04f, 1.21f), 0.16f)
        .Paint(Palette.Gold).Detail(12).Cylinder(new(0f, 0.04f, 1.3f), new(0f, 0.04f, 1.62f), 0.12f, 0.27f)
        .Paint(Palette.Ink).Cylinder(new(0f, 0.04f, 1.6f), new(0f, 0.04f, 1.63f), 0.21f)
        .Paint(Palette.Orange).Detail(8).Capsule(new(0f, 0.04f, 1.66f), new(0f, 0.1f, 1.88f), 0.11f, 0.025f)
        .Build();

    /// <summary>
    /// The tubes lean outwards by 0.07 over a length of 0.36, about 11 degrees. The cream ring sits
    /// at the tube's midpoint and has the same 11 degrees in its turn, so both need changing if
    /// RightLauncher moves.
    /// </summary>
    public static readonly Mesh PackFrame = Handlebar()
        .Paint(ShapeKit.Violet).Box(new(0f, 0.03f, 0.4f), new(0.86f, 0.42f, 0.48f), 0.13f)
        .Paint(Palette.Gold).Detail(10).Ball(new(0f, 0.24f, 0.4f), new Vector3(0.15f, 0.1f, 0.15f))
        .BothSides(side => side
            .Paint(Teal).Cylinder(new(0.26f, 0.06f, 0.56f), RightLauncher, 0.13f, 0.16f)
            .Paint(Palette.Cream).Torus(new(0.295f, 0.06f, 0.74f), 0.15f, 0.04f, new(90f, 11f, 0f)))
        .Build();

    /// <summary>A right glove, palm down, with its wrist at the origin.</summary>
    public static readonly Mesh RightGlove = Glove();

    /// <summary>
    /// Mirrored in the mesh itself, so that the object showing it needs no negative scale.
    /// </summary>
    public static readonly Mesh LeftGlove = new MeshBuilder().Scaled(new(-1f, 1f, 1f), mesh => mesh.Add(RightGlove)).Build();

    /// <summary>
    /// The head is at the origin, where the round's collider is centred too, and the thin tail
    /// trails 0.9 behind along -z.
    /// </summary>
    public static readonly Mesh Round = new MeshBuilder().Detail(6)
        .Paint(Palette.Orange).Capsule(new(0f, 0f, -0.9f), default, 0.02f, 0.1f)
        .Paint(Palette.Gold.Lighter(0.4f)).Ball(default, 0.12f).Build();

    /// <summary>
    /// AddTeeth works in the upright space of ChainPath, and BladeAngles rolls the result onto the
    /// flat blade, just as HeldWeapons does with the running chain.
    /// </summary>
    public static readonly Mesh Chainsaw = new MeshBuilder().Add(ChainsawFrame).At(default, BladeAngles, AddTeeth).Build();

    public static readonly Mesh Minigun = new MeshBuilder().Add(MinigunFrame)
        .At(BarrelRoot, default, mesh => mesh.Add(Barrels)).Build();

    /// <summary>
    /// BothSides mirrors the right glove for the left, so LeftGlove is not needed here.
    /// </summary>
    public static readonly Mesh GrabHands = new MeshBuilder().Add(PackFrame)
        .BothSides(side => side.At(RightLauncher, default, mesh => mesh.Add(RightGlove))).Build();

    /// <summary>
    /// Every weapon starts from this builder. It comes back with ink paint and a detail of 7 still
    /// set, so callers choose their own before adding shapes.
    /// </summary>
    private static MeshBuilder Handlebar() => new MeshBuilder().Detail(7).BothSides(side => side
        .Paint(Iron).Capsule(new(0.1f, 0f, 0.26f), RightGrip with { X = 0.18f }, 0.05f)
        .Paint(Palette.Ink.Lighter(0.15f)).Capsule(RightGrip with { X = 0.18f }, RightGrip with { X = 0.42f }, 0.065f));

    // Down one edge, round the tip and back; the rest of the loop is inside the housing.
    private static Vector3[] Chain()
    {
        // Gives z = 0.7, 0.9, 1.1, 1.3 and 1.5. It stops short of BladeEnd because the tip's first
        // point already lies there; a sixth step would double it.
        var edge = Enumerable.Range(0, 5).Select(i => BladeStart + i * 0.2f).ToArray();
        // Four turns of 0, 60, 120 and 180 degrees. Sine goes to z and cosine to y, so the points
        // run from (y 0.2, z 1.7) through z = 1.873 to (y -0.2, z 1.7). With radius 0.2 the chords
        // are 0.2 long, the same as the steps along the edges, which keeps the teeth evenly
        // spaced.
        var tip = Enumerable.Range(0, 4).Select(i => MathF.SinCos(i * MathF.PI / 3f));
        return
        [
            new(0f, 0f, BladeStart - 0.2f),
            .. edge.Select(z => new Vector3(0f, BladeRadius, z)),
            .. tip.Select(turn => new Vector3(0f, turn.Cos * BladeRadius, BladeEnd + turn.Sin * BladeRadius)),
            .. Enumerable.Reverse(edge).Select(z => new Vector3(0f, -BladeRadius, z)),
        ];
    }

    private static void AddTeeth(MeshBuilder mesh)
    {
        // The 15 points make 14 links. The last point is not joined to the first, as that stretch
        // lies inside the housing.
        foreach (var (from, to) in ChainPath.Zip(ChainPath.Skip(1)))
        {
            // Pitch that turns the tooth along its link: 0 on the upper edge, 90 at the middle of
            // the tip, where the link runs straight down, and 180 on the way back. The tooth's
            // point therefore faces outwards all the way round.
            var pitch = MathF.Atan2(from.Y - to.Y, to.Z - from.Z) * Maths.RadToDeg;
            mesh.At((from + to) / 2f, new(pitch, 0f, 0f), link => link.Add(Tooth));
        }
    }

    private static Mesh BarrelBundle()
    {
        var mesh = new MeshBuilder().Detail(6);
        for (var i = 0; i < 5; i++)
        {
            // Five steps of 72 degrees make a full turn. Barrel centres 0.14 from the axis are
            // about 0.165 apart, which leaves a narrow gap between barrels 0.14 thick. The axis
            // runs through the origin, so the bundle can spin about z without wobbling.
            mesh.At(default, new(0f, 0f, i * 72f), barrel => barrel
                .Paint(Steel).Cylinder(new(0f, 0.14f, 0f), new(0f, 0.14f, 1.04f), 0.07f)
                .Paint(Palette.Ink).Cylinder(new(0f, 0.14f, 1.04f), new(0f, 0.14f, 1.05f), 0.045f));
        }

        // Both bands are wider than the 0.21 that the barrels reach from the axis, so they enclose
        // them.
        return mesh.Detail(12)
            .Paint(Palette.Blue).Cylinder(new(0f, 0f, 0.42f), new(0f, 0f, 0.5f), 0.235f)
            .Paint(Palette.Orange).Cylinder(new(0f, 0f, 0.8f), new(0f, 0f, 0.94f), 0.245f)
            .Build();
    }

    private static Mesh Glove()
    {
        var mesh = new MeshBuilder().Detail(10)
            .Paint(Palette.Gold).Cylinder(default, new(0f, 0f, 0.14f), 0.2f, 0.16f)
            .Paint(Color.White).Ball(new(0.03f, 0f, 0.32f), new Vector3(0.24f, 0.13f, 0.23f))
            .Detail(7).Capsule(new(-0.12f, 0f, 0.28f), new(-0.25f, -0.04f, 0.44f), 0.07f);
        // Fingers -1, 0 and 1 start 0.12 apart and end 0.19 apart, so they fan out; the middle one
        // reaches z = 0.76, the others 0.69. The thumb, drawn above, points to -x, which makes
        // this a right hand.
        for (var finger = -1; finger <= 1; finger++)
        {
            mesh.Capsule(new(0.05f + finger * 0.12f, 0.01f, 0.42f),
                new(0.07f + finger * 0.19f, -0.03f, finger == 0 ? 0.76f : 0.69f), 0.075f);
        }

        return mesh.Build();
    }
}
