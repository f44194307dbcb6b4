using System.Text;
using SkiaSharp;

namespace Halvorn.Desktop;

/// <summary>The system's bold sans, measured in font sizes.</summary>
internal sealed class Font
{
    public const float OutlineWidth = 0.115f;
    public const float LineHeight = 1.18f;

    // Of like weight and width, so that labels look much the same on every system.
    private static readonly string[] Families = ["DejaVu Sans", "Verdana", "Noto Sans", "Liberation Sans", "Arial"];

    private readonly SKTypeface _typeface = FindTypeface();
    private readonly Dictionary<Rune, Glyph> _glyphs = [];

    public float CapHeight => this[new Rune('H')].Fill?.Top ?? 0.72f;

    public Glyph this[Rune letter] => _glyphs.TryGetValue(letter, out var glyph) ? glyph : _glyphs[letter] = Load(letter);

    private static SKTypeface FindTypeface() =>
        Families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)).FirstOrDefault(face => face is not null)
        ?? SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold)
        ?? SKTypeface.Default;

    /// <summary>The convex hull of a path. An outline around it has no pinholes in bowls and notches.</summary>
    private static SKPath Plate(SKPath path)
    {
        var points = new List<SKPoint>();
        using var measure = new SKPathMeasure(path, forceClosed: true);
        do
        {
            for (var distance = 0f; distance < measure.Length; distance += 2f)
            {
                points.Add(measure.GetPosition(distance));
            }
        }
        while (measure.NextContour());

        // Each band of the letter is bridged from its leftmost to its rightmost ink.
        var bands = points.GroupBy(point => (int)MathF.Floor(point.Y / 4f)).OrderBy(band => band.Key).ToList();
        using var plate = new SKPathBuilder();
        plate.AddPoly([.. bands.Select(band => band.MinBy(point => point.X)), .. bands.Select(band => band.MaxBy(point => point.X)).Reverse()]);
        using var bridged = plate.Detach();
        return bridged.Op(path, SKPathOp.Union) ?? path;
    }

    private Glyph Load(Rune letter)
    {
        using var font = new SKFont(_typeface, GlyphShape.PathSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        if (!font.ContainsGlyph(letter.Value) && SKFontManager.Default.MatchCharacter(letter.Value) is { } other)
        {
            font.Typeface = other;
        }

        font.Embolden = font.Typeface.FontWeight < (int)SKFontStyleWeight.SemiBold;
        var advance = font.MeasureText(letter.ToString()) / GlyphShape.PathSize;
        return font.GetGlyphPath(font.GetGlyph(letter.Value)) is { IsEmpty: false } path && !Rune.IsControl(letter)
            ? new Glyph(advance, new GlyphShape(path, 0f), new GlyphShape(Plate(path), OutlineWidth))
            : new Glyph(advance, null, null);
    }
}
