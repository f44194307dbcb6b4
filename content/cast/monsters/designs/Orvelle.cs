/*
 * Builds the moth queen from two Shells plus rings of repeated shapes: ruff tufts, crown points
 * and layered wing discs. The wings are modelled as the Tail piece, so they hang from TailRoot,
 * which is moved up the back for them. Tail mirrors one side's pair, and Wing stacks three calls
 * to Disc for each wing. Colour and detail persist on the builder, so several loops set them once
 * beforehand.
 */
namespace Halvorn.Content;

/// <summary>The queen: a moth with a fur ruff, plumed feelers and eyed wings.</summary>
internal sealed class Orvelle : MonsterDesign
{
    public Orvelle() =>
        (LegLength, LegRadius, FootRadius, ArmRadius, FistRadius, HatRadius) = (0.56f, 0.13f, 0.18f, 0.105f, 0.16f, 0.33f);

    public override Coat Coat { get; } = Coat.Hex(0x8E5BEF, 0xFFF0FA, 0x4A2A9C, 0xFFC928);
    public override Shell Head { get; } = new(new(0f, 0.56f, 0.06f), new(0.53f, 0.45f, 0.46f), 0.04f);
    public override Shell Torso { get; } = new(new(0f, 0.34f, 0f), new(0.43f, 0.5f, 0.4f), -0.22f);
    /// <summary>
    /// Pitch 24 puts the joint high on the back, where the base design has it low at -25.
    /// </summary>
    public override Vector3 TailRoot => Torso.Point(180f, 24f);

    public override void Features(MeshBuilder mesh)
    {
        Belly(mesh).Detail(6);
        // Eight tufts, 45 degrees apart, on a circle of radius 0.29 about the neck joint.
        for (var yaw = 0f; yaw < 360f; yaw += 45f)
        {
            mesh.Ball(Rotations.Yaw(yaw).Rotate(new(0f, 0.12f, 0.29f)), new Vector3(0.18f, 0.13f, 0.18f));
        }

        mesh.BothSides(_ =>
        {
            var (root, tip) = (Head.Point(70f, 48f, -0.03f), new Vector3(0.62f, 1.2f, 0.1f));
            Marks(mesh).Horn(root, root + new Vector3(0.02f, 0.26f, 0f), tip, 0.04f, 0.025f, 5, 3);
            Horn(mesh).Detail(8).Ball(tip, new Vector3(0.22f, 0.1f, 0.07f), new(-20f, 0f, 28f));
            mesh.Paint(Palette.Ink).Horn(
                Head.Point(9f, 25f, 0.05f), Head.Point(30f, 46f, 0.12f), Head.Point(60f, 34f, 0.1f), 0.035f, sides: 5);
            Head.Spot(mesh.Paint(0xFF8AC4), 47f, -10f, 10f, 7f);
        });
    }

    public override void Crest(MeshBuilder mesh) => mesh.At(Head.Point(0f, 86f, -0.05f), new(-10f, 0f, 0f), _ =>
    {
        Horn(mesh).Detail(10).Cylinder(default, new(0f, 0.15f, 0f), 0.19f, 0.23f);
        for (var yaw = 0f; yaw < 360f; yaw += 72f)
        {
            // Each point starts on the crown's rim. Scaling the same vector for its tip moves it
            // from radius 0.16 to 0.256 and from height 0.14 to 0.336, so the points lean outward.
            var point = Rotations.Yaw(yaw).Rotate(new(0f, 0.14f, 0.16f));
            mesh.Detail(4).Cylinder(point, point * new Vector3(1.6f, 2.4f, 1.6f), 0.09f, 0f);
        }

        mesh.Paint(Palette.Alarm).Detail(6).Dome(new(0f, 0.1f, 0.2f), 0.055f, 0.06f, 0.05f);
    });

    public override void Eyes(MeshBuilder mesh) => EyePair(mesh, 26f, 15f, 0.16f, 0xFF4FA3);

    public override void Mouth(MeshBuilder mesh)
    {
        // No teeth are asked for, so Grin skips its tooth loop; the negative length below makes a
        // pair of fangs that point down.
        Grin(mesh, -17f, 23f, 14f, 6f, 0);
        Tusks(mesh, 14f, -14f, -0.13f, 0.04f);
    }

    public override void Chest(MeshBuilder mesh)
    {
        // The base is not called, so this design has two bands round the torso in place of a belly
        // patch.
        Torso.Band(Horn(mesh), -8f, 3f, 0.012f);
        Torso.Band(mesh, -34f, -23f, 0.012f);
    }

    public override void Tail(MeshBuilder mesh) => mesh.BothSides(_ => mesh.At(default, new(-24f, 16f, 0f), _ =>
    {
        // Position, size and roll belong together: the inner end of this wing falls at about
        // (0.09, 0.01), close to the joint. A larger size needs the middle moved outward to match.
        Wing(mesh, new(0.62f, 0.34f, -0.1f), 0.62f, 32f);
        Wing(mesh, new(0.42f, -0.24f, -0.06f), 0.4f, -30f);
    }));

    /// <summary>
    /// The disc's axis runs along z and it reaches depth to either side, so it shows from front and
    /// back.
    /// </summary>
    private static void Disc(MeshBuilder mesh, float x, float radius, float depth) =>
        mesh.Cylinder(new(x, 0f, -depth), new(x, 0f, depth), radius);

    private void Wing(MeshBuilder mesh, Vector3 middle, float size, float roll) => mesh.At(middle, new(0f, 0f, roll), _ =>
        mesh.Scaled(new(size, size, 1f), _ =>
        {
            Marks(mesh).Detail(18).Scaled(new(1f, 0.62f, 1f), _ => Disc(mesh, 0f, 1f, 0.03f));
            Disc(Horn(mesh).Detail(12), 0.38f, 0.38f, 0.04f);
            Disc(mesh.Paint(0xFF6FB5).Detail(10), 0.42f, 0.2f, 0.05f);
        }));
}
