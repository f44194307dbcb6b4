/*
 * Shapes a heavy, horned creature on two Shells whose squareness above 2 makes them boxier than
 * ellipsoids. Each override draws into the builder it is given and picks a coat colour through
 * Marks, Horn or Hide. That colour stays set on the builder, so a call that passes the plain mesh
 * continues in the last colour chosen, and reordering calls can recolour parts.
 */
namespace Halvorn.Content;

/// <summary>The bruiser: all shoulders, fists and horns.</summary>
internal sealed class Ormund : MonsterDesign
{
    public Ormund() => (LegLength, LegRadius, ArmLength, ArmRadius, FistRadius) = (0.46f, 0.18f, 0.35f, 0.18f, 0.26f);

    public override Coat Coat { get; } = Coat.Hex(0xFF7A3D, 0xFFD9A0, 0x55286B, 0xFFF6E3);
    public override Shell Head { get; } = new(new(0f, 0.4f, 0.1f), new(0.6f, 0.47f, 0.5f), -0.12f, 2.4f);
    public override Shell Torso { get; } = new(new(0f, 0.4f, 0f), new(0.6f, 0.54f, 0.48f), 0.16f, 2.2f);

    public override void Features(MeshBuilder mesh)
    {
        Brows(Marks(mesh), new(7f, 34f), new(43f, 47f), 0.075f);
        mesh.BothSides(_ =>
        {
            // The root is sunk 0.05 below the surface so the open end of the horn stays buried.
            // The tube heads outward first, then bends up to a tip 0.54 above the root.
            var root = Head.Point(92f, 34f, -0.05f);
            Horn(mesh).Horn(root, root + new Vector3(0.46f, 0.04f, 0f),
                root + new Vector3(0.3f, 0.54f, 0.12f), 0.17f, sides: 10, rings: 7);
            Head.Spot(Marks(mesh), 70f, 6f, 15f, 4f);
            Head.Spot(mesh, 72f, -8f, 13f, 4f);
            Head.Spot(mesh, 5f, 3f, 2.6f, 2.6f);
        });
        // Three stripes down the back of the head, at pitches 4, 26 and 48.
        for (var pitch = 4f; pitch < 60f; pitch += 22f)
        {
            Head.Spot(Marks(mesh), 180f, pitch, 34f, 6f);
        }
    }

    public override void Crest(MeshBuilder mesh)
    {
        Head.Spike(Horn(mesh), 0f, 66f, 0.2f, 0.1f, new(0f, 0.02f, -0.03f));
        Head.Spike(mesh, 180f, 86f, 0.15f, 0.085f, new(0f, 0f, -0.04f));
    }

    public override void Eyes(MeshBuilder mesh) => EyePair(mesh, 22f, 22f, 0.15f, 0x2FC7B0);

    public override void Mouth(MeshBuilder mesh)
    {
        Grin(mesh, -10f, 42f, 25f, 8f, 4);
        // At yaw 33 the lower edge of this grin is near pitch -20.5, so the tusks rise from its
        // rim.
        Tusks(mesh, 33f, -20f, 0.29f, 0.08f);
    }

    public override void Chest(MeshBuilder mesh)
    {
        // The base call paints the belly patch; without it only the two back spikes would be
        // drawn.
        base.Chest(mesh);
        Torso.Spike(Horn(mesh), 180f, 30f, 0.22f, 0.12f);
        Torso.Spike(mesh, 180f, 4f, 0.19f, 0.11f);
    }

    public override void ShoulderGrowth(MeshBuilder mesh) =>
        Horn(mesh).Horn(new(0.08f, 0.08f, 0f), new(0.2f, 0.16f, 0f), new(0.28f, 0.27f, 0f), 0.085f, sides: 6, rings: 3);

    public override void Tail(MeshBuilder mesh)
    {
        Hide(mesh).Horn(default, new(0f, -0.16f, -0.34f), new(0f, 0.06f, -0.52f), 0.17f, 0.06f);
        Marks(mesh).Horn(new(0f, 0.02f, -0.49f), new(0f, 0.14f, -0.6f), new(0f, 0.32f, -0.58f), 0.12f, rings: 3);
        // Still in the marks colour, this ball covers the joint where the hide tube ends and the
        // upturned barb begins.
        mesh.Detail(8).Ball(new(0f, 0.03f, -0.5f), 0.12f);
    }
}
