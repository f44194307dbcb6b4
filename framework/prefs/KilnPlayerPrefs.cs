using System.Globalization;
using System.Reflection;

namespace Kilnworks.Prefs;

/// <summary>Stores each marked field of a record as one preference. The text forms are a file format.</summary>
public static class KilnPlayerPrefs
{
    private const char Bar = '|';
    private const char Space = ' ';

    private const NumberStyles NumberStyle =
        NumberStyles.Float | NumberStyles.AllowTrailingSign | NumberStyles.AllowCurrencySymbol;

    private static readonly NumberFormatInfo NumberFormat = NumberFormatInfo.ReadOnly(new() { CurrencySymbol = "$" });

    /// <summary>Does not flush.</summary>
    public static void Serialize<T>(T aObject) where T : class
    {
        foreach (var (key, field) in Marked<T>.Fields)
        {
            switch (field.GetValue(aObject) ?? (field.FieldType == typeof(string) ? "" : null))
            {
                case int number: Preferences.SetInt(key, number); break;
                case float number: Preferences.SetFloat(key, number); break;
                case bool flag: Preferences.SetInt(key, flag ? 1 : 0); break;
                case var value when ToText(value) is { } text: Preferences.SetString(key, text); break;
            }
        }
    }

    /// <summary>A key that is absent, or holds another type, leaves its field as it is.</summary>
    public static void Deserialize<T>(T aObject) where T : class
    {
        foreach (var (key, field) in Marked<T>.Fields)
        {
            field.SetValue(aObject, Read(key, field.FieldType, field.GetValue(aObject)));
        }
    }

    /// <summary>Takes "," or "." as the decimal point. What is not a finite number gives 0.</summary>
    public static float ParseFloat(string aValue) => Parse<float>(aValue);

    /// <inheritdoc cref="ParseFloat"/>
    public static double ParseDouble(string aValue) => Parse<double>(aValue);

    public static string Vec2ToStr(Vector2 aValue) => Join([aValue.X, aValue.Y]);

    public static string Vec3ToStr(Vector3 aValue) => Join([aValue.X, aValue.Y, aValue.Z]);

    public static string QuatToStr(Quaternion aValue) => Join([aValue.X, aValue.Y, aValue.Z, aValue.W]);

    public static Vector2 StrToVec2(string aValue) => Floats(aValue) is [var x, var y, ..] ? new(x, y) : default;

    public static Vector3 StrToVec3(string aValue) =>
        Floats(aValue) is [var x, var y, var z, ..] ? new(x, y, z) : default;

    public static Quaternion StrToQuat(string aValue) =>
        Floats(aValue) is [var x, var y, var z, var w, ..] ? new(x, y, z, w) : Quaternion.Identity;

    private static object? Read(string aKey, Type aType, object? aCurrent) => aCurrent switch
    {
        int number => Preferences.GetInt(aKey, number),
        float number => Preferences.GetFloat(aKey, number),
        bool flag => Preferences.GetInt(aKey, flag ? 1 : 0) > 0,
        Array when ToText(aCurrent) is { } text => FromText(Preferences.GetString(aKey, text), aType),
        _ when Preferences.GetString(aKey, null!) is { } text => FromText(text, aType) ?? aCurrent,
        _ => aCurrent,
    };

    private static string? ToText(object? aValue) => aValue switch
    {
        string text => text,
        Vector2 vector => Vec2ToStr(vector),
        Vector3 vector => Vec3ToStr(vector),
        Quaternion rotation => QuatToStr(rotation),
        Enum member => member.ToString(),
        string[] texts => string.Join(Bar, texts),
        int[] numbers when numbers.GetType() == typeof(int[]) => Join<int>(numbers),
        float[] numbers => Join<float>(numbers),
        _ => null,
    };

    private static object? FromText(string aText, Type aType) => aType switch
    {
        _ when aType == typeof(string) => aText,
        _ when aType == typeof(Vector2) => StrToVec2(aText),
        _ when aType == typeof(Vector3) => StrToVec3(aText),
        _ when aType == typeof(Quaternion) => StrToQuat(aText),
        _ when aType == typeof(string[]) => aText.Split(Bar),
        _ when aType == typeof(int[]) => Array.ConvertAll(aText.Split(Space), ParseInt),
        _ when aType == typeof(float[]) => Floats(aText),
        { IsEnum: true } when Enum.IsDefined(aType, aText) => Enum.Parse(aType, aText),
        _ => null,
    };

    private static string Join<T>(T[] aNumbers) where T : IFormattable =>
        string.Join(Space, aNumbers.Select(static aNumber => aNumber.ToString(null, NumberFormat)));

    private static float[] Floats(string aText) => Array.ConvertAll(aText.Split(Space), ParseFloat);

    private static int ParseInt(string aText) => int.TryParse(aText, NumberFormat, out var number) ? number : 0;

    private static T Parse<T>(string aText) where T : struct, INumberBase<T> =>
        T.TryParse(aText.Replace(',', '.'), NumberStyle, NumberFormat, out var number) && T.IsFinite(number)
            ? number
            : T.Zero;

    private static class Marked<T>
    {
        public static readonly (string Key, FieldInfo Field)[] Fields =
        [
            .. from field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance)
               let mark = field.GetCustomAttribute<PlayerPrefsAttribute>()
               where mark is not null
               orderby field.MetadataToken
               select (mark.Key, field),
        ];
    }
}
