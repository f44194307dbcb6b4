namespace Halvorn;

/// <summary>The slots of a progress bar, side by side around their parent's centre.</summary>
internal sealed class SlotRow
{
    private BiomeProgressItem[] _slots = [];

    public int Count => _slots.Length;

    public BiomeProgressItem this[int aIndex] => _slots[aIndex];

    /// <summary>Replaces the slots, and returns the length of the new row.</summary>
    public float Rebuild(BiomeProgressItem.ItemKind[] aKinds, Template aPrefab, Widget aParent, float aInterval)
    {
        Array.ForEach(_slots, aSlot => aSlot.Owner.Destroy());
        _slots = Array.ConvertAll(aKinds, aKind =>
        {
            var slot = aPrefab.Instantiate(aParent.Transform).Require<BiomeProgressItem>();
            slot.Kind = aKind;
            return slot;
        });

        var length = aInterval * (Count - 1) + _slots.Sum(aSlot => aSlot.Size);
        var left = -length / 2f;
        foreach (var slot in _slots)
        {
            slot.Widget.Position = slot.Widget.Position with { X = left + slot.Size / 2f };
            left += slot.Size + aInterval;
        }

        return length;
    }
}
