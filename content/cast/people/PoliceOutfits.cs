/*
 * Turns a PoliceLook into an Outfit: proportions, colours, and callbacks that model the head,
 * trunk and tool on a MeshBuilder. Of picks one method per look; robots start from Robot and
 * replace parts of it in a with expression, while the others are written out in full. The
 * callbacks chain shared pieces such as Belt, Pauldrons and Monitor. Paint and detail carry on
 * along a chain, so a shape that sets no colour takes the last one set, and reordering calls can
 * recolour it.
 */
namespace Halvorn.Content;

/// <summary>Police are blue, their robots steel and blue, and bosses dark, red and gold.</summary>
internal static class PoliceOutfits
{
    private const float OfficerSize = 1.1f;
    /// <summary>
    /// About 1.47 times OfficerSize; Bruiser goes a little further, to 1.62 * 1.04 = 1.685.
    /// </summary>
    private const float BossSize = 1.62f;

    private static readonly Color Uniform = Color.Hex(0x3563E9);
    private static readonly Color Navy = Color.Hex(0x2B3C99);
    private static readonly Color Steel = Color.Hex(0xC3CFEA);
    private static readonly Color Iron = Color.Hex(0x59608C);
    private static readonly Color Night = Color.Hex(0x463A78);
    private static readonly Color Crimson = Color.Hex(0xE0314B);

    /// <summary>
    /// The last arm takes every value not named above it, so a look added to the enum becomes a
    /// Warden until it gets an arm of its own.
    /// </summary>
    public static Outfit Of(PoliceLook look) => look switch
    {
        PoliceLook.MeleeGuard => MeleeGuard(),
        PoliceLook.RangedGuard => RangedGuard(),
        PoliceLook.PistolBot => PistolBot(),
        PoliceLook.ShotgunBot => ShotgunBot(),
        PoliceLook.Chief => Chief(),
        PoliceLook.Bruiser => Bruiser(),
        _ => Warden(),
    };

    /// <summary>
    /// In the helmet's space the siren's base spans heights 0.35 to 0.39, so the crown's tip at
    /// 0.37 ends inside it. The hairline of 60 with the default nape of -42 makes Scalp tilt its
    /// shell by -51 degrees and open it to 81. The baton runs along z, from 0.12 behind the tool's
    /// origin to 0.58 ahead of it.
    /// </summary>
    private static Outfit MeleeGuard() => new(Complexions.Peach, Uniform, Navy)
    {
        Size = OfficerSize,
        Girth = 1.25f,
        Brawn = 1.2f,
        ArmLength = 0.46f,
        HeadSize = 0.95f,
        Face = FaceStyle.Stern,
        Gloves = Color.White,
        Head = head => head
            .Scalp(Palette.Ink, hairline: 60f, thickness: 0.012f)
            .Moustache(Color.Hex(0x7A4526), 1.2f, droop: 24f)
            .At(new(0f, 0.16f, -0.05f), new(-10f, 0f, 0f), helmet => helmet
                .With(Color.White, 12).Lathe(default, new(0.28f, -0.03f), new(0.4f, -0.04f), new(0.39f, 0f),
                    new(0.32f, 0.05f))
                .Paint(Uniform).Lathe(default, new(0.325f, 0.04f), new(0.3f, 0.19f), new(0.2f, 0.32f), new(0f, 0.37f))
                .Paint(Palette.Gold).At(new(0f, 0.16f, 0.31f), new(-14f, 0f, 0f), badge => badge.Star(0.11f))
                .At(new(0f, 0.35f, 0f), default, top => Siren(top, Palette.Alarm, 0.085f))),
        Trunk = Tunic,
        Tool = baton => baton
            .With(Palette.Alarm, 7).Capsule(new(0f, 0f, -0.12f), new(0f, 0f, 0.58f), 0.04f, 0.09f)
            .Paint(Color.White).Cylinder(new(0f, 0f, 0.34f), new(0f, 0f, 0.48f), 0.08f, 0.09f),
    };

    private static Outfit RangedGuard() => new(Complexions.Brown, Palette.Blue, Navy)
    {
        Size = OfficerSize,
        ArmLength = 0.5f,
        HeadSize = 0.95f,
        Face = FaceStyle.Stern,
        Gloves = Color.White,
        Head = head => PeakedCap(head.Scalp(Palette.Ink, hairline: 60f, thickness: 0.012f), Uniform, Color.White),
        Trunk = Tunic,
    };

    /// <summary>
    /// Setting Head replaces Robot's callback instead of adding to it, so Monitor is called again
    /// before the aerial. Trunk is left alone and stays Chassis. The aerial's ball reaches down to
    /// 0.48, over the rod's end at 0.52.
    /// </summary>
    private static Outfit PistolBot() => Robot(Uniform, OfficerSize) with
    {
        Girth = 0.95f,
        Head = head => Monitor(head, Steel, Uniform)
            .With(Iron, 5).Cylinder(new(0f, 0.25f, 0f), new(0f, 0.52f, 0.03f), 0.025f)
            .With(Palette.Alarm, 8).Ball(new(0f, 0.56f, 0.03f), 0.08f),
    };

    private static Outfit ShotgunBot() => Robot(Palette.Blue, OfficerSize) with
    {
        Girth = 1.25f,
        Brawn = 1.3f,
        ArmLength = 0.6f,
        Head = head => LightBar(Monitor(head, Uniform, Steel), 0.1f),
        Trunk = trunk => Pauldrons(Chassis(trunk), Steel),
    };

    /// <summary>
    /// The buttons set no colour and take the gold that Pauldrons leaves as paint. Their yaw grows
    /// from 20 to 24 degrees because the trunk narrows from radius 0.255 at height 0.6 to about
    /// 0.234 at 0.71, and an equal yaw would bring the columns closer together. The negative droop
    /// rolls the moustache the opposite way to the melee guard's.
    /// </summary>
    private static Outfit Chief() => new(Complexions.Peach, Crimson, Night)
    {
        Size = BossSize,
        Girth = 1.6f,
        Brawn = 1.35f,
        ArmLength = 0.46f,
        HeadSize = 0.85f,
        HandSize = 1.2f,
        Face = FaceStyle.Stern,
        Gloves = Color.White,
        Brows = Iron,
        Cape = Night,
        Head = head => PeakedCap(head.Scalp(Color.White, hairline: 60f, thickness: 0.02f), Night, Palette.Gold)
            .At(new(0f, -0.04f, 0f), default, lip => lip.Moustache(Steel, 2f, droop: -14f)),
        Trunk = trunk => Pauldrons(Belt(trunk), Palette.Gold).Detail(6).BothSides(side => side
            .OnTrunk(20f, 0.6f, button => button.Spot(default, 0.025f, 0.035f))
            .OnTrunk(24f, 0.71f, button => button.Spot(default, 0.025f, 0.035f))),
        Tool = mallet => mallet
            .With(Color.Hex(0xB9774C), 7).Capsule(new(0f, 0f, -0.14f), new(0f, 0f, 0.55f), 0.04f)
            .With(Iron, 12).Cylinder(new(0f, -0.2f, 0.6f), new(0f, 0.2f, 0.6f), 0.16f)
            .Paint(Palette.Gold).Cylinder(new(0f, -0.25f, 0.6f), new(0f, -0.16f, 0.6f), 0.18f)
            .Cylinder(new(0f, 0.16f, 0.6f), new(0f, 0.25f, 0.6f), 0.18f),
    };

    /// <summary>
    /// The shoulder spikes share the star's gold, since only the detail changes between them, and
    /// an end radius of 0 makes them pointed. Scalp with 36 and -50 tilts by -43 degrees and opens
    /// to 97, just past half a ball.
    /// </summary>
    private static Outfit Bruiser() => new(Complexions.Tan, Night, Night.Darker(0.15f))
    {
        Size = BossSize * 1.04f,
        Girth = 1.55f,
        Brawn = 1.7f,
        ArmLength = 0.5f,
        HeadSize = 0.78f,
        HandSize = 2.1f,
        Face = FaceStyle.Stern,
        Sleeves = Complexions.Tan,
        Gloves = Crimson,
        Shoes = Crimson,
        Head = head => head
            .Scalp(Iron, hairline: 36f, nape: -50f, thickness: 0.05f)
            .With(Complexions.Tan.Darker(0.12f), 10).Tuft(0f, -52f, new(0.28f, 0.13f, 0.14f))
            .With(Crimson, 10).Ball(new(0f, 0.26f, -0.1f), new Vector3(0.08f, 0.32f, 0.38f), new(-20f, 0f, 0f)),
        Trunk = trunk => Pauldrons(trunk.Band(Palette.Gold, 0.42f, 0.54f, 0.02f), Iron)
            .Paint(Palette.Gold).OnTrunk(0f, 0.68f, badge => badge.Scaled(new(0.7f, 1f, 1f), star => star.Star(0.12f)))
            .Detail(6).BothSides(side => side.Cylinder(new(0.25f, 0.88f, 0f), new(0.31f, 1.07f, 0f), 0.05f, 0f)),
    };

    /// <summary>
    /// The lamps paint in their own colours, so the horns set gold afresh. The two capsules stand
    /// at z -0.27, behind the trunk, whose greatest radius in TrunkProfile is 0.255.
    /// </summary>
    private static Outfit Warden() => Robot(Night, BossSize) with
    {
        Girth = 1.5f,
        Brawn = 1.5f,
        ArmLength = 0.68f,
        HeadSize = 0.85f,
        Shoes = Crimson,
        Head = head => LightBar(Monitor(head, Crimson, Palette.Gold), 0.11f)
            .With(Palette.Gold, 7).BothSides(side => side.Cylinder(new(0.4f, 0.02f, 0f), new(0.56f, 0.46f, 0.08f),
                0.09f, 0f)),
        Trunk = trunk => Pauldrons(Chassis(trunk), Palette.Gold)
            .With(Iron, 8).BothSides(side => side.Capsule(new(0.1f, 0.5f, -0.27f), new(0.1f, 0.88f, -0.27f), 0.085f)),
    };

    /// <summary>
    /// The base of the three robots. The shell colour also goes to the sleeves, the shoes and the
    /// default head's ears, so a change here reaches each robot that does not replace that
    /// property.
    /// </summary>
    private static Outfit Robot(Color shell, float size) => new(Steel, shell, Iron)
    {
        Size = size,
        ArmLength = 0.52f,
        HeadSize = 0.95f,
        Face = FaceStyle.Robot,
        Sleeves = shell,
        Cuffs = Steel,
        Gloves = Iron,
        Shoes = shell,
        Head = head => Monitor(head, Steel, shell),
        Trunk = trunk => Chassis(trunk),
    };

    /// <summary>
    /// Returns nothing, so it can be given to Trunk by name; pieces that return the builder need a
    /// lambda that drops the result. The star is gold because Belt paints last in gold.
    /// </summary>
    private static void Tunic(MeshBuilder trunk) =>
        Belt(trunk.Collar(Navy)).OnTrunk(-28f, 0.67f, badge => badge.Star(0.07f));

    /// <summary>
    /// The buckle's height of 0.48 is the middle of the band from 0.44 to 0.52, so the two must
    /// move together.
    /// </summary>
    private static MeshBuilder Belt(MeshBuilder trunk) => trunk
        .Band(Palette.Ink, 0.44f, 0.52f)
        .Paint(Palette.Gold).OnTrunk(0f, 0.48f, buckle => buckle.Box(default, new(0.11f, 0.1f, 0.06f)));

    private static MeshBuilder Chassis(MeshBuilder trunk) => trunk
        .Band(Steel, 0.45f, 0.52f).Collar(Iron)
        .Paint(Palette.Gold).OnTrunk(0f, 0.65f, badge => badge.Star(0.09f));

    /// <summary>
    /// An opening of 90 degrees would end at the shell's widest ring; 110 carries it past that, so
    /// the rim curls in.
    /// </summary>
    private static MeshBuilder Pauldrons(MeshBuilder trunk, Color color) => trunk.With(color, 10).BothSides(
        side => side.Ball(new(0.235f, 0.81f, 0f), new(0.115f, 0.11f, 0.135f), new(0f, 0f, -14f), 110f));

    /// <summary>
    /// The crown starts at radius 0.3 and height 0.07, inside the band of radius 0.31 that ends at
    /// 0.08, which hides the seam. The large star is turned by 90 degrees to lie flat on top.
    /// </summary>
    private static MeshBuilder PeakedCap(MeshBuilder head, Color crown, Color band) =>
        head.At(new(0f, 0.17f, -0.05f), new(-6f, 0f, 0f), cap => cap
            .With(band, 12).Lathe(default, new(0.31f, -0.03f), new(0.31f, 0.08f))
            .With(crown, 14).Lathe(default, new(0.3f, 0.07f), new(0.43f, 0.18f), new(0.41f, 0.24f), new(0f, 0.29f))
            .Paint(band).At(new(0f, 0.28f, 0f), new(90f, 0f, 0f), top => top.Star(0.22f, 0.04f))
            .With(Palette.Ink, 10).Ball(new(0f, 0f, 0.22f), new(0.26f, 0.04f, 0.19f), new(4f, 0f, 0f), 110f)
            .Paint(Palette.Gold).At(new(0f, 0.17f, 0.41f), default, badge => badge.Star(0.11f)));

    /// <summary>
    /// The casing's front is at 0.03 + 0.3 = 0.33 and the screen's at 0.3 + 0.045 = 0.345, so the
    /// screen stands out by 0.015 and a slightly deeper casing would swallow it. One cylinder
    /// through the head makes both ears, each sticking out by 0.07.
    /// </summary>
    private static MeshBuilder Monitor(MeshBuilder head, Color casing, Color ears) => head
        .Paint(casing).Box(new(0f, 0f, 0.03f), new(0.68f, 0.54f, 0.6f), 0.11f)
        .Paint(Palette.Ink).Box(new(0f, -0.005f, 0.3f), new(0.52f, 0.36f, 0.09f), 0.04f)
        .With(ears, 8).Cylinder(new(-0.41f, 0f, 0f), new(0.41f, 0f, 0f), 0.13f);

    /// <summary>
    /// The lamps are placed one by one because they differ in colour, which a mirrored copy would
    /// not.
    /// </summary>
    private static MeshBuilder LightBar(MeshBuilder head, float radius) => head
        .At(new(-0.14f, 0.27f, 0.05f), default, lamp => Siren(lamp, Palette.Alarm, radius))
        .At(new(0.14f, 0.27f, 0.05f), default, lamp => Siren(lamp, Color.Hex(0x7DF9FF), radius));

    /// <summary>
    /// At a radius of 0.1 the base has radius 0.12, and the dome rises 0.17 from its top at 0.04,
    /// up to 0.21.
    /// </summary>
    private static void Siren(MeshBuilder mesh, Color color, float radius) => mesh
        .With(Color.White, 8).Cylinder(default, Vector3.Up * 0.04f, radius * 1.2f)
        .Paint(color).Ball(Vector3.Up * 0.04f, new(radius, radius * 1.7f, radius), default, 90f);
}
