/*
 * Dresses a monster as a cook by replacing the five part methods of MonsterOutfit without calling
 * the base versions, so crest, chest, shoulder growth and claws are left out. Shared helpers fit
 * the sleeves, trousers and shoes to the body's measurements, while the hat and mitts are modelled
 * in units of the hat and fist radius. On the torso the apron and its band go over a full layer of
 * hide, and the band's larger thickness keeps it outside the apron.
 */
namespace Halvorn.Content;

internal sealed class ChefOutfit : MonsterOutfit
{
    private const int Linen = 0xFFFFFF;
    private const int Tomato = 0xF0483C;

    public override void Head(MeshBuilder mesh, MonsterDesign body) => Hat(mesh, body, _ =>
    {
        mesh.Paint(Linen).Detail(12).Cylinder(new(0f, -0.1f, 0f), new(0f, 1.1f, 0f), 0.85f, 0.9f);
        // Stands clear of the linen, whose radius is just 0.863 to 0.872 over this height.
        mesh.Paint(Tomato).Cylinder(new(0f, 0.2f, 0f), new(0f, 0.42f, 0f), 0.9f);
        mesh.Paint(Linen).Detail(8).Ball(new(0f, 1.55f, 0f), 0.65f);
        // Five puffs at 0, 72, 144, 216 and 288 degrees; 360 would repeat the first.
        for (var yaw = 0f; yaw < 360f; yaw += 72f)
        {
            mesh.Ball(Rotations.Yaw(yaw).Rotate(new(0f, 1.3f, 0.66f)), 0.56f);
        }
    });

    public override void Torso(MeshBuilder mesh, MonsterDesign body)
    {
        body.Torso.Fill(body.Hide(mesh));
        body.Torso.Band(mesh.Paint(Linen), -52f, 60f, 0.028f, -54f, 54f);
        body.Torso.Band(mesh.Paint(Tomato), -20f, -9f, 0.042f);
        body.Torso.On(mesh, 180f, -14f, _ =>
            mesh.Detail(6).BothSides(_ => mesh.Ball(new(0.12f, 0f, 0.05f), new Vector3(0.13f, 0.08f, 0.05f))));
        mesh.Paint(Palette.Ink).BothSides(_ =>
        {
            body.Torso.Spot(mesh, 14f, 2f, 4.5f, 4.5f, 0.04f);
            body.Torso.Spot(mesh, 14f, 18f, 4.5f, 4.5f, 0.04f);
        });
    }

    public override void UpperArm(MeshBuilder mesh, MonsterDesign body) => Sleeve(mesh.Paint(Linen), body, 1.12f);

    public override void Forearm(MeshBuilder mesh, MonsterDesign body)
    {
        LowerSleeve(body.Hide(mesh), body);
        Cuff(mesh.Paint(Linen), body, 0.07f);
        // Takes the place of Fist; the mitt reaches 1.65 fist radii below the hand (0.3 + 1.35).
        mesh.Paint(Tomato).At(Hand(body), default, _ => mesh.Scaled(new(body.FistRadius), _ => mesh
            .Detail(10).Ball(new(0f, -0.3f, 0f), new Vector3(1.15f, 1.35f, 0.9f))
            .Detail(7).Capsule(default, new(-1.1f, -0.2f, 0.55f), 0.42f)));
    }

    public override void Leg(MeshBuilder mesh, MonsterDesign body)
    {
        Trouser(mesh.Paint(0x5A6084), body, 1.1f);
        Garter(mesh.Paint(Linen), body, 0.03f, 0.05f);
        Foot(mesh.Paint(0xFFD978), body);
        mesh.Paint(Tomato).Detail(7).Ball(Toe(body) + new Vector3(0f, 0.5f, -0.1f) * body.FootRadius, 0.075f);
    }
}
