/*
 * Holds the elements of a JSON array in one list and gives them out by index, as text or as bytes.
 * It accepts the same keyed calls as other nodes but drops the key, so a keyed write adds an
 * element and never replaces one. Reading an absent element returns a KilnJSONFactory tied to this
 * array.
 */
using System.Collections;

namespace Kilnworks.Json;

/// <summary>Elements in order. Keys are ignored, and whatever has no place is appended.</summary>
public sealed class KilnJSONArray : KilnJSONItem, IEnumerable<KilnJSONItem>
{
    private readonly List<KilnJSONItem> _list = [];

    public override IEnumerable<KilnJSONItem> Children => _list;
    public override int NumChildren => _list.Count;

    public override KilnJSONItem this[string aKey]
    {
        get => new KilnJSONFactory(this, aKey);
        set => _list.Add(value);
    }

    public override KilnJSONItem this[int aIndex]
    {
        get => _list.ElementAtOrDefault(aIndex) ?? new KilnJSONFactory(this);
        set
        {
            // An index outside the list appends: with two elements, writing index 7 or -1 lands at
            // index 2.
            if (aIndex >= 0 && aIndex < _list.Count)
            {
                _list[aIndex] = value;
            }
            else
            {
                _list.Add(value);
            }
        }
    }

    public override void Add(string? aKey, KilnJSONItem aItem) => _list.Add(aItem);

    public override KilnJSONItem? Remove(string aKey) => _list.Pop(_list.FindIndex(aItem => aItem.Key == aKey));

    public override KilnJSONItem? Remove(int aIndex) => _list.Pop(aIndex);

    public override KilnJSONItem? Remove(KilnJSONItem aItem) => _list.Pop(_list.IndexOf(aItem));

    public override string ToString() => $"[ {string.Join(", ", _list)} ]";

    public override string Export(string aPrefix = "") =>
        $"[{Lines(_list.Select(aItem => aItem.Export(aPrefix + IndentStep)), aPrefix)}]";

    public override void Serialize(BinaryWriter aWriter)
    {
        aWriter.Write((byte)KilnJSONBinaryTag.Array);
        // The count goes ahead because nothing marks the end of the elements. Two integers take 1
        // + 4 + 2 × 5 = 15 bytes.
        aWriter.Write(_list.Count);
        _list.ForEach(aItem => aItem.Serialize(aWriter));
    }

    public IEnumerator<KilnJSONItem> GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
