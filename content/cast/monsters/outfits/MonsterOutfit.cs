/*
 * Draws a creature's own hide, markings and claws, and serves as the base that costumes override
 * part by part. Each part method draws in the frame of its own joint, with the limb hanging down
 * the negative Y axis and the toes toward positive Z. The protected helpers size clothing from the
 * MonsterDesign and mostly leave the colour to the caller, who paints the builder before passing
 * it in. Claws is private and called from the base Forearm and Leg, so an override that does not
 * call its base drops the claws.
 */
namespace Halvorn.Content;

/// <summary>A set of body parts, cut to fit whichever creature wears it. What a set leaves alone stays bare.</summary>
internal class MonsterOutfit
{
    /// <summary>Dresses the head, whose skin and features are already there.</summary>
    public virtual void Head(MeshBuilder mesh, MonsterDesign body) => body.Crest(mesh);

    public virtual void Torso(MeshBuilder mesh, MonsterDesign body)
    {
        body.Torso.Fill(body.Hide(mesh));
        body.Chest(mesh);
    }

    public virtual void UpperArm(MeshBuilder mesh, MonsterDesign body)
    {
        Sleeve(body.Hide(mesh), body);
        body.ShoulderGrowth(mesh);
    }

    public virtual void Forearm(MeshBuilder mesh, MonsterDesign body)
    {
        LowerSleeve(body.Hide(mesh), body);
        Cuff(body.Marks(mesh), body, 0.035f);
        Fist(body.Hide(mesh), body);
        Claws(mesh, body, Hand(body) + new Vector3(0f, -0.6f, 0.45f) * body.FistRadius,
            body.FistRadius, new(0f, -0.7f, 0.25f));
    }

    public virtual void Leg(MeshBuilder mesh, MonsterDesign body)
    {
        Trouser(body.Hide(mesh), body);
        Foot(mesh, body);
        Claws(mesh, body, Toe(body), body.FootRadius, new(0f, -0.2f, 0.7f));
    }

    /// <summary>
    /// The lower end of either arm segment: UpperArm draws down to it as the elbow, Forearm as the
    /// hand.
    /// </summary>
    protected static Vector3 Hand(MonsterDesign body) => new(0f, -body.ArmLength, 0f);

    /// <summary>
    /// Legs end at -LegLength, where the sole is. With a foot radius of 0.2 and a leg of 0.5 the
    /// ankle is at -0.34, inside the foot, whose top is at about -0.3.
    /// </summary>
    protected static Vector3 Ankle(MonsterDesign body) => new(0f, body.FootRadius * 0.8f - body.LegLength, 0f);

    /// <summary>
    /// Lies within the front of the foot, which reaches 1.62 foot radii forward, so claws and
    /// ornaments placed here are rooted in it.
    /// </summary>
    protected static Vector3 Toe(MonsterDesign body) =>
        new(0f, body.FootRadius * 0.3f - body.LegLength, body.FootRadius * 1.3f);

    /// <summary>Models a hat of radius 1, pushed back so that the face shows from above.</summary>
    protected static void Hat(MeshBuilder mesh, MonsterDesign body, Action<MeshBuilder> model) =>
        mesh.At(body.Head.Point(180f, 80f, -0.09f), new(-17f, 0f, 0f), _ => mesh.Scaled(new(body.HatRadius), model));

    /// <summary>
    /// Bulk scales both ends alike, keeping the taper from 1.15 to 0.9 arm radii.
    /// </summary>
    protected static void Sleeve(MeshBuilder mesh, MonsterDesign body, float bulk = 1f) =>
        mesh.Detail(9).Capsule(default, Hand(body), body.ArmRadius * 1.15f * bulk, body.ArmRadius * 0.9f * bulk);

    /// <summary>
    /// Widens toward the wrist and stops at 90 percent of the length, leaving the rest to the cuff
    /// and fist.
    /// </summary>
    protected static void LowerSleeve(MeshBuilder mesh, MonsterDesign body) =>
        mesh.Horn(default, Hand(body) * 0.4f, Hand(body) * 0.9f, body.ArmRadius * 0.88f, body.ArmRadius * 1.15f, 9, 1);

    protected static void Cuff(MeshBuilder mesh, MonsterDesign body, float thickness) => mesh.Detail(9).Torus(
        Hand(body) + Vector3.Up * body.FistRadius * 0.8f, body.ArmRadius * 1.08f, thickness);

    protected static void Fist(MeshBuilder mesh, MonsterDesign body) => mesh
        .Detail(12).Ball(Hand(body), body.FistRadius)
        .Detail(6).Ball(Hand(body) + new Vector3(-0.6f, 0.1f, 0.65f) * body.FistRadius, body.FistRadius * 0.42f);

    protected static void Trouser(MeshBuilder mesh, MonsterDesign body, float bulk = 1f) => mesh.Detail(9).Capsule(
        new(0f, 0.04f, 0f), Ankle(body) + Vector3.Up * 0.04f, body.LegRadius * 1.2f * bulk, body.LegRadius * 0.9f * bulk);

    /// <summary>
    /// The profile is in foot radii and starts and ends on the axis, which closes it; the scale
    /// then stretches it by 1.3 from heel to toe.
    /// </summary>
    protected static void Foot(MeshBuilder mesh, MonsterDesign body) =>
        mesh.At(new(0f, -body.LegLength, body.FootRadius * 0.32f), default, _ =>
            mesh.Scaled(new Vector3(1f, 1f, 1.3f) * body.FootRadius, _ =>
            mesh.Detail(10)
                .Lathe(default, new(0f, 0f), new(0.88f, 0f), new(1f, 0.32f), new(0.72f, 0.78f), new(0f, 0.98f))));

    /// <summary>A ring about the leg, at a height above the ankle.</summary>
    protected static void Garter(MeshBuilder mesh, MonsterDesign body, float height, float thickness) =>
        mesh.Detail(9).Torus(Ankle(body) + Vector3.Up * height, body.LegRadius * 1.05f, thickness);

    /// <summary>The only skin that shows above and below a shirt.</summary>
    protected static void NeckAndSeat(MeshBuilder mesh, MonsterDesign body, float hem = -36f)
    {
        // Nothing is drawn between hem and 56 degrees, so the caller's bands must cover that
        // stretch and overlap both edges.
        body.Torso.Band(body.Hide(mesh), -90f, hem, 0f);
        body.Torso.Band(mesh, 56f, 90f, 0.01f);
    }

    protected static void Belt(MeshBuilder mesh, MonsterDesign body)
    {
        // The caller's colour applies to the strap; the buckle is gold regardless.
        body.Torso.Band(mesh, -30f, -15f, 0.05f);
        body.Torso.On(mesh, 0f, -22f, _ => mesh.Paint(Palette.Gold).Box(default, new(0.22f, 0.18f, 0.07f), 0.03f), 0.06f);
    }

    private static void Claws(MeshBuilder mesh, MonsterDesign body, Vector3 middle, float size, Vector3 reach)
    {
        // Testing HasClaws in the condition means a creature without claws gets no pass at all.
        for (var i = -1; i <= 1 && body.HasClaws; i++)
        {
            // Squaring i sets both outer claws back by 0.18 of the size while the middle one stays
            // forward.
            var root = middle + new Vector3(i * 0.5f, 0f, -0.18f * i * i) * size;
            body.Horn(mesh).Detail(5).Cylinder(root, root + reach * size, size * 0.26f, 0f);
        }
    }
}
