/*
 * Dresses a monster as a pirate, with a cocked hat, striped shirt, belt, hooks and boots. The hat
 * is modelled in units of the hat radius, and the hook and its leather cap in units of the fist
 * radius, so both follow the creature's size. Torso relies on skin, stripes and belt overlapping,
 * because no full layer of hide lies beneath them.
 */
namespace Halvorn.Content;

internal sealed class PirateOutfit : MonsterOutfit
{
    private const int Felt = 0x3B3560;
    private const int Red = 0xE23B4E;
    private const int Leather = 0x7A4A2E;

    public override void Head(MeshBuilder mesh, MonsterDesign body) => Hat(mesh, body, _ =>
    {
        mesh.Paint(Red).Detail(12).Cylinder(new(0f, -0.15f, 0f), new(0f, 0.25f, 0f), 1.08f, 1f);
        mesh.Paint(Felt).Ball(new(0f, 0.22f, 0f), new Vector3(1.55f, 1.3f, 0.8f), degrees: 95f);
        // Flattening the ring gives a depth of 0.9 (1.55 x 0.58), a little beyond the felt's 0.8,
        // while the width matches the felt's 1.55.
        mesh.Paint(Palette.Gold).Scaled(new(1f, 1f, 0.58f), _ => mesh.Torus(new(0f, 0.22f, 0f), 1.55f, 0.12f));
        mesh.Paint(Palette.Cream).At(new(0f, 0.8f, 0.72f), new(-20f, 0f, 0f), _ => mesh
            .Detail(4).Cylinder(new(-0.5f, -0.26f, 0f), new(0.5f, 0.22f, 0f), 0.08f)
            .Cylinder(new(0.5f, -0.26f, 0f), new(-0.5f, 0.22f, 0f), 0.08f)
            .Detail(8).Dome(new(0f, 0.04f, 0f), 0.29f, 0.29f, 0.18f)
            .Paint(Felt).Detail(5).BothSides(_ => mesh.Dome(new(0.11f, 0.04f, 0.14f), 0.075f, 0.085f, 0.06f)));
    });

    public override void Torso(MeshBuilder mesh, MonsterDesign body)
    {
        // The raised hem brings skin up to -20. The stripes start at -16, and the belt, from -30
        // to -15, hides the gap between.
        NeckAndSeat(mesh, body, -20f);
        // Six stripes of 13 degrees: the first spans -16 to -3 and the last 49 to 62, past the
        // neck's lower edge at 56.
        for (var stripe = 0; stripe < 6; stripe++)
        {
            body.Torso.Band(mesh.Paint(stripe % 2 == 0 ? Red : 0xFFF6E3), stripe * 13f - 16f, stripe * 13f - 3f, 0.025f);
        }

        Belt(mesh.Paint(Leather), body);
    }

    public override void UpperArm(MeshBuilder mesh, MonsterDesign body) => Sleeve(mesh.Paint(Palette.Cream), body, 1.25f);

    public override void Forearm(MeshBuilder mesh, MonsterDesign body)
    {
        var (hand, size) = (Hand(body), body.FistRadius);
        LowerSleeve(body.Hide(mesh), body);
        Cuff(mesh.Paint(Red), body, 0.055f);
        mesh.Paint(Leather).Detail(10).Ball(hand + Vector3.Up * size * 0.2f, new Vector3(0.95f, 0.7f, 0.95f) * size);
        // Replaces Fist: the curve leaves the hand, swings down toward 2.3 fist radii and turns
        // back up to 1.15 on the other side.
        mesh.Paint(Palette.Gold).Horn(hand, hand + new Vector3(0.7f, -2.3f, 0.3f) * size,
            hand + new Vector3(-0.9f, -1.15f, 0.7f) * size, size * 0.32f, sides: 6, rings: 6);
    }

    public override void Leg(MeshBuilder mesh, MonsterDesign body)
    {
        Trouser(mesh.Paint(Felt), body, 1.08f);
        Foot(mesh.Paint(Leather), body);
        // Flares upward around the trouser, which is just 0.97 leg radii wide at this end.
        mesh.Paint(0xA8703F)
            .Cylinder(Ankle(body), Ankle(body) + Vector3.Up * 0.12f, body.LegRadius * 1.15f, body.LegRadius * 1.5f);
        mesh.Paint(Palette.Gold).Box(Toe(body) + new Vector3(0f, 0.44f, -0.1f) * body.FootRadius,
            new(0.15f, 0.05f, 0.12f), 0.02f, new(35f, 0f, 0f));
    }
}
