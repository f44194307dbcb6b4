/*
 * Turns a marked-up text into placed glyphs for one box. Arrange collects the letters, BreakLines
 * splits them with TakeLine and reports the size that would fit, and Place sets the pens once Size
 * is final. Line widths are kept in font sizes, so they hold at any Size. The lists are refilled
 * by every Arrange, so a span from Glyphs must be used before the next call.
 */
using System.Runtime.InteropServices;

namespace Halvorn.Desktop;

/// <summary>Breaks a text into lines and shrinks it until it fits its box. One layout is reused for every label.</summary>
internal sealed class TextLayout(Font font)
{
    private const float ShrinkStep = 0.95f;

    private readonly List<Letter> _letters = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private readonly List<PlacedGlyph> _placed = [];

    /// <summary>The font's size after shrinking.</summary>
    public float Size { get; private set; }

    /// <summary>The letters and spaces, in a box about the origin.</summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(_placed);

    public void Arrange(string text, TextStyle style, Vector2 box)
    {
        _letters.Clear();
        foreach (var (letter, color) in new Markup(text))
        {
            if (letter.Value != '\r')
            {
                _letters.Add(new Letter(letter.Value, font[letter], color));
            }
        }

        // Half the outline's width is reserved on each side, in font sizes.
        var margin = style.Outline.A > 0f ? Font.OutlineWidth / 2f : 0f;
        Size = style.Size;
        var fitting = BreakLines(style.Wraps, box, margin);
        // A smaller size lets more letters into a line, so the breaks are redone after each step.
        // At size 40 with 30 fitting, 30 is below 38, so lines are broken again at 38. Once the
        // gap is under 5%, the last breaks stay and only the size drops.
        while (style.Wraps && fitting < Size * ShrinkStep && Size > 1f)
        {
            Size *= ShrinkStep;
            fitting = BreakLines(wraps: true, box, margin);
        }

        Size = MathF.Min(Size, fitting);
        Place(style.Align, box.X - 2f * margin * Size);
    }

    /// <summary>Breaks the lines as they fall at the present size, and returns the largest size at which those fit.</summary>
    private float BreakLines(bool wraps, Vector2 box, float margin)
    {
        _lines.Clear();
        var limit = wraps ? box.X / Size - 2f * margin : float.MaxValue;
        var widest = 0f;
        // Reaching the count itself gives an empty text one empty line, and a final newline an
        // empty line after it.
        for (var start = 0; start <= _letters.Count;)
        {
            var (end, width) = TakeLine(start, limit);
            _lines.Add((start, end, width));
            widest = MathF.Max(widest, width);
            start = end + 1;
        }

        // Three lines need 2 × 1.18 + 1 = 3.36 font sizes of height, so a box 33.6 high allows
        // size 10.
        return MathF.Min(box.X / (widest + 2f * margin), box.Y / ((_lines.Count - 1) * Font.LineHeight + 1f));
    }

    /// <summary>
    /// Returns the index of the newline or space that ends the line, which the caller skips, and
    /// the width before it. A word longer than the limit is not split; it makes the line too wide,
    /// and the text shrinks instead.
    /// </summary>
    private (int End, float Width) TakeLine(int start, float limit)
    {
        (int End, float Width)? lastSpace = null;
        var (end, width) = (start, 0f);
        for (; end < _letters.Count && _letters[end].Code != '\n'; end++)
        {
            if (_letters[end].Code == ' ')
            {
                lastSpace = (end, width);
            }

            width += _letters[end].Glyph.Advance;
            if (width > limit && lastSpace is { } space)
            {
                return space;
            }
        }

        return (end, width);
    }

    // Capitals are what is centred, since labels are mostly capitals and figures.
    private void Place(TextAlign align, float room)
    {
        _placed.Clear();
        // Y points up. For one line at size 10 with capitals 0.7 high, the baseline is -3.5 and
        // the capitals span -3.5 to 3.5.
        var baseline = ((_lines.Count - 1) * Font.LineHeight - font.CapHeight) * Size / 2f;
        foreach (var (start, end, width) in _lines)
        {
            var pen = align switch
            {
                TextAlign.Left => -room / 2f,
                TextAlign.Right => room / 2f - width * Size,
                _ => -width * Size / 2f,
            };
            for (var i = start; i < end; i++)
            {
                _placed.Add(new PlacedGlyph(_letters[i].Glyph, new Vector2(pen, baseline), _letters[i].Color));
                pen += _letters[i].Glyph.Advance * Size;
            }

            baseline -= Font.LineHeight * Size;
        }
    }

    private readonly record struct Letter(int Code, Glyph Glyph, Color? Color);
}
