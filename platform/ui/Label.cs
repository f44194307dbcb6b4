namespace Halvorn.Platform;

/// <summary>Text that shrinks to fit the widget. <c>[RRGGBB]…[-]</c> colours a part of it.</summary>
public sealed class Label : Widget
{
    // About a bold sans's letter, in font sizes: its width with the gap after it, and a line's height.
    private const float LetterWidth = 0.72f;
    private const float LineHeight = 1.18f;

    // How far the tails of letters such as g and y reach below the others, in font sizes.
    private const float Descender = 0.22f;
    private const string Descending = "gjpqy,;()[]";

    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = new(40f);

    /// <summary>About where the letters fall in the widget's own space. The host alone knows the font.</summary>
    internal Rect Ink => InkOf(Text, Style, Rect);

    /// <summary>About where a text's letters fall in a box that it shrinks to fit.</summary>
    internal static Rect InkOf(string text, TextStyle style, Rect box)
    {
        var (letters, longest, lines, descends) = (0, 0, 1, false);
        foreach (var (letter, _) in new Markup(text))
        {
            (letters, lines, descends) = letter.Value == '\n'
                ? (0, lines + 1, false)
                : (letters + 1, lines, descends || (letter.IsBmp && Descending.Contains((char)letter.Value)));
            longest = Math.Max(longest, letters);
        }

        var natural = new Vector2((longest + 0.3f) * LetterWidth, (lines - 1) * LineHeight + 1f) * style.Size;
        var size = natural * MathF.Min(1f, MathF.Min(box.Size.X / MathF.Max(natural.X, 1f), box.Size.Y / MathF.Max(natural.Y, 1f)));
        var x = style.Align switch
        {
            TextAlign.Left => box.Min.X + size.X / 2f,
            TextAlign.Right => box.Max.X - size.X / 2f,
            _ => box.Center.X,
        };
        var ink = Rect.Around(new Vector2(x, box.Center.Y), size);

        // The tails of the last line's letters hang below the rest; the text does not shrink to make room for them.
        return descends ? new Rect(ink.Min - new Vector2(0f, Descender * style.Size * size.Y / natural.Y), ink.Max) : ink;
    }

    internal override InterfaceDraw? Describe(in InterfaceDraw box) =>
        string.IsNullOrEmpty(Text) ? null : box with { Kind = InterfaceDrawKind.Text, Content = Text, Text = Style };
}
