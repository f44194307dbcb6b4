namespace Halvorn;

/// <summary>
/// List-like operations on arrays. An empty array gives the default value, random picks are uniform, and what changes
/// the length replaces the caller's array.
/// </summary>
public static class ArrayEx
{
    public static void Add<T>(ref T[] aSource, T aValue) => aSource = [.. aSource, aValue];

    public static void RemoveAt<T>(ref T[] aSource, int aDelIndex) =>
        aSource = [.. aSource.AsSpan(0, aDelIndex), .. aSource.AsSpan(aDelIndex + 1)];

    public static T[] Clone<T>(T[] aSource) => [.. aSource];

    /// <summary>By identity. It is no extension, or it would silently replace the usual test by equality.</summary>
    public static bool Contains<T>(T[] aSource, T aValue) where T : class? =>
        Array.Exists(aSource, aItem => ReferenceEquals(aItem, aValue));

    public static T? First<T>(this T[] aSource) => aSource.Length > 0 ? aSource[0] : default;

    public static T? Last<T>(this T[] aSource) => aSource.Length > 0 ? aSource[^1] : default;

    public static T? GetRandom<T>(this T[] aSource) => aSource.Length > 0 ? Rng.Pick(aSource) : default;

    public static T? Pop<T>(ref T[] aSource, int aIndex)
    {
        if (aIndex < 0 || aIndex >= aSource.Length)
        {
            return default;
        }

        var item = aSource[aIndex];
        RemoveAt(ref aSource, aIndex);
        return item;
    }

    public static T? PopFirst<T>(ref T[] aSource) => Pop(ref aSource, 0);

    public static T? PopLast<T>(ref T[] aSource) => Pop(ref aSource, aSource.Length - 1);

    public static T? PopRandom<T>(ref T[] aSource) => Pop(ref aSource, Rng.Range(0, aSource.Length));

    /// <summary>In place.</summary>
    public static void Shuffle<T>(this T[] aList)
    {
        for (var i = aList.Length - 1; i > 0; i--)
        {
            aList.Swap(i, Rng.Range(0, i + 1));
        }
    }

    public static void Swap<T>(this T[] aList, int aIndexA, int aIndexB) => ListExtension.Swap(aList, aIndexA, aIndexB);
}
