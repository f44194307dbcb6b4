/*
 * Dresses two boxy Shells as a cactus: ribs and spines on the head, a flower for a crest and a
 * striped wrap on the torso. Features and Chest place everything by yaw and pitch through the
 * Shells, so it follows the body if the radii change. Layers that overlap are kept apart by their
 * lift, which sets how far each stands off the surface.
 */
namespace Halvorn.Content;

/// <summary>A cactus with a bandit's moustache and a flower in bloom.</summary>
internal sealed class Thornaby : MonsterDesign
{
    public Thornaby() => (LegLength, ArmRadius, FistRadius) = (0.44f, 0.16f, 0.22f);

    public override Coat Coat { get; } = Coat.Hex(0x2FB574, 0x9BE88C, 0x6B3A2A, 0xFFF1B8);
    public override Shell Head { get; } = new(new(0f, 0.46f, 0.04f), new(0.5f, 0.58f, 0.47f), 0.06f, 2.4f);
    public override Shell Torso { get; } = new(new(0f, 0.36f, 0f), new(0.48f, 0.5f, 0.44f), 0f, 2.5f);

    public override void Features(MeshBuilder mesh)
    {
        Brows(Marks(mesh), new(8f, 34f), new(44f, 41f), 0.055f);
        mesh.BothSides(_ =>
        {
            // The tube starts at yaw 0, so the mirrored halves of the moustache meet in the
            // middle.
            Marks(mesh).Horn(Head.Point(0f, 1f, 0.04f), Head.Point(40f, -18f, 0.2f), Head.Point(58f, 8f, 0.2f), 0.085f);
            // Yaws 72, 115 and 158 give three ribs on each side, each 8 degrees wide with two
            // spines.
            for (var yaw = 72f; yaw < 180f; yaw += 43f)
            {
                Head.Band(Belly(mesh), -40f, 70f, 0.012f, yaw - 4f, yaw + 4f);
                Head.Spike(Horn(mesh), yaw, 42f, 0.2f, 0.035f);
                Head.Spike(mesh, yaw + 8f, 8f, 0.2f, 0.035f);
            }
        });
    }

    public override void Crest(MeshBuilder mesh) => mesh.At(Head.Point(0f, 90f), new(8f, 0f, -10f), _ =>
    {
        mesh.Paint(Palette.Gold).Detail(8).Ball(new(0f, 0.09f, 0f), 0.11f);
        for (var yaw = 0f; yaw < 360f; yaw += 60f)
        {
            // Six petals, one every 60 degrees; the pitch of -26 lifts their outer ends.
            mesh.At(default, new(-26f, yaw, 0f), _ =>
                mesh.Paint(0xFF5FA8).Detail(7).Ball(new(0f, 0f, 0.22f), new Vector3(0.12f, 0.05f, 0.19f)));
        }
    });

    public override void Eyes(MeshBuilder mesh) => EyePair(mesh, 25f, 20f, 0.135f, 0xC9772B);

    public override void Mouth(MeshBuilder mesh) => Grin(mesh, -13f, 28f, 16f, 3f, 4);

    public override void Chest(MeshBuilder mesh)
    {
        // The collar below overlaps this band between pitches -8 and -4 and stands higher, 0.08
        // against 0.04, so no skin shows between them.
        Torso.Band(mesh.Paint(0xE2703F), -72f, -4f, 0.04f);
        Torso.Band(mesh.Paint(0xFF9A5C), -8f, 12f, 0.08f);
        // Twenty columns step across by 0.1, so every column falls on a corner of the zigzag, at
        // pitch -16 or -28. Another count would cut the corners off. Both ends come out at -16, so
        // the pattern joins at the front.
        Torso.Strip(mesh.Paint(Palette.Cream), 180f, x => Zigzag(x) - 5f, Zigzag, 0.056f, 20);

        static float Zigzag(float across) => -16f - 12f * Maths.PingPong(across * 10f, 1f);
    }

    public override void ShoulderGrowth(MeshBuilder mesh) =>
        Horn(mesh).Detail(5).Cylinder(default, new(0.3f, 0.2f, 0f), 0.06f, 0f)
            .Cylinder(new(0f, -0.2f, 0f), new(0.34f, -0.12f, 0f), 0.06f, 0f);

    public override void Tail(MeshBuilder mesh) =>
        Hide(mesh).Detail(8).Ball(new(0f, 0.08f, -0.24f), new Vector3(0.17f, 0.1f, 0.26f), new(35f, 0f, 0f));
}
