/*
 * Turns a monster into a boxy robot, with casing over thin iron limbs and lit lamps on top. Base
 * helpers give the limbs their fit, with sleeves and trousers narrowed to 0.75 bulk so that the
 * boxes read as separate blocks. Forearm and Leg draw their own pincers and feet in place of Fist
 * and Foot. Several shapes rely on the colour left by the call before them, so reordering calls
 * can recolour parts.
 */
namespace Halvorn.Content;

internal sealed class RobotOutfit : MonsterOutfit
{
    private const int Casing = 0xFFD23D;
    private const int Iron = 0x565F82;
    private const int Lamp = 0x5FF5FF;

    public override void Head(MeshBuilder mesh, MonsterDesign body)
    {
        Hat(mesh, body, _ =>
        {
            mesh.Paint(Casing).Box(new(0f, 0.3f, 0f), new(1.9f, 0.95f, 1.7f), 0.25f);
            mesh.Paint(Iron).Box(new(0f, 0.42f, 0.82f), new(1.4f, 0.42f, 0.16f), 0.07f);
            mesh.Detail(5).Cylinder(new(0f, 0.7f, 0f), new(0f, 1.5f, 0f), 0.09f);
            // Centred at depth 0.9 against the panel's 0.82, so the light shows in front of the
            // iron around it.
            mesh.Paint(Lamp).Box(new(0f, 0.42f, 0.9f), new(1.1f, 0.18f, 0.1f));
            mesh.Paint(Palette.Alarm).Detail(8).Ball(new(0f, 1.6f, 0f), 0.27f);
        });
        // Drawn on one side of the head and mirrored, with the lamp starting at 0.1, where the
        // iron cylinder ends.
        mesh.BothSides(_ => body.Head.On(mesh, 84f, -8f, _ => mesh
            .Paint(Iron).Detail(10).Cylinder(new(0f, 0f, -0.05f), new(0f, 0f, 0.1f), 0.18f)
            .Paint(Lamp).Dome(new(0f, 0f, 0.1f), 0.11f, 0.11f, 0.06f)));
    }

    public override void Torso(MeshBuilder mesh, MonsterDesign body)
    {
        NeckAndSeat(mesh, body);
        // Overlaps the iron band by two degrees, from -24 to -22, so that no gap shows at the
        // waist.
        body.Torso.Band(mesh.Paint(Casing), -24f, 62f, 0.035f);
        body.Torso.Band(mesh.Paint(Iron), -40f, -22f, 0.05f);
        // The box keeps the iron of the band above. Its front face is at 0.07, half its depth,
        // which is where the lamp and both buttons are set.
        body.Torso.On(mesh, 0f, 2f, _ => mesh
            .Box(default, new(0.48f, 0.32f, 0.14f), 0.05f)
            .Paint(Lamp).Detail(10).Dome(new(0.08f, 0f, 0.07f), 0.11f, 0.11f, 0.05f)
            .Paint(Palette.Alarm).Box(new(-0.14f, 0.06f, 0.07f), new(0.09f, 0.07f, 0.04f))
            .Paint(Palette.Go).Box(new(-0.14f, -0.06f, 0.07f), new(0.09f, 0.07f, 0.04f)), 0.04f);
        mesh.BothSides(_ => body.Torso.On(mesh, 148f, 10f, _ =>
            mesh.Paint(Iron).Detail(7).Capsule(new(0f, -0.14f, 0.08f), new(0f, 0.16f, 0.08f), 0.12f)));
    }

    public override void UpperArm(MeshBuilder mesh, MonsterDesign body)
    {
        Sleeve(mesh.Paint(Iron), body, 0.75f);
        // A cube around the shoulder with 0.05 to spare beyond the arm radius on each side.
        mesh.Paint(Casing).Box(new(0.02f, 0f, 0f), new(body.ArmRadius * 2f + 0.1f), 0.07f);
    }

    public override void Forearm(MeshBuilder mesh, MonsterDesign body)
    {
        var (hand, size) = (Hand(body), body.FistRadius);
        mesh.Paint(Casing).Detail(9).Cylinder(new(0f, -0.03f, 0f), hand, size * 0.7f, size);
        mesh.Paint(Lamp).Torus(hand, size * 0.9f, 0.04f);
        // Mirroring one curved horn makes a pincer: each half bows out to 1.3 fist radii and comes
        // back to 0.2, leaving the tips apart.
        mesh.Paint(Iron).BothSides(_ => mesh.Horn(
            hand + new Vector3(0.4f, 0.1f, 0f) * size, hand + new Vector3(1.3f, -0.8f, 0f) * size,
                hand + new Vector3(0.2f, -1.4f, 0f) * size, size * 0.42f, sides: 5, rings: 4));
    }

    public override void Leg(MeshBuilder mesh, MonsterDesign body)
    {
        var size = body.FootRadius;
        Trouser(mesh.Paint(Iron), body, 0.75f);
        Garter(mesh.Paint(Lamp), body, 0.1f, 0.035f);
        mesh.Paint(Casing)
            .Box(new(0f, size * 0.6f - body.LegLength, size * 0.3f), new Vector3(1.9f, 0.9f, 2.5f) * size, 0.07f);
        // Centred 0.03 above the ground and 0.06 high, so it rests exactly on the level where the
        // leg ends.
        mesh.Paint(Iron).Box(new(0f, 0.03f - body.LegLength, size * 0.3f), new(size * 2f, 0.06f, size * 2.6f), 0.02f);
    }
}
