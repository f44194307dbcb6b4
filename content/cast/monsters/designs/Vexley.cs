/*
 * Models a lean imp on two narrow Shells, with its longer parts made as lathed profiles and bent
 * tubes. Features shapes each ear in a flattened space of its own, and BothSides mirrors it. Crest
 * and Chest place a row of spikes and stripes by stepping the pitch, while Tail shares one tip
 * point between the tube and its barb.
 */
namespace Halvorn.Content;

/// <summary>The trickster: a wiry imp with great ears, a quiff and a barbed tail.</summary>
internal sealed class Vexley : MonsterDesign
{
    public Vexley() => (LegLength, LegRadius, FootRadius, ArmRadius, FistRadius) = (0.6f, 0.12f, 0.19f, 0.1f, 0.17f);

    public override Coat Coat { get; } = Coat.Hex(0xF5479B, 0xFFD3E4, 0x5B2A86, 0x4FF0D8);
    public override Shell Head { get; } = new(new(0f, 0.48f, 0.06f), new(0.54f, 0.48f, 0.47f), 0.14f);
    public override Shell Torso { get; } = new(new(0f, 0.32f, 0f), new(0.4f, 0.46f, 0.35f), -0.08f);

    public override void Features(MeshBuilder mesh)
    {
        Brows(Marks(mesh), new(9f, 31f), new(46f, 46f), 0.045f);
        mesh.BothSides(_ =>
        {
            Head.Spot(Marks(mesh), 27f, 17f, 28f, 23f);
            // Flattening z to 0.36 turns the round lathed shapes into thin ears.
            mesh.At(Head.Point(92f, 16f, -0.08f), new(-20f, 10f, -48f), _ => mesh.Scaled(new(1f, 1f, 0.36f), _ =>
            {
                Hide(mesh).Detail(10).Lathe(default, new(0.1f, 0f), new(0.22f, 0.13f),
                    new(0.27f, 0.3f), new(0.23f, 0.49f), new(0.13f, 0.69f), new(0f, 0.86f));
                // The lining sits 0.17 forward, so its front reaches 0.335 where the ear's own
                // reaches 0.27. Less offset would sink it out of sight.
                Belly(mesh).Detail(8).Lathe(new(0f, 0.1f, 0.17f), new(0f, 0f),
                    new(0.12f, 0.08f), new(0.165f, 0.21f), new(0.12f, 0.39f), new(0f, 0.6f));
            }));
        });
    }

    public override void Crest(MeshBuilder mesh)
    {
        for (var i = 0; i < 5; i++)
        {
            // From the crown down the back, pitch goes 88, 68, 48, 28, 8 while length falls from
            // 0.38 to 0.18. The sweep fades from 0.2 forward to 0.04 backward.
            Head.Spike(Horn(mesh), 180f, 88f - i * 20f, 0.38f - i * 0.05f, 0.12f, new(0f, 0.06f, 0.2f - i * 0.06f));
        }
    }

    /// <summary>
    /// The last colour replaces the default white of the eyeball.
    /// </summary>
    public override void Eyes(MeshBuilder mesh) => EyePair(mesh, 25f, 16f, 0.155f, 0x18B8A0, 0xFFF27A);

    public override void Mouth(MeshBuilder mesh) => Grin(mesh, -18f, 44f, 21f, 11f, 7);

    public override void Chest(MeshBuilder mesh)
    {
        base.Chest(mesh);
        // Stripes on the back at pitches -12, 10 and 32, clear of the belly patch that the base
        // paints in front.
        for (var pitch = -12f; pitch < 40f; pitch += 22f)
        {
            Torso.Spot(Marks(mesh), 180f, pitch, 19f, 6f);
        }
    }

    public override void Tail(MeshBuilder mesh)
    {
        var tip = new Vector3(0.12f, 0.5f, -0.72f);
        Hide(mesh).Horn(default, new(0f, -0.28f, -0.75f), tip, 0.08f, 0.045f, 6, 7);
        // The barb starts from the same tip as the tube, so moving that point keeps them joined.
        Horn(mesh).Detail(6).Lathe(tip, new(0f, -0.02f), new(0.17f, -0.05f), new(0.11f, 0.12f), new(0f, 0.32f));
    }
}
