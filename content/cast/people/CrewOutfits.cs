/*
 * Builds an Outfit for each CrewLook: Of picks a private factory, which sets colours and
 * proportions and supplies Head and Trunk callbacks that draw the extras on the builder they are
 * given. Calls within a callback run from left to right, and a chosen colour carries on to the
 * shapes after it, so their order matters. OnHead, OnTrunk and At hand over a local frame, in
 * which coordinates are relative to that spot.
 */
namespace Halvorn.Content;

/// <summary>The crew wear warm, bright colours and never the police's blue; each is known by what is on its head.</summary>
internal static class CrewOutfits
{
    /// <summary>
    /// Serves as hair, shoes and belts, so changing it shows on the clerk, the builder and the
    /// janitor.
    /// </summary>
    private static readonly Color Chestnut = Color.Hex(0x8A4B2A);
    private static readonly Color Ginger = Color.Hex(0xF2662B);
    /// <summary>
    /// Shared by the clerk, the scientist's goggles and the cook, whose hair is a darker shade of
    /// it.
    /// </summary>
    private static readonly Color Slate = Color.Hex(0x5A5482);
    private static readonly Color Pink = Color.Hex(0xFF6FAE);
    /// <summary>
    /// Colours the scientist's shirt and the intern's headgear.
    /// </summary>
    private static readonly Color Teal = Color.Hex(0x1FBFA8);

    /// <summary>
    /// Makes a new outfit on each call. The last arm serves Intern and also catches undefined
    /// values, so an unknown look yields an intern instead of an exception.
    /// </summary>
    public static Outfit Of(CrewLook look) => look switch
    {
        CrewLook.Clerk => Clerk(),
        CrewLook.Builder => Builder(),
        CrewLook.Scientist => Scientist(),
        CrewLook.Cook => Cook(),
        CrewLook.Waitress => Waitress(),
        CrewLook.Janitor => Janitor(),
        _ => Intern(),
    };

    /// <summary>
    /// The two fringe tufts sit at unequal yaws, -12 and 34, for an uneven parting. Each spectacle
    /// rim is placed at Faces.EyeElevation, so it follows the eyes if that height changes, and is
    /// rotated by 90 degrees to face outward. The tie's outline widens from 0.06 at the knot to
    /// 0.15 before closing in a point.
    /// </summary>
    private static Outfit Clerk() => new(Complexions.Peach, Color.Hex(0xB583FF), Slate)
    {
        Girth = 0.92f,
        Brows = Chestnut,
        Head = head => head
            .Scalp(Chestnut, hairline: 42f)
            .With(Chestnut.Lighter(0.08f), 8).Tuft(-12f, 52f, new(0.22f, 0.11f, 0.15f), 14f)
            .Tuft(34f, 50f, new(0.13f, 0.08f, 0.1f), -25f)
            .Detail(5).Cylinder(Tailoring.HeadPoint(170f, 62f), Tailoring.HeadPoint(140f, 66f, 0.18f), 0.06f, 0f)
            .With(Palette.Ink, 9).BothSides(side => side.OnHead(
                21f, Faces.EyeElevation, rim => rim.Torus(new(0f, 0f, 0.012f), 0.115f, 0.016f, new(90f, 0f, 0f)))),
        Trunk = trunk => trunk
            .Collar(Color.White).Band(Palette.Ink, 0.45f, 0.5f)
            .Paint(Palette.Alarm).OnTrunk(0f, 0.66f, tie => tie.Prism(
                default, [new(-0.03f, 0.15f), new(0.03f, 0.15f), new(0.075f, -0.08f), new(0f, -0.17f),
                    new(-0.075f, -0.08f)], 0.06f)),
    };

    /// <summary>
    /// The hair is thin and the hairline high so that the hat fits over them; the cook and the
    /// janitor use the same 60 and 0.012. The helmet's profile runs out to a brim of 0.41 and ends
    /// on the axis, which closes the crown. Its ridge and lamp are drawn inside the hat's frame and
    /// so tilt with it. Cuffs repeat the complexion, leaving bare skin below the cream sleeves.
    /// </summary>
    private static Outfit Builder() => new(Complexions.Tan, Palette.Orange, Color.Hex(0x6B5B95))
    {
        Girth = 1.12f,
        Brawn = 1.15f,
        Sleeves = Palette.Cream,
        Cuffs = Complexions.Tan,
        Shoes = Chestnut,
        Brows = Chestnut.Darker(0.3f),
        Head = head => head
            .Scalp(Chestnut.Darker(0.3f), hairline: 60f, thickness: 0.012f)
            .Moustache(Chestnut.Darker(0.3f))
            .At(new(0f, 0.14f, -0.04f), new(-14f, 0f, 0f), hat => hat
                .With(Palette.Gold, 14).Lathe(
                    default, new(0.3f, -0.02f), new(0.41f, -0.02f), new(0.41f, 0.02f), new(0.335f, 0.04f),
                    new(0.31f, 0.16f),
                    new(0.2f, 0.27f), new(0f, 0.31f))
                .With(Palette.Gold.Lighter(0.35f), 8)
                .Ball(new(0f, 0.1f, 0f), new Vector3(0.075f, 0.25f, 0.34f), default, 90f)
                .With(Color.White, 8).Cylinder(new(0f, 0.14f, 0.28f), new(0f, 0.15f, 0.37f), 0.07f)),
        Trunk = trunk => trunk.Band(Color.Hex(0xF4FF7A), 0.6f, 0.68f).Band(Chestnut, 0.43f, 0.5f, 0.02f),
    };

    /// <summary>
    /// No Scalp call, so the crown stays bald between four tufts mirrored to eight. The goggles
    /// rest at elevation 48, up on the bare forehead; each lens lies on the end of its tube, and
    /// its 0.08 radius leaves a rim of 0.025. The skirt repeats the white of the top, so the two
    /// read as one long coat, open at the neck over a teal triangle.
    /// </summary>
    private static Outfit Scientist() => new(Complexions.Fair, Color.White, Teal)
    {
        Girth = 0.92f,
        Gloves = Palette.Go,
        Brows = Color.Hex(0x9C97B8),
        Head = head => head
            .With(Color.Hex(0xE4E0FA), 6)
            .BothSides(side => side
                .Tuft(88f, 32f, new(0.14f, 0.13f, 0.24f)).Tuft(104f, 2f, new(0.13f, 0.12f, 0.2f))
                .Tuft(145f, 45f, new(0.15f, 0.14f, 0.22f)).Tuft(152f, -2f, new(0.19f, 0.19f, 0.14f)))
            .BothSides(side => side.OnHead(25f, 48f, goggle => goggle
                .With(Slate, 8).Cylinder(new(0f, 0f, -0.03f), new(0f, 0f, 0.06f), 0.105f)
                .Paint(Palette.Go).Spot(new(0f, 0f, 0.06f), 0.08f, 0.08f, 0.03f))),
        Trunk = trunk => trunk
            .Skirt(Color.White, 0.27f, 0.31f)
            .Paint(Teal).OnTrunk(0f, 0.7f,
                shirt => shirt.Prism(default, [new(-0.11f, 0.1f), new(0.11f, 0.1f), new(0f, -0.18f)], 0.04f)),
    };

    /// <summary>
    /// The tall hat is a slightly tapering band topped by three overlapping puffs, one in the
    /// middle and one at 0.16 to either side. The apron is a flattened ball centred inside the
    /// trunk, so just its front shows, and the white band at 0.5 to 0.55 passes for its string.
    /// </summary>
    private static Outfit Cook() => new(Complexions.Peach, Color.Hex(0xF5484F), Slate)
    {
        Girth = 1.25f,
        Cuffs = Complexions.Peach,
        Head = head => head
            .Scalp(Slate.Darker(0.2f), hairline: 60f, thickness: 0.012f)
            .Moustache(Slate.Darker(0.3f), 1.15f, droop: -18f)
            .At(new(0f, 0.22f, -0.04f), new(-2f, 0f, -6f), hat => hat
                .With(Color.Hex(0xEDE8FA), 12).Lathe(default, new(0.27f, -0.03f), new(0.25f, 0.2f))
                .With(Color.White, 8).Ball(new(0f, 0.31f, 0.08f), new Vector3(0.23f, 0.18f, 0.22f))
                .BothSides(side => side.Ball(new(0.16f, 0.27f, -0.07f), new Vector3(0.21f, 0.17f, 0.22f)))),
        Trunk = trunk => trunk
            .Collar(Palette.Gold).Band(Color.White, 0.5f, 0.55f)
            .With(Color.White, 10).Ball(new(0f, 0.53f, 0.14f), new Vector3(0.19f, 0.23f, 0.15f)),
    };

    /// <summary>
    /// The third colour and the cuffs repeat the complexion, which leaves those parts looking bare.
    /// The hair buns are centred 0.13 off the head with a radius of 0.165, so they sink in by 0.035
    /// and stay attached. The apron names no colour of its own and relies on the white band before
    /// it; its frame is tilted by 36 degrees to lie along the flared skirt.
    /// </summary>
    private static Outfit Waitress() => new(Complexions.Fair, Pink, Complexions.Fair)
    {
        Girth = 0.88f,
        Brawn = 0.9f,
        Cuffs = Complexions.Fair,
        Shoes = Palette.Alarm,
        Brows = Ginger.Darker(0.2f),
        Head = head => head
            .Scalp(Ginger, hairline: 40f, nape: -55f, thickness: 0.035f)
            .BothSides(side => side
                .With(Ginger, 7).Tuft(27f, 42f, new(0.17f, 0.08f, 0.07f), -22f)
                .Detail(9).Ball(Tailoring.HeadPoint(100f, 40f, 0.13f), 0.165f))
            .Paint(Color.White).OnHead(0f, 66f, cap => cap.Box(new(0f, 0f, 0.06f), new(0.28f, 0.1f, 0.14f), 0.04f)),
        Trunk = trunk => trunk
            .Skirt(Pink, 0.28f, 0.42f).Collar(Color.White).Band(Color.White, 0.53f, 0.58f, 0.02f)
            .Detail(8).At(new(0f, 0.41f, 0.31f), new(-36f, 0f, 0f), apron => apron.Spot(default, 0.17f, 0.14f, 0.04f)),
    };

    /// <summary>
    /// The cap is made of two profiles in the outfit's own two greens. The crown starts at height
    /// 0.08, below the rim's top at 0.11, so no gap shows between them, and the bobble reaches down
    /// to 0.31, inside the crown's peak at 0.35. The tuft at elevation -50 is the beard.
    /// </summary>
    private static Outfit Janitor() => new(Complexions.Tan, Color.Hex(0x4CC24A), Color.Hex(0x2F9A4C))
    {
        Girth = 1.05f,
        Gloves = Palette.Gold,
        HandSize = 1.15f,
        Brows = Color.White,
        Head = head => head
            .Scalp(Color.Hex(0xE4E0FA), hairline: 60f, thickness: 0.012f)
            .With(Color.White, 8).Tuft(0f, -50f, new(0.25f, 0.13f, 0.15f)).Moustache(Color.White, droop: 28f)
            .At(new(0f, 0.15f, -0.05f), new(-12f, 0f, 0f), hat => hat
                .With(Color.Hex(0x2F9A4C), 12)
                .Lathe(default, new(0.3f, -0.03f), new(0.35f, 0f), new(0.335f, 0.09f), new(0.29f, 0.11f))
                .Paint(Color.Hex(0x4CC24A))
                .Lathe(default, new(0.31f, 0.08f), new(0.26f, 0.22f), new(0.13f, 0.32f), new(0f, 0.35f))
                .With(Palette.Cream, 7).Ball(new(0f, 0.41f, 0f), 0.1f)),
        Trunk = trunk => trunk
            .Band(Chestnut, 0.45f, 0.51f)
            .With(Palette.Gold, 6).BothSides(side => side.OnTrunk(28f, 0.7f, button => button.Spot(default, 0.04f, 0.04f))),
    };

    /// <summary>
    /// Brows, Girth and Brawn are not set, so Outfit's defaults apply. The hair is one large ball
    /// set back from the face instead of a Scalp. The headband is an arc of 200 degrees turned
    /// upright; its radius of 0.44 clears the hair's 0.42, and the pads, spanning 0.28 to 0.48 on
    /// each side, cover its ends.
    /// </summary>
    private static Outfit Intern() => new(Complexions.Brown, Palette.Gold, Color.Hex(0x8E5BD9))
    {
        Shoes = Color.White,
        Head = head => head
            .With(Color.Hex(0x54364F), 12).Ball(new(0f, 0.17f, -0.15f), new Vector3(0.42f, 0.37f, 0.38f))
            .With(Teal, 10).At(new(0f, 0.1f, -0.06f), new(-94f, 0f, 0f),
                band => band.Torus(default, 0.44f, 0.04f, default, 200f))
            .BothSides(side => side.With(Teal, 8).Ball(new(0.38f, -0.02f, 0f), new Vector3(0.1f, 0.15f, 0.14f))),
        Trunk = trunk => trunk
            .Collar(Palette.Orange)
            .Paint(Color.White).OnTrunk(0f, 0.62f, pass => pass.Box(default, new(0.13f, 0.15f, 0.03f))),
    };
}
