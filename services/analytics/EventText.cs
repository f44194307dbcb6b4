using System.Globalization;

namespace Halvorn;

/// <summary>The text of an id or a value as it goes into an event: the same in every culture, and never null.</summary>
internal static class EventText
{
    public static string Of<T>(T aValue) => Convert.ToString(aValue, CultureInfo.InvariantCulture) ?? "";
}
