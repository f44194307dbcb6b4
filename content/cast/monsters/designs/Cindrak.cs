/*
 * Describes a monster by its sizes, coat, shells and drawing methods, with flames in place of
 * horns. Features, Crest and ShoulderGrowth share the private Flame, which nests a bright tongue
 * in a darker one. Flame leaves the belly paint selected, so whatever is drawn after it must
 * choose its own.
 */
namespace Halvorn.Content;

/// <summary>A walking furnace: a cinder hide, a glowing grate for a belly and a mane of flame.</summary>
internal sealed class Cindrak : MonsterDesign
{
    /// <summary>
    /// Sets the arms only; the leg and foot sizes stay as MonsterDesign gives them.
    /// </summary>
    public Cindrak() => (ArmLength, ArmRadius, FistRadius) = (0.36f, 0.16f, 0.25f);

    public override Coat Coat { get; } = Coat.Hex(0x574A6E, 0xFFD23D, 0xFF5426, 0xFFA41F);
    public override Shell Head { get; } = new(new(0f, 0.42f, 0.1f), new(0.53f, 0.45f, 0.48f), 0.06f, 2.3f);
    public override Shell Torso { get; } = new(new(0f, 0.38f, 0f), new(0.54f, 0.52f, 0.46f), 0.2f);

    public override void Features(MeshBuilder mesh)
    {
        Brows(Marks(mesh), new(6f, 29f), new(47f, 45f), 0.06f);
        mesh.BothSides(_ =>
        {
            Flame(mesh, Head.Point(96f, 6f, -0.08f), new(0.42f, 0.34f, -0.12f), 0.17f);
            Flame(mesh, Head.Point(110f, 42f, -0.08f), new(0.26f, 0.52f, -0.14f), 0.2f);
        });
        Flame(mesh, Head.Point(180f, 20f, -0.1f), new(0f, 0.46f, -0.42f), 0.22f);
    }

    public override void Crest(MeshBuilder mesh) =>
        Flame(mesh, Head.Point(180f, 78f, -0.1f), new(0f, 0.74f, -0.14f), 0.27f);

    public override void Eyes(MeshBuilder mesh) => EyePair(mesh, 24f, 18f, 0.14f, 0xFF5426, 0xFFF09A);

    public override void Mouth(MeshBuilder mesh) => Grin(mesh, -13f, 42f, 25f, 9f, 5, 0xFF8A1F);

    public override void Chest(MeshBuilder mesh)
    {
        Torso.Spot(Marks(mesh), 0f, -6f, 42f, 38f);
        // Lies 0.022 out, and the bars below 0.032, so that each layer covers the one beneath it.
        Torso.Spot(Belly(mesh), 0f, -6f, 33f, 30f, 0.022f);
        // Draws three bars, 6 degrees wide, at yaw -18, 0 and 18. The limit lies just above 18, as
        // the test is "less than" and a limit of 18 would drop the last bar.
        for (var yaw = -18f; yaw < 20f; yaw += 18f)
        {
            Torso.Band(Hide(mesh), -38f, 26f, 0.032f, yaw - 3f, yaw + 3f);
        }
    }

    public override void ShoulderGrowth(MeshBuilder mesh) =>
        Flame(mesh, new(0.06f, 0.06f, 0f), new(0.24f, 0.34f, -0.06f), 0.13f);

    public override void Tail(MeshBuilder mesh)
    {
        Hide(mesh).Horn(default, new(0f, -0.2f, -0.3f), new(0f, -0.06f, -0.6f), 0.17f, 0.09f);
        // Starts at z = -0.54, short of the horn's tip at -0.6, so the two overlap and leave no
        // gap.
        Horn(mesh).Crystal(new(0f, -0.08f, -0.54f), new(0f, 0.1f, -0.92f), 0.17f);
    }

    private void Flame(MeshBuilder mesh, Vector3 root, Vector3 reach, float radius)
    {
        // Goes the full way sideways and back but only 35% of the way up, so the flame leans out
        // first and then curls upward. A reach of 0.74 in height puts the bend at 0.259.
        var bend = root + reach * new Vector3(1f, 0.35f, 1f);
        // Pushes the inner tongue toward the face side; centred, it would be hidden inside the
        // wider outer one.
        var core = new Vector3(0f, 0f, radius * 0.6f);
        Marks(mesh).Horn(root, bend, root + reach, radius, sides: 7, rings: 4);
        Belly(mesh).Horn(root + core, Vector3.Lerp(root, bend, 0.7f) + core,
            root + reach * 0.72f + core * 0.8f, radius * 0.66f, sides: 6, rings: 3);
    }
}
