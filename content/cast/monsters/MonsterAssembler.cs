/*
 * Builds the object tree of one monster: the hips carry the legs and the body, and the body
 * carries head, arms, tail and weapon mount. Dressed hangs one child per set under a joint and
 * notes the joint and the renderers in two lists, which Assemble passes on to the rig, the joints
 * grouped by slot. Nothing empties the lists, so an assembler serves a single Assemble call.
 */
namespace Halvorn.Content;

/// <summary>Puts one model's joints and renderers into a scene.</summary>
internal sealed class MonsterAssembler(MonsterModel model, IReadOnlyList<string> sets)
{
    private readonly List<(OutfitSlot Slot, Transform Joint)> _holders = [];
    private readonly List<MeshRenderer> _paintable = [];

    public MonsterRig Assemble(SceneObject parent, AnimatorGraph graph)
    {
        var design = model.Design;
        var root = parent.Child("Model");
        var hips = root.Child("Figure").Child("Hips", Vector3.Up * design.LegLength);
        var body = Dressed(hips.Child("Body"), OutfitSlot.Torso, MonsterPiece.Torso);
        var head = Dressed(body.Child("Head", design.Neck), OutfitSlot.Head, MonsterPiece.Head);

        // Whatever has a renderer and lies directly under a holder counts as a variant, so these lie one deeper.
        var tail = Show(body.Child("Tail", design.TailRoot).Child("Shape"));
        tail.Mesh = model.MeshOf(MonsterPiece.Tail);
        // The tail is in no slot, but skins have to reach it, so it is listed here by hand.
        _paintable.Add(tail);
        var (eyes, mouth) = (model.MeshOf(MonsterPiece.Eyes), model.MeshOf(MonsterPiece.Mouth));
        var eyeRenderer = Feature(head, "Eyes", eyes, eyes.Center);
        // Pivots a quarter of the way down the mouth, so that it opens mainly downward: one 0.2
        // high, scaled by 1.45, grows 0.0225 up and 0.0675 down.
        Feature(head, "Mouth", mouth, mouth.Center with { Y = mouth.Max.Y - mouth.Size.Y * 0.25f });

        var (left, right) = (Limbs(hips, body, isLeft: true), Limbs(hips, body, isLeft: false));
        var mount = body.Child("WeaponMount", design.Torso.Point(0f, -4f, 0.08f));
        // Arms gets four joints, in the order ArmL, ForearmL, ArmR, ForearmR, so both Limbs calls
        // must come first.
        var holders = _holders.GroupBy(each => each.Slot, each => each.Joint)
            .ToDictionary(slot => slot.Key, slot => slot.ToArray());
        return new(root, root.Add(new Animator(graph)), holders, _paintable,
            eyeRenderer, head.Transform, mount.Transform, left, right);
    }

    private static MeshRenderer Show(SceneObject shape) =>
        shape.Add(new MeshRenderer { Outline = Palette.Ink, CastsShadow = true });

    /// <summary>
    /// The inner shift cancels the pivot, so a mesh modelled in the head's space stays in place
    /// while poses scale it about that pivot.
    /// </summary>
    private static MeshRenderer Feature(SceneObject head, string name, Mesh mesh, Vector3 pivot) =>
        head.Child(name, pivot).Child("Shape", -pivot).Add(new MeshRenderer { Mesh = mesh });

    /// <summary>Adds the leg and the arm of one side, and returns the hand.</summary>
    private Transform Limbs(SceneObject hips, SceneObject body, bool isLeft)
    {
        var (side, flip) = isLeft ? ("L", MonsterModel.Mirror) : ("R", Vector3.One);
        // A mirror image keeps its turn about x and reverses those about y and z.
        var turn = new Vector3(1f, flip.X, flip.X);
        Dressed(hips.Child("Leg" + side, model.Design.Hip * flip), OutfitSlot.Legs, MonsterPiece.Leg, isLeft);
        var arm = Dressed(
            body.Child("Arm" + side, model.Design.Shoulder * flip), OutfitSlot.Arms, MonsterPiece.Arm, isLeft);
        var forearm = Dressed(arm.Child("Forearm" + side, model.ArmBone), OutfitSlot.Arms, MonsterPiece.Forearm, isLeft);
        arm.Transform.LocalAngles = MonsterModel.ArmAtRest * turn;
        forearm.Transform.LocalAngles = MonsterModel.ForearmAtRest * turn;
        return forearm.Child("Hand" + side, model.ArmBone).Transform;
    }

    private SceneObject Dressed(SceneObject joint, OutfitSlot slot, MonsterPiece piece, bool isLeft = false)
    {
        _holders.Add((slot, joint.Transform));
        foreach (var set in sets)
        {
            var variant = joint.Child(set);
            // Switched off before MeshOnDemand is added, so that a set nobody wears has no cause
            // to be modelled.
            variant.Active = set == BodySets.Bare;
            var renderer = Show(variant);
            variant.Add(new MeshOnDemand(renderer, () => model.MeshOf(piece, set, isLeft)));
            _paintable.Add(renderer);
        }

        return joint;
    }
}
