using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Kilnworks.Json;

/// <summary>
/// A node of a JSON document. Every value is held as text, and a conversion that fails gives zero. Asking a container
/// for what it lacks gives a placeholder, which <c>== null</c> takes for absent but <c>is null</c> does not.
/// </summary>
public partial class KilnJSONItem
{
    private string _key = "";

    /// <summary>The name under which an object holds this node.</summary>
    public virtual string Key => _key;

    public virtual string Value { get; set; } = "";
    public virtual IEnumerable<KilnJSONItem> Children => [];
    public virtual int NumChildren => 0;
    public virtual bool HasChildren => NumChildren > 0;
    public virtual KilnJSONObject? AsObject => this as KilnJSONObject;
    public virtual KilnJSONArray? AsArray => this as KilnJSONArray;

    public virtual int AsInt
    {
        get => NumberText.ToInt(Value);
        set => Value = NumberText.Of(value);
    }

    public virtual float AsFloat
    {
        get => NumberText.ToReal<float>(Value);
        set => Value = NumberText.Of(value);
    }

    public virtual double AsDouble
    {
        get => NumberText.ToReal<double>(Value);
        set => Value = NumberText.Of(value);
    }

    public virtual bool AsBool
    {
        get => Value.Equals(bool.TrueString, StringComparison.OrdinalIgnoreCase);
        set => Value = value.ToString();
    }

    public virtual Vector2 AsVector2
    {
        get => KilnPlayerPrefs.StrToVec2(Value);
        set => Value = KilnPlayerPrefs.Vec2ToStr(value);
    }

    public virtual Vector3 AsVector3
    {
        get => KilnPlayerPrefs.StrToVec3(Value);
        set => Value = KilnPlayerPrefs.Vec3ToStr(value);
    }

    public virtual Quaternion AsQuaternion
    {
        get => KilnPlayerPrefs.StrToQuat(Value);
        set => Value = KilnPlayerPrefs.QuatToStr(value);
    }

    public virtual Color AsColor
    {
        get
        {
            var text = Value;
            return (text.Length == 8 ? ByteColor.FromDigits(text) : null) ?? text.ToColor();
        }

        set => Value = value.ToHex(aIncludeAlpha: true);
    }

    [DisallowNull]
    public virtual KilnJSONItem? this[string aKey]
    {
        get => null;
        set { }
    }

    [DisallowNull]
    public virtual KilnJSONItem? this[int aIndex]
    {
        get => null;
        set { }
    }

    public static bool operator ==(KilnJSONItem? aLeft, KilnJSONItem? aRight) =>
        ReferenceEquals(aLeft, aRight) || (aLeft, aRight) is (KilnJSONFactory, null) or (null, KilnJSONFactory);

    public static bool operator !=(KilnJSONItem? aLeft, KilnJSONItem? aRight) => !(aLeft == aRight);

    public override bool Equals(object? aOther) => aOther is KilnJSONItem or null && this == (KilnJSONItem?)aOther;

    public override int GetHashCode() => base.GetHashCode();

    public void SetKey(string aValue) => _key = aValue;

    public virtual void Add(KilnJSONItem aItem) => Add("", aItem);

    public virtual void Add(string aKey, string aValue) => Add(aKey, new KilnJSONData(aValue));

    public virtual void Add(string? aKey, KilnJSONItem aItem) { }

    public virtual KilnJSONItem? Remove(string aKey) => null;

    public virtual KilnJSONItem? Remove(int aIndex) => null;

    public virtual KilnJSONItem? Remove(KilnJSONItem aItem) => null;

    public virtual bool QueryCheck(string aQuery) => Query(aQuery) is not null;

    /// <summary>Follows a dotted path, in which a number is a position. It adds nothing to the document.</summary>
    public virtual KilnJSONItem? Query(string aQuery)
    {
        var item = this;
        foreach (var step in aQuery.Split('.'))
        {
            item = int.TryParse(step, CultureInfo.InvariantCulture, out var index) ? item[index] : item[step];
            if (item == null)
            {
                return null;
            }
        }

        return item;
    }

    /// <summary>The compact text.</summary>
    public override string ToString() => nameof(KilnJSONItem);

    /// <summary>The indented text.</summary>
    public virtual string Export(string aPrefix = "") => ToString();

    /// <summary>Writes the binary form.</summary>
    public virtual void Serialize(BinaryWriter aWriter) { }
}
