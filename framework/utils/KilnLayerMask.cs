/*
 * Builds, edits and describes layer masks, in which bit n stands for layer n. Names are looked up
 * in the engine's current catalog at each call, where a name's index is its layer number. The
 * editing methods work on values and return a new mask, and the int variants rest on NamesToMask
 * too.
 */
namespace Kilnworks.Utils;

/// <summary>Between layer masks and layer names. A name that no layer has counts for nothing.</summary>
public static class KilnLayerMask
{
    private static string?[] Names => Engine.Current.Catalog.LayerNames;

    public static LayerMask Create(params string[] aLayerNames) => NamesToMask(aLayerNames);

    public static LayerMask Create(params int[] aLayerNumbers) => LayerNumbersToMask(aLayerNumbers);

    public static LayerMask NamesToMask(params string[] aLayerNames) =>
        LayerMask.Of([.. aLayerNames.Where(static aName => Array.IndexOf(Names, aName) >= 0)]);

    /// <summary>
    /// Sets one bit per number: layers 0 and 3 give 1 | 8 = 9. The shift uses only the low five
    /// bits of the number, so numbers should stay within 0 to 31.
    /// </summary>
    public static LayerMask LayerNumbersToMask(params int[] aLayerNumbers) =>
        new(aLayerNumbers.Aggregate(0u, static (aBits, aLayer) => aBits | 1u << aLayer));

    /// <summary>
    /// Set bits whose layer has no name are left out, so turning the names back into a mask can
    /// lose layers.
    /// </summary>
    public static string[] MaskToNames(LayerMask aOriginal) =>
        [.. Names.Where((aName, aLayer) => !string.IsNullOrEmpty(aName) && aOriginal.Contains(aLayer))!];

    public static string MaskToString(LayerMask aOriginal, string aDelimiter = ", ") =>
        string.Join(aDelimiter, MaskToNames(aOriginal));

    /// <summary>
    /// Flips every bit, those of unnamed layers included.
    /// </summary>
    public static LayerMask Inverse(LayerMask aOriginal) => new(~aOriginal.Bits);

    public static LayerMask AddToMask(LayerMask aOriginal, params string[] aLayerNames) =>
        aOriginal | NamesToMask(aLayerNames);

    public static LayerMask RemoveFromMask(LayerMask aOriginal, params string[] aLayerNames) =>
        new(aOriginal.Bits & ~NamesToMask(aLayerNames).Bits);

    public static bool IsInLayerMask(SceneObject aObject, LayerMask aLayerMask) => aLayerMask.Contains(aObject.Layer);

    public static int SetLayerMask(params string[] aLayerNames) => (int)NamesToMask(aLayerNames).Bits;

    /// <summary>
    /// With no known name the mask is 0 and the result is -1, which has all bits set.
    /// </summary>
    public static int SetNotLayerMask(params string[] aLayerNames) => ~SetLayerMask(aLayerNames);
}
