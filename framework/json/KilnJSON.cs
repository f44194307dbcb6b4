/*
 * Loads JSON from text, content files and disk, and copies marked fields between objects and
 * nodes. For content files, the text loaders end in Parse and the stream loaders in
 * KilnJSONItem.LoadFromStream. Serialize passes each marked field through ToNode, and Deserialize
 * passes each member back through FromNode. These two switches have to cover the same types, or a
 * field would be written and not read back. A null from either one means that the field is
 * skipped.
 */
using System.Reflection;

namespace Kilnworks.Json;

/// <summary>Reads documents, and maps records to and from them by their <see cref="JsonFieldAttribute"/> marks.</summary>
public static class KilnJSON
{
    /// <summary>The outermost container; null when the text has none.</summary>
    /// <exception cref="FormatException">A quote or a bracket is unmatched.</exception>
    public static KilnJSONItem? Parse(string aJSON) => new JsonTextParser(aJSON).Parse();

    public static KilnJSONItem LoadFromAsStream(ContentFile aAsset) =>
        KilnJSONItem.LoadFromStream(new MemoryStream(aAsset.Bytes));

    public static KilnJSONItem? LoadFromAsText(ContentFile aAsset) => Parse(aAsset.Text);

    public static KilnJSONItem LoadFromResourcesAsStream(string aFileName) =>
        LoadFromAsStream(Assets.Get<ContentFile>(aFileName));

    public static KilnJSONItem? LoadFromResourcesAsText(string aFileName) =>
        LoadFromAsText(Assets.Get<ContentFile>(aFileName));

    public static KilnJSONItem LoadFromFileAsStream(string aFileName) => KilnJSONItem.LoadFromFileAsStream(aFileName);

    public static KilnJSONItem? LoadFromFileAsText(string aFileName) => KilnJSONItem.LoadFromFileAsText(aFileName);

    /// <summary>A marked field of a type that has no JSON form is skipped.</summary>
    public static KilnJSONObject Serialize<T>(T aObject) where T : class
    {
        var data = new KilnJSONObject();
        foreach (var (mark, field) in MarkedFields<T, JsonFieldAttribute>.All)
        {
            // A null string is written as empty text; any other null field yields no node, and its
            // key is left out.
            if (ToNode(field.GetValue(aObject) ?? (field.FieldType == typeof(string) ? "" : null)) is { } node)
            {
                data[mark.Key] = node;
            }
        }

        return data;
    }

    /// <summary>A missing member reads as empty, and is added to the data.</summary>
    /// <exception cref="FormatException">The text of an enumeration names none of its members.</exception>
    public static T Deserialize<T>(KilnJSONItem aData, T aObject) where T : class
    {
        foreach (var (mark, field) in MarkedFields<T, JsonFieldAttribute>.All)
        {
            // Null from FromNode leaves the field alone, so a type without a JSON form keeps the
            // value that aObject came with.
            if (FromNode(aData[mark.Key] ?? new KilnJSONData(""), field.FieldType) is { } value)
            {
                field.SetValue(aObject, value);
            }
        }

        return aObject;
    }

    /// <summary>The type of that full name, sought here, in the module that the name begins with, and in ours.</summary>
    public static Type? GetType(string aTypeName) => Type.GetType(aTypeName)
        ?? AppDomain.CurrentDomain.GetAssemblies()
            .Where(aModule => aModule.GetName().Name == aTypeName.Split('.')[0])
            .Concat(typeof(KilnJSON).Assembly.GetReferencedAssemblies().Select(Assembly.Load))
            .Select(aModule => aModule.GetType(aTypeName))
            .FirstOrDefault(static aType => aType is not null);

    /// <summary>
    /// Chooses by the value's run-time type. Enumerations go out as names, so renaming a member
    /// makes stored data unreadable. The runtime lets an enumeration array or uint[] pass as int[],
    /// hence the exact type check; without it such an array would be written as numbers that
    /// FromNode does not read back.
    /// </summary>
    private static KilnJSONItem? ToNode(object? aValue) => aValue switch
    {
        string text => new KilnJSONData(text),
        int number => new KilnJSONData(number),
        float number => new KilnJSONData(number),
        bool flag => new KilnJSONData(flag),
        Vector2 vector => new KilnJSONData(vector),
        Vector3 vector => new KilnJSONData(vector),
        Quaternion rotation => new KilnJSONData(rotation),
        Color color => new KilnJSONData(color),
        Enum member => new KilnJSONData(member.ToString()),
        LayerMask mask => ToArray(KilnLayerMask.MaskToNames(mask)),
        int[] numbers when numbers.GetType() == typeof(int[]) => ToArray(numbers),
        float[] numbers => ToArray(numbers),
        _ => null,
    };

    /// <summary>
    /// Chooses by the field's declared type, since a leaf keeps its value as text: 5 becomes a
    /// number for an int or float field and stays text for a string.
    /// </summary>
    private static object? FromNode(KilnJSONItem aNode, Type aType) => aType switch
    {
        _ when aType == typeof(string) => aNode.Value,
        _ when aType == typeof(int) => aNode.AsInt,
        _ when aType == typeof(float) => aNode.AsFloat,
        _ when aType == typeof(bool) => aNode.AsBool,
        _ when aType == typeof(Vector2) => aNode.AsVector2,
        _ when aType == typeof(Vector3) => aNode.AsVector3,
        _ when aType == typeof(Quaternion) => aNode.AsQuaternion,
        _ when aType == typeof(Color) => aNode.AsColor,
        _ when aType == typeof(LayerMask) => KilnLayerMask.NamesToMask(FromArray(aNode, static aItem => aItem.Value)),
        _ when aType == typeof(int[]) => FromArray(aNode, static aItem => aItem.AsInt),
        _ when aType == typeof(float[]) => FromArray(aNode, static aItem => aItem.AsFloat),
        { IsEnum: true } => KilnEnum.Parse(aType, aNode.Value),
        _ => null,
    };

    /// <summary>
    /// The callers pass strings, ints or floats, for which ToNode has a case; another element type
    /// needs its case there first.
    /// </summary>
    private static KilnJSONArray ToArray<T>(T[] aValues) => [.. aValues.Select(static aValue => ToNode(aValue)!)];

    /// <summary>
    /// Null from AsArray gives an empty array, so a null array that Serialize left out comes back
    /// empty.
    /// </summary>
    private static T[] FromArray<T>(KilnJSONItem aNode, Func<KilnJSONItem, T> aRead) => [.. (aNode.AsArray ?? []).Select(aRead)];
}
