/*
 * Each getter hands its own list to Draw, which picks the text of a random entry; a list left out
 * of the constructor is null and gives the empty text as well.
 */
namespace Halvorn;

/// <summary>Draws random names. An empty list gives the empty text.</summary>
public sealed class NameGenerator(
    KilnJSONArray? aNames, KilnJSONArray? aFirstNames = null, KilnJSONArray? aMiddleNames = null, KilnJSONArray? aPlaces = null)
{
    public string GetName() => Draw(aNames);

    public string GetFirstName() => Draw(aFirstNames);

    public string GetMiddleName() => Draw(aMiddleNames);

    public string GetPlace() => Draw(aPlaces);

    private static string Draw(KilnJSONArray? aList) =>
        aList is { NumChildren: > 0 } ? aList[KilnRandom.Range(0, aList.NumChildren - 1)].Value : "";
}
