/*
 * Copies the marked fields of an object to and from Preferences by reflection, one key per field.
 * Serialize writes int, float and bool fields as numbers and turns the rest into text with ToText.
 * Deserialize checks the stored type against StoredType, then lets Read fetch the value and
 * FromText rebuild it. These helpers must agree on each supported type, so a new type needs a case
 * in both ToText and FromText.
 */
using System.Globalization;

namespace Kilnworks.Prefs;

/// <summary>Stores each marked field of a record as one preference. The text forms are a file format.</summary>
public static class KilnPlayerPrefs
{
    /// <summary>
    /// Separates the elements of a string array, so three elements of "0" are stored as 0|0|0. With
    /// another character here, arrays already stored would no longer split.
    /// </summary>
    private const char Bar = '|';

    /// <summary>Does not flush.</summary>
    public static void Serialize<T>(T aObject) where T : class
    {
        foreach (var (mark, field) in MarkedFields<T, PlayerPrefsAttribute>.All)
        {
            var key = mark.Key ?? field.Name;
            // A null string is stored as empty text. Any other null, or a type that ToText does
            // not know, matches no case, and its key keeps what it held.
            switch (field.GetValue(aObject) ?? (field.FieldType == typeof(string) ? "" : null))
            {
                case int number: Preferences.SetInt(key, number); break;
                case float number: Preferences.SetFloat(key, number); break;
                case bool flag: Preferences.SetInt(key, flag ? 1 : 0); break;
                case var value when ToText(value) is { } text: Preferences.SetString(key, text); break;
            }
        }
    }

    /// <summary>A key that is absent leaves its field as it is; one of another type does so with a warning.</summary>
    public static void Deserialize<T>(T aObject) where T : class
    {
        foreach (var (mark, field) in MarkedFields<T, PlayerPrefsAttribute>.All)
        {
            var (key, current) = (mark.Key ?? field.Name, field.GetValue(aObject));
            // The expected type comes from the field's present value, so a null field skips this
            // test and Read goes by its declared type instead.
            if (Preferences.TypeOf(key) is { } stored && StoredType(current) is { } expected && stored != expected)
            {
                WarnDamaged(key, current);
                continue;
            }

            // This changes the caller's own object, which is why T must be a class: a struct would
            // be boxed and the change lost.
            field.SetValue(aObject, Read(key, field.FieldType, current));
        }
    }

    /// <summary>Warns that the key's stored value could not be used, and that its field holds the given one.</summary>
    public static void WarnDamaged(string aKey, object? aValue) =>
        Preferences.WarnDamaged(aKey, $"reads as {aValue switch
        {
            bool flag => flag ? "true" : "false",
            int or float => Convert.ToString(aValue, CultureInfo.InvariantCulture),
            _ => $"\"{ToText(aValue)}\"",
        }}");

    /// <summary>Takes "," or "." as the decimal point. What is not a finite number gives 0.</summary>
    public static float ParseFloat(string aValue) => NumberText.ToReal<float>(aValue);

    /// <inheritdoc cref="ParseFloat"/>
    public static double ParseDouble(string aValue) => NumberText.ToReal<double>(aValue);

    public static string Vec2ToStr(Vector2 aValue) => NumberText.Join(aValue.X, aValue.Y);

    public static string Vec3ToStr(Vector3 aValue) => NumberText.Join(aValue.X, aValue.Y, aValue.Z);

    public static string QuatToStr(Quaternion aValue) => NumberText.Join(aValue.X, aValue.Y, aValue.Z, aValue.W);

    public static Vector2 StrToVec2(string aValue) =>
        NumberText.ToFloats(aValue) is [var x, var y, ..] ? new(x, y) : default;

    public static Vector3 StrToVec3(string aValue) =>
        NumberText.ToFloats(aValue) is [var x, var y, var z, ..] ? new(x, y, z) : default;

    /// <summary>
    /// Fewer than four numbers give the identity, since four zeros would not be a rotation.
    /// </summary>
    public static Quaternion StrToQuat(string aValue) =>
        NumberText.ToFloats(aValue) is [var x, var y, var z, var w, ..] ? new(x, y, z, w) : Quaternion.Identity;

    /// <summary>
    /// The present value picks the getter and serves as the default. Where FromText gives null, as
    /// for a colour text under six characters, the present value stays.
    /// </summary>
    private static object? Read(string aKey, Type aType, object? aCurrent) => aCurrent switch
    {
        int number => Preferences.GetInt(aKey, number),
        float number => Preferences.GetFloat(aKey, number),
        bool flag => Preferences.GetInt(aKey, flag ? 1 : 0) > 0,
        Array when ToText(aCurrent) is { } text => FromText(Preferences.GetString(aKey, text), aType),
        _ when Preferences.GetString(aKey, null!) is { } text => FromText(text, aType) ?? aCurrent,
        _ => aCurrent,
    };

    /// <summary>
    /// Must mirror the cases of Serialize: a bool counts as int because it is stored as 1 or 0.
    /// Null means that no type is expected.
    /// </summary>
    private static Type? StoredType(object? aValue) => aValue switch
    {
        int or bool => typeof(int),
        float => typeof(float),
        _ when ToText(aValue) is not null => typeof(string),
        _ => null,
    };

    /// <summary>
    /// Null marks a type that is not stored. The exact test on int[] is needed because the runtime
    /// also lets a uint[] or an array of int-based enum members match that pattern.
    /// </summary>
    private static string? ToText(object? aValue) => aValue switch
    {
        string text => text,
        Vector2 vector => Vec2ToStr(vector),
        Vector3 vector => Vec3ToStr(vector),
        Quaternion rotation => QuatToStr(rotation),
        Color color => color.ToHex(),
        Enum member => member.ToString(),
        string[] texts => string.Join(Bar, texts),
        int[] numbers when numbers.GetType() == typeof(int[]) => NumberText.Join(numbers),
        float[] numbers => NumberText.Join(numbers),
        _ => null,
    };

    private static object? FromText(string aText, Type aType) => aType switch
    {
        _ when aType == typeof(string) => aText,
        _ when aType == typeof(Vector2) => StrToVec2(aText),
        _ when aType == typeof(Vector3) => StrToVec3(aText),
        _ when aType == typeof(Quaternion) => StrToQuat(aText),
        _ when aType == typeof(Color) && aText.Length >= 6 => (Color?)ByteColor.FromDigits(aText[..6]),
        _ when aType == typeof(string[]) => aText.Split(Bar),
        _ when aType == typeof(int[]) => NumberText.ToInts(aText),
        _ when aType == typeof(float[]) => NumberText.ToFloats(aText),
        { IsEnum: true } => KilnEnum.Find(aType, aText),
        _ => null,
    };
}
