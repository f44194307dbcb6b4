namespace Halvorn.Content;

/// <summary>A monster's model in a scene, with the places that game components are wired to.</summary>
/// <param name="Holders">For each slot, the joints whose children with a renderer are its variants, named by set.</param>
/// <param name="Paintable">Every renderer that a skin repaints, the unworn variants' too.</param>
/// <param name="WeaponMount">In front of the belly, facing +z; it sways with the body.</param>
public sealed record MonsterRig(
    SceneObject Root,
    Animator Animator,
    IReadOnlyDictionary<OutfitSlot, Transform[]> Holders,
    IReadOnlyList<MeshRenderer> Paintable,
    MeshRenderer Eyes,
    Transform Head,
    Transform WeaponMount,
    Transform LeftHand,
    Transform RightHand)
{
    public IEnumerable<SceneObject> Variants(OutfitSlot slot, string set) =>
        Holders[slot].Select(holder => holder.Find(set)!.Owner);
}
