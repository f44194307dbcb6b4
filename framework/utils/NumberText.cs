using System.Globalization;

namespace Kilnworks.Utils;

/// <summary>Numbers in stored text: written alike in every culture, and read with "." or "," as the decimal point.</summary>
internal static class NumberText
{
    private const NumberStyles RealStyle =
        NumberStyles.Float | NumberStyles.AllowTrailingSign | NumberStyles.AllowCurrencySymbol;

    private static readonly NumberFormatInfo Format = NumberFormatInfo.ReadOnly(new() { CurrencySymbol = "$" });

    public static string Of<T>(T aNumber) where T : IFormattable => aNumber.ToString(null, Format);

    public static string Join<T>(params T[] aNumbers) where T : IFormattable => string.Join(' ', aNumbers.Select(Of));

    public static int ToInt(string aText) => int.TryParse(aText, Format, out var number) ? number : 0;

    /// <summary>What is not a finite number gives the fallback.</summary>
    public static T ToReal<T>(string aText, T aFallback = default) where T : struct, IFloatingPoint<T> =>
        T.TryParse(aText.Replace(',', '.'), RealStyle, Format, out var number) && T.IsFinite(number) ? number : aFallback;

    public static int[] ToInts(string aText) => Array.ConvertAll(aText.Split(' '), ToInt);

    public static float[] ToFloats(string aText, float aFallback = 0f) =>
        Array.ConvertAll(aText.Split(' '), aPart => ToReal(aPart, aFallback));
}
