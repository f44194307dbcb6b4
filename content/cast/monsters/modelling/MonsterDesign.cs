namespace Halvorn.Content;

/// <summary>
/// One creature's proportions and modelling. Each piece is modelled about its own joint, the limbs as the right ones,
/// hanging straight down.
/// </summary>
internal abstract class MonsterDesign
{
    protected const int Gums = 0x5A1638;
    protected const int Tongue = 0xFF6F8E;

    public abstract Coat Coat { get; }
    public abstract Shell Head { get; }
    public abstract Shell Torso { get; }

    public float LegLength { get; protected init; } = 0.5f;
    public float LegRadius { get; protected init; } = 0.17f;
    public float FootRadius { get; protected init; } = 0.22f;

    /// <summary>The length of the upper arm, and again of the forearm.</summary>
    public float ArmLength { get; protected init; } = 0.33f;

    public float ArmRadius { get; protected init; } = 0.14f;
    public float FistRadius { get; protected init; } = 0.2f;
    public float HatRadius { get; protected init; } = 0.38f;
    public virtual bool HasClaws => true;

    public Vector3 Neck => Torso.Point(0f, 90f, -0.2f);
    public Vector3 Shoulder => Torso.Point(90f, 26f, -0.02f);
    public Vector3 Hip => new(Torso.Radii.X * 0.5f, 0f, 0f);

    /// <summary>Where the tail, the wings or whatever else sways behind is joined on.</summary>
    public virtual Vector3 TailRoot => Torso.Point(180f, -25f, -0.06f);

    public MeshBuilder Hide(MeshBuilder mesh) => mesh.Paint(Coat.Hide, PaintSlot.Color1);

    public MeshBuilder Belly(MeshBuilder mesh) => mesh.Paint(Coat.Belly, PaintSlot.Color2);

    public MeshBuilder Marks(MeshBuilder mesh) => mesh.Paint(Coat.Marks, PaintSlot.Color3);

    public MeshBuilder Horn(MeshBuilder mesh) => mesh.Paint(Coat.Horn, PaintSlot.Color4);

    /// <summary>What the head carries under any hat: brows, horns, ears.</summary>
    public abstract void Features(MeshBuilder mesh);

    /// <summary>What grows where a hat would sit.</summary>
    public abstract void Crest(MeshBuilder mesh);

    public abstract void Eyes(MeshBuilder mesh);

    public abstract void Mouth(MeshBuilder mesh);

    public abstract void Tail(MeshBuilder mesh);

    /// <summary>The markings that clothes would cover.</summary>
    public virtual void Chest(MeshBuilder mesh) => Torso.Spot(Belly(mesh), 0f, -8f, 44f, 48f);

    /// <summary>What grows on a bare shoulder.</summary>
    public virtual void ShoulderGrowth(MeshBuilder mesh)
    {
    }

    /// <summary>An eyeball that looks along +z, a little toward the nose.</summary>
    protected static void Eye(MeshBuilder mesh, float radius, int iris, float squint = -0.14f, int white = 0xFFFFFF) =>
        mesh.Scaled(new(radius), _ =>
        {
            mesh.Detail(14).Paint(Palette.Ink).Dome(new(0f, 0f, -0.12f), 1.14f, 1.24f, 0.4f);
            mesh.Paint(white).Dome(new(0f, 0f, -0.04f), 1f, 1.1f, 0.6f);
            mesh.Detail(12).Paint(iris).Dome(new(squint, -0.06f, 0.35f), 0.68f, 0.75f, 0.29f);
            mesh.Detail(10).Paint(Palette.Ink).Dome(new(squint, -0.06f, 0.49f), 0.47f, 0.53f, 0.21f);
            mesh.Detail(6).Paint(Color.White).Dome(new(squint + 0.2f, 0.2f, 0.62f), 0.2f, 0.2f, 0.1f);
        });

    protected void EyePair(MeshBuilder mesh, float yaw, float pitch, float radius, int iris, int white = 0xFFFFFF) =>
        mesh.BothSides(_ => Head.On(mesh, yaw, pitch, _ => Eye(mesh, radius, iris, white: white), 0.01f));

    /// <summary>A pair of brows, each from an inner to an outer yaw and pitch.</summary>
    protected void Brows(MeshBuilder mesh, Vector2 inner, Vector2 outer, float radius) => mesh.BothSides(_ =>
        mesh.Detail(8)
            .Capsule(Head.Point(inner.X, inner.Y, 0.07f), Head.Point(outer.X, outer.Y, 0.06f), radius, radius * 0.7f));

    /// <summary>An open mouth whose corners rise by the smile, with a tongue and a row of upper teeth.</summary>
    protected void Grin(MeshBuilder mesh, float pitch, float width, float depth, float smile, int teeth, int inside = Gums)
    {
        float Lip(float across) => pitch + smile * across * across;
        float Jaw(float across) => Lip(across) - depth * MathF.Sqrt(MathF.Max(0f, 1f - across * across));

        Head.Strip(mesh.Paint(Palette.Ink), width + 2.5f, x => Jaw(x) - 2.2f, x => Lip(x) + 2f, 0.022f);
        Head.Strip(mesh.Paint(inside), width, Jaw, Lip, 0.03f);
        Head.Spot(mesh.Paint(Tongue), 0f, pitch - depth * 0.74f, width * 0.4f, depth * 0.24f, 0.038f);
        for (var i = 0; i < teeth; i++)
        {
            var half = 0.8f / teeth;
            var middle = -0.8f + half * (2 * i + 1);
            mesh.Paint(Color.White).Face(
                Head.Point((middle + half) * width, Lip(middle + half), 0.046f),
                Head.Point((middle - half) * width, Lip(middle - half), 0.046f),
                Head.Point(middle * width, float.Lerp(Lip(middle), Jaw(middle), 0.48f), 0.046f));
        }
    }

    /// <summary>A pair of teeth that stand out of the mouth: upward, or downward with a negative length.</summary>
    protected void Tusks(MeshBuilder mesh, float yaw, float pitch, float length, float radius) => mesh.BothSides(_ =>
    {
        var root = Head.Point(yaw, pitch, 0.01f);
        var outward = Head.Normal(yaw, pitch).Flat * 0.1f;
        mesh.Paint(Palette.Cream).Horn(root, root + outward + Vector3.Up * length * 0.4f,
            root + outward * 1.1f + Vector3.Up * length, radius, sides: 6, rings: 3);
    });
}
