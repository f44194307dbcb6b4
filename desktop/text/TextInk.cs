namespace Halvorn.Desktop;

/// <summary>
/// Where the letters of a text draw land once it has shrunk to fit: one box a line, outline included, in the draw's own
/// space. Checks use it to find texts that cover each other.
/// </summary>
public sealed class TextInk
{
    private readonly TextLayout _layout = new(new Font());
    private readonly Dictionary<(string, TextStyle, Vector2), Rect[]> _known = [];

    public Rect[] LinesOf(in InterfaceDraw draw)
    {
        var key = (draw.Content, draw.Text, draw.Size);
        if (!_known.TryGetValue(key, out var lines))
        {
            _known[key] = lines = Measure(draw);
        }

        return lines;
    }

    /// <summary>The letters' size once the text has shrunk to fit its box.</summary>
    public float SizeOf(in InterfaceDraw draw)
    {
        _layout.Arrange(draw.Content, draw.Text, draw.Size);
        return _layout.Size;
    }

    private Rect[] Measure(in InterfaceDraw draw)
    {
        _layout.Arrange(draw.Content, draw.Text, draw.Size);
        var size = _layout.Size;
        if (!(size > 0f))
        {
            return [];
        }

        var (margin, drop) = draw.Text.Outline.A > 0f ? (Font.OutlineWidth, TextQuads.OutlineDrop) : (0f, 0f);
        var lines = new Dictionary<float, Rect>();
        foreach (var (glyph, pen, _) in _layout.Glyphs)
        {
            if (glyph.Fill is { } ink)
            {
                var box = new Rect(
                    pen + new Vector2(ink.Left - margin, ink.Bottom - margin - drop) * size,
                    pen + new Vector2(ink.Right + margin, ink.Top + margin) * size);
                lines[pen.Y] = lines.TryGetValue(pen.Y, out var line)
                    ? new Rect(Vector2.Min(line.Min, box.Min), Vector2.Max(line.Max, box.Max))
                    : box;
            }
        }

        return [.. lines.Values];
    }
}
