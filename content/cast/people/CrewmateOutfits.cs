/*
 * Dresses the two crewmate looks for PersonModel, which turns an Outfit into a jointed body. An
 * outfit is plain data plus two drawing delegates, Head and Trunk, which work in the common body's
 * coordinates. People calls Of through its model cache, so an outfit is not made anew for every
 * figure.
 */
namespace Halvorn.Content;

/// <summary>The player is the only small figure with a cape and a gold star.</summary>
internal static class CrewmateOutfits
{
    private static readonly Color Scarlet = Color.Hex(0xF03A4B);
    private static readonly Color Aqua = Color.Hex(0x19C8E6);

    /// <summary>
    /// Anything but Scout falls through to Fox, so a new look would wear Fox's outfit until it gets
    /// a case here.
    /// </summary>
    public static Outfit Of(CrewmateLook look) => look == CrewmateLook.Scout ? Scout() : Fox();

    /// <summary>
    /// Size 1.06 makes the figure 1.59 units tall (1.5 * 1.06). The hair spikes taper to radius 0
    /// and start at -0.04, sunk into the scalp, so that no gap shows at their base.
    /// </summary>
    private static Outfit Scout() => new(Complexions.Peach, Aqua, Color.Hex(0x5A5482))
    {
        Size = 1.06f,
        Cape = Scarlet,
        Shoes = Scarlet,
        Gloves = Color.White,
        Brows = Color.Hex(0x5E2FA8),
        Head = head => head
            .Scalp(Color.Hex(0xA45CFF), hairline: 42f)
            .Detail(5).BothSides(side => side
                .Cylinder(Tailoring.HeadPoint(0f, 62f, -0.04f), Tailoring.HeadPoint(0f, 66f, 0.24f), 0.14f, 0f)
                .Cylinder(Tailoring.HeadPoint(70f, 52f, -0.04f), Tailoring.HeadPoint(80f, 52f, 0.22f), 0.14f, 0f)
                .Cylinder(Tailoring.HeadPoint(150f, 46f, -0.04f), Tailoring.HeadPoint(150f, 46f, 0.22f), 0.15f, 0f))
            .At(default, new(-22f, 0f, 0f), band => band
                .With(Scarlet, 14).Lathe(default, new(0.33f, 0.055f), new(0.375f, 0.065f), new(0.345f, 0.165f),
                    new(0.3f, 0.175f))
                .Paint(Palette.Gold).At(new(0f, 0.12f, 0.365f), new(-16f, 0f, 0f), badge => badge.Star(0.1f))),
        Trunk = Emblem(Scarlet),
    };

    private static Outfit Fox() => new(Complexions.Tan, Palette.Orange, Palette.Orange.Darker(0.15f))
    {
        Size = 1.06f,
        Cape = Aqua,
        Shoes = Color.White,
        Gloves = Color.White,
        Head = head => head
            .Scalp(Palette.Orange, hairline: 44f, nape: -100f, thickness: 0.05f)
            .With(Palette.Cream, 14).At(default, new(18f, 0f, 0f),
                hood => hood.Torus(new(0f, 0f, 0.18f), 0.32f, 0.04f, new(90f, 0f, 0f)))
            .BothSides(side => side.At(Tailoring.HeadPoint(85f, 52f), new(8f, 0f, -26f),
                ear => ear.Scaled(new(1f, 1f, 0.6f), flat => flat
                    .With(Palette.Orange, 6).Cylinder(default, new(0f, 0.36f, 0f), 0.18f, 0f)
                    .With(Palette.Cream, 5).Cylinder(new(0f, 0.04f, 0.09f), new(0f, 0.28f, 0.05f), 0.1f, 0f))))
            .Paint(Palette.Gold).OnHead(0f, 62f, badge => badge.Star(0.1f), 0.06f),
        Trunk = Emblem(Aqua),
    };

    /// <summary>
    /// Takes the cape's colour so that the collar matches it, and returns a delegate because the
    /// trunk's builder is not at hand when the outfit is made.
    /// </summary>
    private static Action<MeshBuilder> Emblem(Color cape) => trunk => trunk
        .Collar(cape)
        .Paint(Palette.Gold).OnTrunk(0f, 0.62f, star => star.Star(0.12f, 0.05f));
}
