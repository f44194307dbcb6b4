using System.Globalization;
using System.Text;

namespace Halvorn.Platform;

/// <summary>
/// Walks through the letters of a text in which <c>[RRGGBB]</c> starts a colour and <c>[-]</c> returns to the one
/// before. Any other bracket is a letter.
/// </summary>
public ref struct Markup(ReadOnlySpan<char> text)
{
    private const int MaxDepth = 8;
    private const string EndTag = "[-]";
    private const int ColorTagLength = 8;

    private ReadOnlySpan<char> _rest = text;
    private ColorStack _colors;
    private int _depth;

    /// <summary>A letter, and its colour if the markup gives it one.</summary>
    public (Rune Letter, Color? Color) Current { get; private set; }

    public readonly Markup GetEnumerator() => this;

    public bool MoveNext()
    {
        while (TakeTag())
        {
        }

        if (_rest.IsEmpty)
        {
            return false;
        }

        Rune.DecodeFromUtf16(_rest, out var letter, out var length);
        _rest = _rest[length..];
        Current = (letter, _depth > 0 ? _colors[Math.Min(_depth, MaxDepth) - 1] : null);
        return true;
    }

    private bool TakeTag()
    {
        if (_rest.StartsWith(EndTag))
        {
            _depth = Math.Max(0, _depth - 1);
            _rest = _rest[EndTag.Length..];
            return true;
        }

        if (_rest is ['[', _, _, _, _, _, _, ']', ..]
            && int.TryParse(_rest[1..7], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb))
        {
            _colors[Math.Min(++_depth, MaxDepth) - 1] = Color.Hex(rgb);
            _rest = _rest[ColorTagLength..];
            return true;
        }

        return false;
    }

    [System.Runtime.CompilerServices.InlineArray(MaxDepth)]
    private struct ColorStack
    {
        private Color _first;
    }
}
