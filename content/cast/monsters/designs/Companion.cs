/*
 * Describes the companion through the same kind of design as the monsters, so MonsterAssembler can
 * build it and the shared poses can move it. Its sizes are those of a full monster, and Monsters
 * shrinks the finished rig. It is built with the bare set alone.
 */
namespace Halvorn.Content;

/// <summary>The pet: a round-eared little ape with a neckerchief and a curled tail, modelled at a monster's size.</summary>
internal sealed class Companion : MonsterDesign
{
    public Companion() => (LegLength, LegRadius, ArmLength, ArmRadius, FistRadius) = (0.42f, 0.13f, 0.34f, 0.11f, 0.17f);

    /// <summary>
    /// Belly and horn have the same colour, so shapes in either paint look alike.
    /// </summary>
    public override Coat Coat { get; } = Coat.Hex(0xD98A2B, 0xFFE6BF, 0x8A4A22, 0xFFE6BF);
    public override Shell Head { get; } = new(new(0f, 0.6f, 0.08f), new(0.66f, 0.58f, 0.58f));
    public override Shell Torso { get; } = new(new(0f, 0.3f, 0f), new(0.42f, 0.44f, 0.38f), -0.12f);
    public override bool HasClaws => false;

    public override void Features(MeshBuilder mesh)
    {
        Head.Spot(Belly(mesh), 0f, -14f, 46f, 26f);
        Head.On(Marks(mesh), 0f, 1f, _ => mesh.Detail(6).Dome(default, 0.07f, 0.05f, 0.07f));
        // Uses a fixed colour outside the four of the coat, so the neckerchief doesn't depend on
        // them.
        mesh.Paint(0x22C7C0).Detail(10).Torus(new(0f, 0.07f, 0.03f), 0.3f, 0.1f);
        mesh.BothSides(_ =>
        {
            Head.Spot(Belly(mesh), 21f, 16f, 26f, 28f);
            var ear = Head.Point(92f, 12f, 0.14f);
            Hide(mesh).Detail(10).Ball(ear, new Vector3(0.26f, 0.27f, 0.14f));
            // Moved 0.09 forward, so that the pale inside shows on the front of the ear.
            Belly(mesh).Dome(ear + new Vector3(0.03f, 0f, 0.09f), 0.16f, 0.17f, 0.07f);
        });
    }

    public override void Crest(MeshBuilder mesh)
    {
        Head.Spike(Marks(mesh), 0f, 80f, 0.3f, 0.1f, new(0f, 0f, 0.14f));
        // Keeps the paint chosen for the middle spike.
        mesh.BothSides(_ => Head.Spike(mesh, 90f, 80f, 0.22f, 0.09f, new(0.1f, 0f, 0f)));
    }

    public override void Eyes(MeshBuilder mesh) => EyePair(mesh, 21f, 17f, 0.15f, 0x7A4420);

    public override void Mouth(MeshBuilder mesh) => Grin(mesh, -14f, 24f, 15f, 6f, 0);

    public override void Tail(MeshBuilder mesh)
    {
        // Both horns meet here, so the tail stays joined if the point moves. The second starts at
        // 0.085, a little thicker than the first ends, which covers the seam.
        var top = new Vector3(0f, 0.55f, -0.62f);
        Hide(mesh).Horn(default, new(0f, -0.15f, -0.55f), top, 0.08f, 0.07f, 6);
        Marks(mesh).Horn(top, new(0f, 1.02f, -0.7f), new(0f, 0.72f, -1f), 0.085f, 0.07f, 6)
            .Detail(6).Ball(new(0f, 0.72f, -1f), 0.1f);
    }
}
