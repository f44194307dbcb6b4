/*
 * Keeps a wrapped copy of the recent log and draws the part of it that fits a box. Each Draw first
 * lets Refresh rebuild the copy if the newest entry has changed, then clamps the scroll position
 * to the lines there are.
 */
using System.Text.RegularExpressions;

namespace Halvorn.Platform;

/// <summary>The end of the run's log, broken into lines that fit the console.</summary>
internal sealed partial class ConsoleLog
{
    private const int LineLength = 54;
    private const int LinesPerEntry = 4;
    private const float LineHeight = 30f;
    private const float Padding = 16f;

    private readonly List<(string Text, Color Color)> _lines = [];
    private LogEntry _newest;
    private int _linesBack;

    /// <summary>
    /// Positive counts go back to older lines. The sum may overshoot here, since Draw clamps it.
    /// </summary>
    public void Scroll(int lines) => _linesBack += lines;

    public void Draw(OverlayCanvas canvas, Rect box)
    {
        Refresh();
        canvas.Plate(box, Color.Black.WithAlpha(0.4f));
        var count = Math.Min(_lines.Count, (int)((box.Size.Y - 2f * Padding) / LineHeight));
        _linesBack = Math.Clamp(_linesBack, 0, _lines.Count - count);
        for (var i = 0; i < count; i++)
        {
            // The oldest visible line comes first, at the top: of 100 lines with 16 shown and 3
            // back, these are 81 to 96.
            var (text, color) = _lines[_lines.Count - count - _linesBack + i];
            var center = box.Center with { Y = box.Max.Y - Padding - (i + 0.5f) * LineHeight };
            var line = Rect.Around(center, new Vector2(box.Size.X - 2f * Padding, LineHeight));
            canvas.Text(text, line, 22f, color, TextAlign.Left);
        }
    }

    [GeneratedRegex("</?(b|i|color|size)(=[^>]*)?>")]
    private static partial Regex StyleTags();

    private static IEnumerable<string> Wrap(string text)
    {
        while (text.Length > LineLength)
        {
            var space = text.LastIndexOf(' ', LineLength);
            // A space in the first half would leave a stub, so the text is then cut at 54 letters.
            // A piece thus has at least 28, more than the indent of 3 added below, so the loop
            // ends.
            var end = space > LineLength / 2 ? space : LineLength;
            yield return text[..end];
            text = "   " + text[end..].TrimStart();
        }

        yield return text;
    }

    private void Refresh()
    {
        var newest = Log.Recent.LastOrDefault();
        if (newest == _newest)
        {
            return;
        }

        _newest = newest;
        _lines.Clear();
        foreach (var entry in Log.Recent)
        {
            var color = entry.Level switch
            {
                LogLevel.Error => OverlayCanvas.Bad,
                LogLevel.Warning => OverlayCanvas.Notice,
                _ => OverlayCanvas.Muted,
            };
            var text = StyleTags().Replace(entry.Text, "").ReplaceLineEndings(" ");
            _lines.AddRange(Wrap(text).Take(LinesPerEntry).Select(line => (line, color)));
        }
    }
}
