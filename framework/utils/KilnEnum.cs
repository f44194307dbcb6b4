/*
 * Lists, picks and parses enumeration members. Both Parse forms go through Find, which gives null
 * for an unknown name; the callers turn that into an exception or the default.
 */
namespace Kilnworks.Utils;

/// <summary>The members of enumerations. Only a member's exact name parses, never a number.</summary>
public static class KilnEnum
{
    public static T[] GetValues<T>() where T : struct, Enum => Enum.GetValues<T>();

    public static string[] GetStringValues<T>() where T : struct, Enum => Enum.GetNames<T>();

    public static T GetRandomValue<T>() where T : struct, Enum
    {
        var values = GetValues<T>();
        // KilnRandom.Range includes its upper end, hence the minus 1. Its rounding makes the first
        // and last members rarer: of three, the middle one comes about half the time.
        return values[KilnRandom.Range(0, values.Length - 1)];
    }

    /// <exception cref="FormatException">No member has that name.</exception>
    public static T Parse<T>(string? aValue) where T : struct, Enum => (T)Parse(typeof(T), aValue);

    public static T Parse<T>(string? aValue, T aDefaultValue) where T : struct, Enum =>
        (T?)Find(typeof(T), aValue) ?? aDefaultValue;

    internal static object Parse(Type aType, string? aName) =>
        Find(aType, aName) ?? throw new FormatException($"{aType.Name} has no member `{aName}`.");

    /// <summary>
    /// IsDefined looks for the exact name first, because Enum.Parse alone would also accept "1" or
    /// a comma-separated list.
    /// </summary>
    internal static object? Find(Type aType, string? aName) =>
        aName is not null && Enum.IsDefined(aType, aName) ? Enum.Parse(aType, aName) : null;
}
