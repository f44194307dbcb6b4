/*
 * Builds the party set from stacked torso bands and the fitting helpers of the base class. Torso
 * lays skin at the neck and seat, then closes the space between with the mint wrap, whose -44 to
 * 64 degrees overlap both skin edges by 8. Colours are picked in sequence on one shared builder,
 * so a shape without its own Paint takes the last colour chosen and the order of calls matters.
 */
namespace Halvorn.Content;

/// <summary>The event's set: a party hat, a gift-wrapped belly, pompoms and big shoes.</summary>
internal sealed class FestiveOutfit : MonsterOutfit
{
    private const int Mint = 0x2FD9B5;
    private const int Berry = 0xFF3D7F;

    public override void Head(MeshBuilder mesh, MonsterDesign body) =>
        Hat(mesh, body, _ => mesh.At(default, new(0f, 0f, -10f), _ =>
    {
        // Each stripe starts where the one below ends: stripe 0 closes at radius 0.73 and height
        // 0.4, where stripe 1 opens. The last ends at 0.05 and 2.0, inside the gold ball.
        for (var stripe = 0; stripe < 5; stripe++)
        {
            mesh.Paint(stripe % 2 == 0 ? Berry : Mint).Detail(12).Lathe(
                default, new(0.9f - stripe * 0.17f, stripe * 0.4f), new(0.73f - stripe * 0.17f, stripe * 0.4f + 0.4f));
        }

        mesh.Paint(Palette.Gold).Torus(new(0f, 0.2f, 0f), 0.84f, 0.17f).Detail(8).Ball(new(0f, 2.1f, 0f), 0.3f);
    }));

    public override void Torso(MeshBuilder mesh, MonsterDesign body)
    {
        NeckAndSeat(mesh, body);
        body.Torso.Band(mesh.Paint(Mint), -44f, 64f, 0.028f);
        body.Torso.Band(mesh.Paint(Berry), -12f, 4f, 0.042f);
        // Still berry: a vertical ribbon in front, then its match at the back, centred on 180
        // degrees.
        body.Torso.Band(mesh, -44f, 64f, 0.042f, -8f, 8f);
        body.Torso.Band(mesh, -44f, 64f, 0.042f, 172f, 188f);
        body.Torso.On(mesh, 0f, -3f, _ => mesh.Paint(Palette.Gold).Detail(7)
            .Ball(new(0f, 0f, 0.03f), 0.08f)
            .BothSides(_ => mesh.Ball(new(0.17f, 0.04f, 0f), new Vector3(0.16f, 0.1f, 0.06f), new(0f, 0f, 20f))), 0.07f);
    }

    public override void UpperArm(MeshBuilder mesh, MonsterDesign body)
    {
        Sleeve(mesh.Paint(Mint), body);
        mesh.Paint(Berry).Detail(9).Ball(new(0f, -0.02f, 0f), body.ArmRadius + 0.08f);
    }

    public override void Forearm(MeshBuilder mesh, MonsterDesign body)
    {
        LowerSleeve(mesh.Paint(Mint), body);
        Cuff(mesh.Paint(Berry), body, 0.08f);
        Fist(mesh.Paint(Palette.Gold), body);
    }

    public override void Leg(MeshBuilder mesh, MonsterDesign body)
    {
        Trouser(mesh.Paint(Mint), body);
        Garter(mesh.Paint(Palette.Cream), body, 0.04f, 0.055f);
        Foot(mesh.Paint(Berry), body);
        mesh.Paint(Palette.Gold).Detail(7).Ball(Toe(body) + new Vector3(0f, 0.12f, 0.03f), 0.1f);
    }
}
