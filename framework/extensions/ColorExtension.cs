namespace Kilnworks.Extensions;

/// <summary>Colours to and from text, and small adjustments.</summary>
public static class ColorExtension
{
    /// <summary>Upper-case pairs, without "#".</summary>
    public static string ToHex(this ByteColor aColor, bool aIncludeAlpha = false) =>
        Convert.ToHexString([aColor.R, aColor.G, aColor.B, aColor.A])[..(aIncludeAlpha ? 8 : 6)];

    public static string ToHex(this Color aColor, bool aIncludeAlpha = false) => ((ByteColor)aColor).ToHex(aIncludeAlpha);

    /// <summary>Reads hexadecimal pairs with a "#", or four numbers between spaces. Anything else is clear black.</summary>
    public static ByteColor ToColor(this string aHex)
    {
        if (aHex.Contains('#'))
        {
            var digits = aHex.Replace("0x", "").Replace("#", "");
            return digits.Length >= 6 ? ByteColor.FromDigits(digits) ?? default : default;
        }

        return NumberText.ToFloats(aHex, aFallback: 1f) is [var r, var g, var b, var a, ..]
            ? (ByteColor)new Color(r, g, b, a)
            : default;
    }

    /// <summary>A copy with the given channels replaced.</summary>
    public static Color Set(this Color aColor, float? aR = null, float? aG = null, float? aB = null, float? aA = null) =>
        new(aR ?? aColor.R, aG ?? aColor.G, aB ?? aColor.B, aA ?? aColor.A);

    public static Color SetAlpha(this Color aColor, float aAlpha) => aColor.WithAlpha(aAlpha);

    /// <summary>From -1, which is black, to 1, which is white.</summary>
    public static Color ChangeBrightness(this Color aColor, float aAmount) =>
        aAmount < 0f ? aColor.Darker(-aAmount) : aColor.Lighter(aAmount);

    /// <summary>A factor of 0 gives the grey of the same brightness, and 1 changes nothing.</summary>
    public static Color ChangeSaturation(this Color aColor, float aFactor)
    {
        var grey = 0.299f * aColor.R + 0.587f * aColor.G + 0.114f * aColor.B;
        return new Color(Channel(aColor.R), Channel(aColor.G), Channel(aColor.B), aColor.A);

        float Channel(float aValue) => Maths.Clamp01(float.Lerp(grey, aValue, aFactor));
    }
}
