/*
 * Loads letters on demand and caches each as a Glyph with its advance, its fill and a solid plate
 * for the outline. The indexer calls Load on a miss; Load picks a typeface that has the letter,
 * and Plate builds the filled-in shape from its path. Lengths from Skia are divided by PathSize,
 * so glyphs serve every text size.
 */
using System.Text;
using SkiaSharp;

namespace Halvorn.Desktop;

/// <summary>The system's bold sans, measured in font sizes.</summary>
internal sealed class Font
{
    public const float OutlineWidth = 0.115f;
    public const float LineHeight = 1.18f;

    private readonly Dictionary<Rune, Glyph> _glyphs = [];

    /// <summary>
    /// Measured from the H of the typeface in use; 0.72 stands in if that H has no ink.
    /// </summary>
    public float CapHeight => this[new Rune('H')].Fill?.Top ?? 0.72f;

    public Glyph this[Rune letter] => _glyphs.TryGetValue(letter, out var glyph) ? glyph : _glyphs[letter] = Load(letter);

    /// <summary>The letter with its bowls and notches filled in, so that its outline has no pinholes.</summary>
    private static SKPath Plate(SKPath path)
    {
        var points = new List<SKPoint>();
        using var measure = new SKPathMeasure(path, forceClosed: true);
        do
        {
            // Contours are sampled every 2 path units, closer than the 4-unit bands, so that even
            // a steep edge leaves points in each band it crosses.
            for (var distance = 0f; distance < measure.Length; distance += 2f)
            {
                points.Add(measure.GetPosition(distance));
            }
        }
        while (measure.NextContour());

        // Each band of the letter is bridged from its leftmost to its rightmost ink.
        var bands = points.GroupBy(point => (int)MathF.Floor(point.Y / 4f)).OrderBy(band => band.Key).ToList();
        using var plate = new SKPathBuilder();
        var left = bands.Select(band => band.MinBy(point => point.X));
        var right = bands.Select(band => band.MaxBy(point => point.X));
        // The polygon runs down the left edge and back up the right one. The union afterwards
        // restores ink that the sampled bands cut off.
        plate.AddPoly([.. left, .. right.Reverse()]);
        using var bridged = plate.Detach();
        return bridged.Op(path, SKPathOp.Union) ?? path;
    }

    private static Glyph Load(Rune letter)
    {
        if (Rune.IsControl(letter))
        {
            return new Glyph(0f, null, null);
        }

        using var font = new SKFont(SystemTypeface.BoldSans, GlyphShape.PathSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
        };
        if (!font.ContainsGlyph(letter.Value) && SystemTypeface.WithLetter(letter.Value) is { } other)
        {
            font.Typeface = other;
        }

        // This must follow the choice of typeface and precede measuring: a face of weight 400 is
        // thickened, one of 700 is not.
        font.Embolden = font.Typeface.FontWeight < (int)SKFontStyleWeight.SemiBold;
        var advance = font.MeasureText(letter.ToString()) / GlyphShape.PathSize;
        return font.GetGlyphPath(font.GetGlyph(letter.Value)) is { IsEmpty: false } path
            ? new Glyph(advance, new GlyphShape(path, 0f), new GlyphShape(Plate(path), OutlineWidth))
            : new Glyph(advance, null, null);
    }
}
