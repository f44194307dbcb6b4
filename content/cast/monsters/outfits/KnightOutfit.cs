/*
 * Armours a monster with steel, mail and gold, using the base helpers where they fit and its own
 * shapes for helmet, shoulders and forearms. The helmet is part bands on the head itself and part
 * hat model in units of the hat radius. Torso depends on its bands overlapping, since hide is
 * drawn just at the neck and seat.
 */
namespace Halvorn.Content;

internal sealed class KnightOutfit : MonsterOutfit
{
    private const int Steel = 0xCBD6EA;
    private const int Mail = 0x7783A6;
    private const int Crimson = 0xE23B4E;

    public override void Head(MeshBuilder mesh, MonsterDesign body)
    {
        body.Head.Band(mesh.Paint(Steel), 52f, 70f, 0.05f);
        // Yaw runs from 62 round the back to 298, leaving 124 degrees open in front for the face.
        body.Head.Band(mesh, -20f, 52f, 0.05f, 62f, 298f);
        Hat(mesh, body, _ =>
        {
            mesh.Paint(Steel).Detail(12).Lathe(default, new(1.1f, 0f), new(0.95f, 0.5f), new(0.5f, 0.9f), new(0f, 1.1f));
            mesh.Paint(Palette.Gold).Torus(new(0f, 0.2f, 0f), 1.08f, 0.11f);
            mesh.Paint(Crimson).Detail(8).Ball(new(0f, 1.3f, 0f), 0.36f)
                .Horn(new(0f, 1.3f, 0f), new(0f, 2f, -0.9f), new(0f, 0.7f, -1.8f), 0.38f);
        });
    }

    public override void Torso(MeshBuilder mesh, MonsterDesign body)
    {
        NeckAndSeat(mesh, body);
        // Neighbours overlap: the mail's top at -28 passes the belt's lower edge at -30, the
        // belt's top at -15 passes this plate's -15.5, and the plate's 56.5 just covers the skin
        // that starts at 56. Narrowing one of them opens a gap.
        body.Torso.Band(mesh.Paint(Steel), -15.5f, 56.5f, 0.035f);
        body.Torso.Band(mesh.Paint(Mail), -46f, -28f, 0.03f);
        Belt(mesh.Paint(Crimson), body);
        body.Torso.On(mesh, 0f, 8f, _ => mesh
            .Paint(Palette.Blue).Prism(default,
                [new(-0.18f, 0.14f), new(0.18f, 0.14f), new(0.16f, -0.06f), new(0f, -0.19f), new(-0.16f, -0.06f)], 0.06f)
            .Paint(Palette.Gold).Badge(new(0f, 0f, 0.035f), 0.11f), 0.05f);
    }

    public override void UpperArm(MeshBuilder mesh, MonsterDesign body)
    {
        // Shared by dome, rim and spike so that they stay together: an arm radius of 0.15 gives
        // 0.26, and a spike from 0.24 to 0.42.
        var size = body.ArmRadius + 0.11f;
        mesh.Paint(Mail).Detail(8).Capsule(default, Hand(body), body.ArmRadius);
        mesh.At(new(0.02f, -0.03f, 0f), new(0f, 0f, -40f), _ => mesh
            .Paint(Steel).Detail(10).Ball(default, new Vector3(size), degrees: 90f)
            .Paint(Palette.Gold).Detail(9).Torus(default, size, 0.035f)
            .Detail(5).Cylinder(new(0f, size - 0.02f, 0f), new(0f, size + 0.16f, 0f), 0.07f, 0f));
    }

    public override void Forearm(MeshBuilder mesh, MonsterDesign body)
    {
        // Drawn from the hand upward, so the first radius belongs to the wrist and the wider one
        // to the elbow.
        mesh.Paint(Steel).Detail(9).Cylinder(Hand(body), default, body.ArmRadius, body.ArmRadius * 1.4f);
        Fist(mesh, body);
        Cuff(mesh.Paint(Palette.Gold), body, 0.045f);
    }

    public override void Leg(MeshBuilder mesh, MonsterDesign body)
    {
        Trouser(mesh.Paint(Mail), body);
        Foot(mesh.Paint(Steel), body);
        mesh.Detail(8).Dome(new(0f, -body.LegLength * 0.36f, body.LegRadius * 0.7f), body.LegRadius, 0.12f, 0.12f);
        mesh.Paint(Palette.Gold).Detail(6).Cylinder(Toe(body), Toe(body) + new Vector3(0f, 0.02f, 0.2f), 0.075f, 0f);
    }
}
