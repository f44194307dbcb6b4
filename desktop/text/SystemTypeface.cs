using SkiaSharp;

namespace Halvorn.Desktop;

/// <summary>Finds typefaces among those installed. On Linux that is a search of the font folder, without fontconfig.</summary>
internal static class SystemTypeface
{
    // Of like weight and width, so that labels look much the same on every system.
    private static readonly string[] Favourites = ["DejaVu Sans", "Verdana", "Noto Sans", "Liberation Sans", "Arial"];

    private static readonly Lazy<SKTypeface?> Preferred = new(() => WithLetter('A'));

    /// <summary>A bold sans or, failing that, any typeface with Latin letters.</summary>
    /// <exception cref="DisplayException">There is no font at all.</exception>
    public static SKTypeface BoldSans => Preferred.Value
        ?? throw new DisplayException("Halvorn needs a font for its text, such as DejaVu Sans, and found none.");

    public static SKTypeface? WithLetter(int codePoint) => Favourites
        .Concat(SKFontManager.Default.FontFamilies.OrderBy(family => !family.Contains("Sans")).ThenBy(family => family.Length))
        .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
        .FirstOrDefault(typeface => typeface is not null && Has(typeface, codePoint));

    private static bool Has(SKTypeface typeface, int codePoint)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(codePoint);
    }
}
