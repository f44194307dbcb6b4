/*
 * Describes one monster by its limb sizes, coat, two shells for head and torso, and methods that
 * each draw one piece into a mesh builder. Most growths are placed by angles on a shell, so they
 * move along when its size changes. Marks, Belly and Horn choose the paint for the shapes that
 * follow, so a shape moved past such a call changes colour.
 */
namespace Halvorn.Content;

/// <summary>The wall: a one-eyed boulder with crystals growing out of it.</summary>
internal sealed class Brakka : MonsterDesign
{
    public Brakka() =>
        (LegLength, LegRadius, FootRadius, ArmLength, ArmRadius, FistRadius) = (0.42f, 0.21f, 0.25f, 0.39f, 0.19f, 0.3f);

    public override Coat Coat { get; } = Coat.Hex(0x5F93D6, 0xBBDCF7, 0x30477F, 0x7DFFE0);
    public override Shell Head { get; } = new(new(0f, 0.42f, 0.14f), new(0.48f, 0.42f, 0.42f), -0.1f, 3.4f);
    public override Shell Torso { get; } = new(new(0f, 0.46f, 0f), new(0.62f, 0.54f, 0.44f), 0.18f, 3.2f);
    /// <summary>
    /// The negative distance sinks the root into the back, so no gap shows where the tail begins.
    /// Tail draws from this point as its origin.
    /// </summary>
    public override Vector3 TailRoot => Torso.Point(180f, 22f, -0.1f);

    public override void Features(MeshBuilder mesh)
    {
        Marks(mesh).BothSides(_ =>
        {
            mesh.Box(Head.Point(17f, 46f, 0.05f), new(0.36f, 0.13f, 0.2f), 0.045f, new(-25f, 0f, 13f));
            mesh.Box(Head.Point(90f, 2f), new(0.16f, 0.26f, 0.24f), 0.06f);
        });
        Belly(mesh).Box(Head.Point(0f, -40f, -0.14f), new(0.94f, 0.24f, 0.52f), 0.1f);
    }

    public override void Crest(MeshBuilder mesh)
    {
        // Lies 0.06 under the surface, so that the head hides the roots of the crystals.
        var top = Head.Point(180f, 80f, -0.06f);
        Horn(mesh).Crystal(top, top + new Vector3(0f, 0.48f, -0.08f), 0.13f);
        mesh.BothSides(_ => mesh.Crystal(top + new Vector3(0.12f, 0f, 0f), top + new Vector3(0.34f, 0.3f, -0.04f), 0.095f));
    }

    /// <summary>
    /// Draws a single eye at yaw 0, where the other designs here call EyePair.
    /// </summary>
    public override void Eyes(MeshBuilder mesh) => Head.On(mesh, 0f, 22f, _ =>
        mesh.At(default, new(-10f, 0f, 0f), _ => Eye(mesh, 0.2f, 0xFF8A2B, 0f)), 0.03f);

    public override void Mouth(MeshBuilder mesh)
    {
        Grin(mesh, -13f, 36f, 16f, -2f, 0);
        // Comes after Grin and stands 0.05 out from the head, so the four teeth show in front of
        // the mouth.
        mesh.Paint(Palette.Cream).BothSides(_ => mesh
            .Box(Head.Point(29f, -19f, 0.05f), new(0.13f, 0.19f, 0.09f), 0.035f)
            .Box(Head.Point(9f, -23f, 0.05f), new(0.11f, 0.1f, 0.08f), 0.03f));
    }

    public override void Chest(MeshBuilder mesh)
    {
        // On moves the origin to the torso's surface, so each box is drawn at default and still
        // sits on the chest.
        Belly(mesh).BothSides(_ =>
        {
            Torso.On(mesh, 21f, 8f, _ => mesh.Box(default, new(0.42f, 0.26f, 0.14f), 0.06f));
            Torso.On(mesh, 14f, -21f, _ => mesh.Box(default, new(0.26f, 0.19f, 0.12f), 0.05f));
        });
    }

    public override void ShoulderGrowth(MeshBuilder mesh)
    {
        Marks(mesh).Box(new(0.05f, 0.03f, 0f), new(0.46f, 0.38f, 0.48f), 0.12f);
        // Starts at y = 0.12, inside the box, whose top is at 0.03 + 0.19 = 0.22.
        Horn(mesh).Crystal(new(0.08f, 0.12f, 0f), new(0.34f, 0.52f, -0.04f), 0.11f);
    }

    public override void Tail(MeshBuilder mesh)
    {
        Horn(mesh).Crystal(default, new(0f, 0.42f, -0.62f), 0.18f);
        mesh.BothSides(_ => mesh.Crystal(new(0.18f, -0.1f, 0f), new(0.46f, 0.1f, -0.46f), 0.13f));
    }
}
