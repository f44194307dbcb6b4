namespace Kilnworks.Json;

/// <summary>
/// Stands for a member or an element that does not exist. Its first write, or typed read, puts a real node in that
/// place; later ones change nothing.
/// </summary>
public sealed class KilnJSONFactory(KilnJSONItem aParentItem, string? aMemberKey = null) : KilnJSONItem
{
    private KilnJSONItem? _parentItem = aParentItem;

    public override string Key => aMemberKey ?? "";
    public override KilnJSONObject AsObject => Attach(new KilnJSONObject());
    public override KilnJSONArray AsArray => Attach(new KilnJSONArray());

    /// <summary>All other conversions are written through this.</summary>
    public override string Value
    {
        get => Attach(new KilnJSONData("")).Value;
        set => Attach(new KilnJSONData(value));
    }

    public override int AsInt => Attach(new KilnJSONData(0)).AsInt;
    public override float AsFloat => AsInt;
    public override double AsDouble => AsInt;
    public override bool AsBool => Attach(new KilnJSONData(false)).AsBool;

    public override KilnJSONItem this[string aKey]
    {
        get => new KilnJSONFactory(this, aKey);
        set => Add(aKey, value);
    }

    public override KilnJSONItem this[int aIndex]
    {
        get => new KilnJSONFactory(this);
        set => Add(value);
    }

    public override void Add(KilnJSONItem aItem) => AsArray.Add(aItem);

    public override void Add(string? aKey, KilnJSONItem aItem) => AsObject.Add(aKey, aItem);

    public override string ToString() => nameof(KilnJSONFactory);

    public override string Export(string aPrefix = "") => "";

    private T Attach<T>(T aNode) where T : KilnJSONItem
    {
        if (aMemberKey is null)
        {
            _parentItem?.Add(aNode);
        }
        else
        {
            _parentItem?.Add(aMemberKey, aNode);
        }

        _parentItem = null;
        return aNode;
    }
}
