/*
 * Keeps named members in an ordered dictionary, so that each can be reached by key or by position.
 * Add and the positional setter both end in the string indexer's setter, which keeps the node's
 * own key equal to the dictionary's. ToString, Export and Serialize walk the members in order and
 * recurse into each.
 */
using System.Collections;

namespace Kilnworks.Json;

/// <summary>Members by key, in the order of adding.</summary>
public sealed class KilnJSONObject : KilnJSONItem, IEnumerable<KeyValuePair<string, KilnJSONItem>>
{
    private readonly OrderedDictionary<string, KilnJSONItem> _dict = [];

    public override IEnumerable<KilnJSONItem> Children => _dict.Values;
    public override int NumChildren => _dict.Count;

    public override KilnJSONItem this[string aKey]
    {
        get => _dict.TryGetValue(aKey, out var member) ? member : new KilnJSONFactory(this, aKey);
        set
        {
            value.SetKey(aKey);
            // An existing key keeps its position; a new one goes to the end.
            _dict[aKey] = value;
        }
    }

    public override KilnJSONItem this[int aIndex]
    {
        get => Holds(aIndex) ? _dict.GetAt(aIndex).Value : new KilnJSONFactory(this);
        set
        {
            // A position out of range is ignored; otherwise the new node takes over the old
            // member's key and place.
            if (Holds(aIndex))
            {
                this[_dict.GetAt(aIndex).Key] = value;
            }
        }
    }

    /// <summary>Replaces a member of the same key. Without a key, a unique one is made up.</summary>
    public override void Add(string? aKey, KilnJSONItem aItem) =>
        this[string.IsNullOrEmpty(aKey) ? KilnRandom.GetGuidDefault() : aKey] = aItem;

    public override KilnJSONItem? Remove(string aKey) => _dict.Remove(aKey, out var member) ? member : null;

    public override string ToString() =>
        $"{{ {string.Join(", ", _dict.Select(static aMember => $"{Quote(aMember.Key)}: {aMember.Value}"))} }}";

    public override string Export(string aPrefix = "")
    {
        // Each level passes on a longer prefix: top members are indented by three spaces, their
        // own members by six.
        var members = _dict.Select(aMember => $"{Quote(aMember.Key)}: {aMember.Value.Export(aPrefix + IndentStep)}");
        return $"{{{Lines(members, aPrefix)}}}";
    }

    public override void Serialize(BinaryWriter aWriter)
    {
        aWriter.Write((byte)KilnJSONBinaryTag.Object);
        // ReadChildren loops by this count, so it must precede the members. An empty object takes
        // five bytes: the tag and a four-byte zero.
        aWriter.Write(_dict.Count);
        foreach (var (key, member) in _dict)
        {
            aWriter.Write(key);
            member.Serialize(aWriter);
        }
    }

    public IEnumerator<KeyValuePair<string, KilnJSONItem>> GetEnumerator() => _dict.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private bool Holds(int aIndex) => aIndex >= 0 && aIndex < _dict.Count;
}
