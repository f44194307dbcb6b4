/*
 * Models a snail whose eyes, tongue and shell need more than the base helpers offer. StalkTip ties
 * two separately built pieces together: Features ends the stalks there in the head mesh, and Eyes
 * sets the eyeballs there in its own. They line up because MonsterModel adds both at the same neck
 * joint. Tail winds a raised spiral over a ball, using a temporary Shell to find points on its
 * surface.
 */
namespace Halvorn.Content;

/// <summary>The glutton: a pot-bellied bog snail with eyes on stalks and a mouth from ear to ear.</summary>
internal sealed class Snorrel : MonsterDesign
{
    /// <summary>
    /// Given in the head's space for the right side; BothSides supplies the left.
    /// </summary>
    private static readonly Vector3 StalkTip = new(0.55f, 0.8f, 0.27f);

    public Snorrel() => (LegLength, FootRadius, ArmLength, ArmRadius, FistRadius, HatRadius) =
        (0.38f, 0.25f, 0.29f, 0.12f, 0.18f, 0.36f);

    public override Coat Coat { get; } = Coat.Hex(0x5CCB45, 0xF2F7A6, 0x22865A, 0xFF9A5C);
    public override Shell Head { get; } = new(new(0f, 0.32f, 0.1f), new(0.66f, 0.4f, 0.54f), -0.1f);
    public override Shell Torso { get; } = new(new(0f, 0.42f, 0f), new(0.62f, 0.56f, 0.56f), -0.2f);
    public override Vector3 TailRoot => Torso.Point(180f, 10f, -0.06f);

    public override void Features(MeshBuilder mesh) => mesh.BothSides(_ =>
    {
        Hide(mesh).Horn(
            Head.Point(66f, 46f, -0.06f), StalkTip - new Vector3(0.1f, 0.15f, 0.1f), StalkTip, 0.11f, 0.07f, rings: 3);
        mesh.Detail(12).Ball(StalkTip, 0.215f);
        Head.Spot(Marks(mesh), 9f, 40f, 4f, 4f);
        Head.Spot(mesh, 112f, 30f, 12f, 13f);
        Head.Spot(mesh, 152f, 42f, 14f, 11f);
        Head.Spot(Horn(mesh), 68f, 16f, 10f, 10f);
    });

    public override void Crest(MeshBuilder mesh)
    {
        Belly(mesh).Horn(Head.Point(180f, 84f, -0.03f), new(0f, 0.82f, 0f), new(0.03f, 0.92f, -0.04f), 0.06f, 0.05f, 6, 2);
        // The cap starts at height 0.88, below the stem's tip at 0.92, so the stem's open end is
        // hidden inside it.
        Horn(mesh).Detail(10)
            .Lathe(new(0.03f, 0.88f, -0.04f), new(0f, 0f), new(0.19f, 0.01f), new(0.15f, 0.1f), new(0f, 0.16f));
    }

    /// <summary>
    /// The outer placement turns about the stalk's tip and the inner one steps 0.14 along the
    /// turned z, so changing the angles swings the eye round the ball instead of tilting it in
    /// place.
    /// </summary>
    public override void Eyes(MeshBuilder mesh) => mesh.BothSides(_ => mesh.At(StalkTip, new(-20f, 4f, 0f), _ =>
        mesh.At(new(0f, 0f, 0.14f), default, _ => Eye(mesh, 0.165f, 0xE2558C))));

    public override void Mouth(MeshBuilder mesh)
    {
        Grin(mesh, 8f, 54f, 36f, 12f, 0);
        mesh.Paint(Tongue).Detail(10)
            .Ball(Head.Point(10f, -27f, 0.06f), new Vector3(0.16f, 0.17f, 0.06f), new(-22f, 8f, 8f));
        // Grin is given no teeth because these two square ones replace its row.
        mesh.Paint(Color.White)
            .BothSides(_ => Head.On(mesh, 8f, 1f, _ => mesh.Box(default, new(0.15f, 0.14f, 0.05f), 0.025f), 0.04f));
    }

    public override void Tail(MeshBuilder mesh)
    {
        var middle = new Vector3(0f, 0.08f, -0.24f);
        Horn(mesh).Detail(14).Ball(middle, new Vector3(0.52f, 0.52f, 0.36f));
        // Same centre and radii as the ball above, so the spiral lies on it; change both together.
        var shell = new Shell(middle, new(0.52f, 0.52f, 0.36f));
        // The turn is in radians and also scales the distance from the centre at yaw 180, pitch
        // 12, so the line spirals outward.
        Vector3 Whorl(float turn) => shell.Point(180f + MathF.Sin(turn) * turn * 5.6f, 12f + MathF.Cos(turn) * turn * 5.2f);
        for (var turn = 1f; turn < 12f; turn += 1f)
        {
            var (from, to) = (Whorl(turn), Whorl(turn + 1.06f));
            // The bend is chosen so that the curve passes through the whorl's own midpoint:
            // halfway along, Horn gives a quarter of each end plus half the bend, which comes to
            // Whorl(turn + 0.53). Each piece runs 0.06 past the next one's start to close the
            // gaps.
            Belly(mesh).Horn(from, Whorl(turn + 0.53f) * 2f - (from + to) / 2f, to, 0.045f, 0.045f, 4, 3);
        }
    }
}
