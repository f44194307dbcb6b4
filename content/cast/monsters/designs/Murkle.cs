/*
 * Models the angler by laying markings and primitives on two Shell bodies, the head centred about
 * its neck joint and the torso about its own. MonsterModel runs Features into the head mesh, and
 * Eyes, Mouth and Tail into meshes of their own. Features, Crest and Tail all reuse Fin, placing
 * and turning the same fan at a different spot.
 */
namespace Halvorn.Content;

/// <summary>A deep-sea angler on legs: nearly all head, with fins and a lantern.</summary>
internal sealed class Murkle : MonsterDesign
{
    public Murkle() => (LegLength, LegRadius, FootRadius, ArmRadius, FistRadius) = (0.44f, 0.13f, 0.26f, 0.11f, 0.18f);

    public override Coat Coat { get; } = Coat.Hex(0x14B3B8, 0xD2FFF0, 0xFF6A7A, 0xFFF06A);
    public override Shell Head { get; } = new(new(0f, 0.56f, 0.08f), new(0.68f, 0.6f, 0.62f), -0.06f);
    public override Shell Torso { get; } = new(new(0f, 0.3f, 0f), new(0.47f, 0.44f, 0.4f));

    public override void Features(MeshBuilder mesh)
    {
        Head.Spot(Belly(mesh), 0f, -22f, 62f, 34f);
        var lantern = new Vector3(0f, 1.62f, 0.42f);
        Hide(mesh).Horn(Head.Point(0f, 66f, -0.03f), new(0f, 1.95f, 0.05f), lantern, 0.055f, 0.03f, 6, 6);
        // The ball's centre is about 0.085 from the stalk's tip, inside its radius of 0.14, so it
        // hides the open end of the tube.
        Horn(mesh).Detail(10).Ball(lantern - new Vector3(0f, 0.08f, -0.03f), 0.14f);
        mesh.BothSides(_ => mesh.At(Head.Point(96f, 6f, -0.06f), new(0f, 22f, -80f), Fin));
    }

    public override void Crest(MeshBuilder mesh) => mesh.At(Head.Point(180f, 52f, -0.08f), new(0f, 90f, -38f), Fin);

    public override void Eyes(MeshBuilder mesh) => EyePair(mesh, 29f, 30f, 0.17f, 0x7A4FE0);

    public override void Mouth(MeshBuilder mesh)
    {
        Grin(mesh, -2f, 50f, 33f, 7f, 8);
        // Both pairs are rooted just under the jaw edge that Grin draws: at yaw 20 that edge is
        // near -31 and the root at -33. Changing the grin means moving these too.
        Tusks(mesh, 20f, -33f, 0.24f, 0.055f);
        Tusks(mesh, 41f, -19f, 0.24f, 0.055f);
    }

    public override void Tail(MeshBuilder mesh)
    {
        Hide(mesh).Horn(default, new(0f, -0.08f, -0.25f), new(0f, 0.04f, -0.48f), 0.22f, 0.08f, rings: 3);
        mesh.At(new(0f, 0.02f, -0.42f), new(-62f, 0f, 0f), Fin);
    }

    private void Fin(MeshBuilder mesh)
    {
        // Rolls of -36, 0 and 36 give three blades; the limit of 40 only has to lie between 36 and
        // 72.
        for (var roll = -36f; roll < 40f; roll += 36f)
        {
            mesh.At(default, new(0f, 0f, roll), _ =>
                Marks(mesh).Detail(7).Ball(new(0f, 0.24f, 0f), new Vector3(0.13f, 0.26f, 0.05f)));
        }
    }
}
