namespace Kilnworks.Extensions;

/// <summary>
/// Operations on lists, where an empty list gives the default value. Random picks go through
/// <see cref="KilnRandom"/>, so the first and the last element come half as often as the others.
/// </summary>
public static class ListExtension
{
    public static T? First<T>(this List<T> aSource) => aSource.Count > 0 ? aSource[0] : default;

    public static T? Last<T>(this List<T> aSource) => aSource.Count > 0 ? aSource[^1] : default;

    public static T? GetRandom<T>(this List<T> aSource) => aSource.Count > 0 ? aSource[RandomIndex(aSource)] : default;

    public static T? PopFirst<T>(this List<T> aSource) => aSource.Pop(0);

    public static T? PopLast<T>(this List<T> aSource) => aSource.Pop(aSource.Count - 1);

    public static T? PopRandom<T>(this List<T> aSource) => aSource.Count > 0 ? aSource.Pop(RandomIndex(aSource)) : default;

    public static T? Pop<T>(this IList<T> aSource, int aIndex)
    {
        if (!Holds(aSource, aIndex))
        {
            return default;
        }

        var item = aSource[aIndex];
        aSource.RemoveAt(aIndex);
        return item;
    }

    public static List<T> Clone<T>(this List<T> aSource) => [.. aSource];

    /// <summary>In place.</summary>
    public static void Shuffle<T>(this IList<T> aList)
    {
        for (var i = aList.Count - 1; i > 0; i--)
        {
            aList.Swap(i, KilnRandom.Range(0, i));
        }
    }

    /// <summary>Does nothing when either index is outside the list.</summary>
    public static void Swap<T>(this IList<T> aList, int aIndexA, int aIndexB)
    {
        if (Holds(aList, aIndexA) && Holds(aList, aIndexB))
        {
            (aList[aIndexA], aList[aIndexB]) = (aList[aIndexB], aList[aIndexA]);
        }
    }

    private static bool Holds<T>(IList<T> aList, int aIndex) => aIndex >= 0 && aIndex < aList.Count;

    private static int RandomIndex<T>(List<T> aList) => KilnRandom.Range(0, aList.Count - 1);
}
