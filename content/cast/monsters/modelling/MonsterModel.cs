/*
 * Turns a MonsterDesign into finished meshes, one per body piece, outfit set and side. MeshOf is
 * the way in: it looks in the cache and, on a miss, has Model draw the piece through the design or
 * the outfit. Part and Figure then assemble those cached pieces, placing each at its joint, into a
 * new single mesh on every call. The Add helpers hold the joint layout that both of them share.
 */
using System.Collections.Concurrent;

namespace Halvorn.Content;

/// <summary>The meshes of one design in every outfit, each modelled when first asked for and then shared.</summary>
internal sealed class MonsterModel(MonsterDesign design)
{
    /// <summary>
    /// Rest angles in degrees. The forearm's are relative to the upper arm, since AddArms nests one
    /// inside the other.
    /// </summary>
    public static readonly Vector3 ArmAtRest = new(0f, 0f, 30f);
    public static readonly Vector3 ForearmAtRest = new(-32f, 0f, -14f);
    public static readonly Vector3 Mirror = new(-1f, 1f, 1f);

    /// <summary>
    /// Keyed by piece, outfit set and whether it is the left side. Entries are never removed, so
    /// they live as long as this model.
    /// </summary>
    private readonly ConcurrentDictionary<(MonsterPiece, string, bool), Mesh> _meshes = [];

    public MonsterDesign Design => design;

    /// <summary>From one joint of the arm to the next.</summary>
    public Vector3 ArmBone => new(0f, -design.ArmLength, 0f);

    /// <summary>
    /// If two threads miss the same key at once, both may build the mesh, but one result is stored
    /// and both receive it. Modelling must therefore only write to the builder it is given. A left
    /// piece is the right one mirrored across x.
    /// </summary>
    public Mesh MeshOf(MonsterPiece piece, string set = BodySets.Bare, bool isLeft = false) =>
        _meshes.GetOrAdd((piece, set, isLeft), _ => new MeshBuilder()
            .Scaled(isLeft ? Mirror : Vector3.One, mesh => Model(mesh, piece, BodySets.OutfitOf(set)))
            .Build());

    /// <summary>One slot's part by itself, as a single mesh. Pairs of limbs stand close together.</summary>
    public Mesh Part(OutfitSlot slot, string set)
    {
        // Any slot other than head, torso or arms yields legs. Limbs are spaced by their own size:
        // with a fist radius of 0.2, each arm stands 0.3 from the middle.
        var mesh = new MeshBuilder();
        return (slot switch
        {
            OutfitSlot.Head => AddHead(mesh, set),
            OutfitSlot.Torso => AddShoulders(mesh.Add(MeshOf(MonsterPiece.Torso, set)), set),
            OutfitSlot.Arms => AddArms(mesh, set, Vector3.Right * (design.FistRadius + 0.1f), new(0f, 0f, 12f)),
            _ => AddLegs(mesh, set, Vector3.Right * (design.FootRadius + 0.05f)),
        }).Build();
    }

    /// <summary>The whole bare creature, standing, as a single mesh.</summary>
    public Mesh Figure() => new MeshBuilder().At(Vector3.Up * design.LegLength, default, mesh =>
    {
        // The origin here is the hip height, raised by the leg length, so the legs hang down
        // toward the ground.
        mesh.Add(MeshOf(MonsterPiece.Torso));
        mesh.At(design.Neck, default, _ => AddHead(mesh, BodySets.Bare));
        mesh.At(design.TailRoot, default, _ => mesh.Add(MeshOf(MonsterPiece.Tail)));
        AddArms(mesh, BodySets.Bare, design.Shoulder, ArmAtRest);
        AddLegs(mesh, BodySets.Bare, design.Hip);
    }).Build();

    /// <summary>
    /// Eyes and mouth are requested without the set, so every outfit shares the bare entry instead
    /// of building its own copy.
    /// </summary>
    private MeshBuilder AddHead(MeshBuilder mesh, string set) =>
        mesh.Add(MeshOf(MonsterPiece.Head, set)).Add(MeshOf(MonsterPiece.Eyes)).Add(MeshOf(MonsterPiece.Mouth));

    // Without sleeves and a neck, a torso by itself would read as a ball.
    private MeshBuilder AddShoulders(MeshBuilder mesh, string set) => design.Marks(mesh)
        .Detail(12).Torus(design.Torso.Point(0f, 90f, -0.02f), design.Torso.Radii.X * 0.4f, 0.06f)
        .BothSides(_ => mesh.At(design.Shoulder, ArmAtRest * 1.4f, _ => mesh.Add(MeshOf(MonsterPiece.Arm, set))));

    /// <summary>
    /// Only the right-hand meshes are used, as BothSides does the mirroring. The forearm is placed
    /// inside the upper arm's space, so turning the shoulder carries it along.
    /// </summary>
    private MeshBuilder AddArms(MeshBuilder mesh, string set, Vector3 shoulder, Vector3 angles) =>
        mesh.BothSides(_ => mesh.At(shoulder, angles, _ => mesh
            .Add(MeshOf(MonsterPiece.Arm, set))
            .At(ArmBone, ForearmAtRest, _ => mesh.Add(MeshOf(MonsterPiece.Forearm, set)))));

    private MeshBuilder AddLegs(MeshBuilder mesh, string set, Vector3 hip) =>
        mesh.BothSides(_ => mesh.At(hip, default, _ => mesh.Add(MeshOf(MonsterPiece.Leg, set))));

    /// <summary>
    /// Draws one piece about its own joint. The torso and limbs are left wholly to the outfit,
    /// while eyes, mouth and tail come from the design alone and ignore it.
    /// </summary>
    private void Model(MeshBuilder mesh, MonsterPiece piece, MonsterOutfit outfit)
    {
        switch (piece)
        {
            case MonsterPiece.Head:
                // Fill covers the whole head in hide first; features and then the outfit's
                // headwear are added over it.
                design.Head.Fill(design.Hide(mesh));
                design.Features(mesh);
                outfit.Head(mesh, design);
                break;
            case MonsterPiece.Torso:
                outfit.Torso(mesh, design);
                break;
            case MonsterPiece.Arm:
                outfit.UpperArm(mesh, design);
                break;
            case MonsterPiece.Forearm:
                outfit.Forearm(mesh, design);
                break;
            case MonsterPiece.Leg:
                outfit.Leg(mesh, design);
                break;
            case MonsterPiece.Eyes:
                design.Eyes(mesh);
                break;
            case MonsterPiece.Mouth:
                design.Mouth(mesh);
                break;
            case MonsterPiece.Tail:
                design.Tail(mesh);
                break;
        }
    }
}
