/*
 * Dresses a monster in a robe, bent hat and curled shoes. Bands of increasing thickness layer the
 * torso, velvet innermost, with lining and gold hem outside it. The bent tips of hat and shoes
 * each end at a point that a gold ball also uses, so the two must move together.
 */
namespace Halvorn.Content;

internal sealed class WizardOutfit : MonsterOutfit
{
    private const int Velvet = 0x3D4FD1;
    private const int Lining = 0xB86BFF;

    public override void Head(MeshBuilder mesh, MonsterDesign body) => Hat(mesh, body, _ =>
    {
        mesh.Paint(Velvet).Detail(14).Lathe(default, new(0f, 0.1f), new(1.5f, 0.12f), new(1.5f, 0.24f), new(0.8f, 0.36f));
        // The tip at (0.8, 2.3, -0.3) is repeated below as the centre of the ball that caps it.
        mesh.Horn(new(0f, 0.2f, 0f), new(0f, 2f, 0f), new(0.8f, 2.3f, -0.3f), 0.85f, sides: 10);
        mesh.Paint(Palette.Gold).Detail(10).Cylinder(new(0f, 0.3f, 0f), new(0f, 0.58f, 0f), 0.92f, 0.89f);
        mesh.Badge(new(0f, 1.1f, 0.8f), 0.38f).Detail(6).Ball(new(0.8f, 2.3f, -0.3f), 0.17f);
    });

    public override void Torso(MeshBuilder mesh, MonsterDesign body)
    {
        NeckAndSeat(mesh, body);
        body.Torso.Band(mesh.Paint(Velvet), -42f, 66f, 0.03f);
        body.Torso.Band(mesh.Paint(Palette.Gold), -48f, -38f, 0.045f);
        body.Torso.Band(mesh.Paint(Lining), -38f, 52f, 0.045f, -11f, 11f);
        // Four places, each mirrored, give eight badges. Yaws begin at 34, clear of the lining,
        // which ends at 11, and the 0.04 offset lifts them off velvet of 0.03.
        foreach (var (yaw, pitch) in (ReadOnlySpan<(float, float)>)[(34f, 8f), (52f, -20f), (125f, -10f), (155f, 22f)])
        {
            mesh.BothSides(_ =>
                body.Torso.On(mesh, yaw, pitch, _ => mesh.Paint(Palette.Gold).Badge(default, 0.095f), 0.04f));
        }
    }

    public override void UpperArm(MeshBuilder mesh, MonsterDesign body) => Sleeve(mesh.Paint(Velvet), body, 1.1f);

    public override void Forearm(MeshBuilder mesh, MonsterDesign body)
    {
        // The sleeve stops at 72 percent of the forearm, and the gold ring reuses both values to
        // sit on its edge.
        var (hem, width) = (Hand(body) * 0.72f, body.FistRadius * 1.2f);
        mesh.Paint(Velvet).Detail(10).Cylinder(new(0f, 0.04f, 0f), hem, body.ArmRadius, width);
        mesh.Paint(Palette.Gold).Detail(9).Torus(hem, width, 0.04f);
        Fist(body.Hide(mesh), body);
    }

    public override void Leg(MeshBuilder mesh, MonsterDesign body)
    {
        var (toe, curl) = (Toe(body), Toe(body) + new Vector3(0f, 0.25f, 0.16f));
        Trouser(mesh.Paint(Velvet), body, 1.1f);
        Foot(mesh.Paint(Lining), body);
        // Keeps the shoe's lining colour; it starts slightly inside the toe so that the curl joins
        // the shoe without a seam.
        mesh.Horn(toe + new Vector3(0f, 0.04f, -0.08f), toe + new Vector3(0f, 0f, 0.24f), curl, 0.1f, sides: 6, rings: 4);
        mesh.Paint(Palette.Gold).Detail(6).Ball(curl, 0.055f);
    }
}
