/*
 * Turns the registered commands into a flat list of rows on opening, then draws that list and
 * routes taps, wheel and keys to it. Drawing and hit testing both ask ControlBox for a row's
 * place, so what is seen and what is tapped agree. Values are read and written straight on the
 * command by reflection, so nothing has to be applied later; the panel itself holds just the text
 * being typed for the one edited integer.
 */
using System.Globalization;
using System.Reflection;

namespace Halvorn.Platform;

/// <summary>The console on screen: the commands in their groups, each above its fields, and the log below.</summary>
internal sealed class ConsolePanel : Overlay
{
    private const float RowHeight = 56f;
    private const float ListTop = 790f;
    private const float Edge = 390f;
    private const int RowsInView = 20;

    private static readonly Rect CloseButton = Rect.Around(new Vector2(354f, 840f), new Vector2(72f));

    private readonly List<Row> _rows = [];
    private readonly ConsoleLog _log = new();
    /// <summary>
    /// Index of the topmost visible row. OnWheel keeps it at or below _rows.Count - ShownRows, so
    /// that the loops over the visible rows stay inside the list.
    /// </summary>
    private int _firstRow;
    private Row? _edited;

    // What was typed into the edited field; null until the first key, which replaces the old value.
    private string? _typed;

    public List<ConsoleEntry> Entries { get; } = [];

    private int ShownRows => Math.Min(RowsInView, _rows.Count);
    private float ListBottom => ListTop - ShownRows * RowHeight;
    /// <summary>
    /// Takes the height that the list leaves: 20 rows put ListBottom at 790 - 20 * 56 = -330, so
    /// the box runs from -872 up to -350.
    /// </summary>
    private Rect LogBox => new(new Vector2(-Edge, -872f), new Vector2(Edge, ListBottom - 20f));

    public void Open()
    {
        _rows.Clear();
        // GroupBy gathers a group's commands under one heading even if they were added apart, and
        // keeps the order of first appearance.
        foreach (var group in Entries.GroupBy(static entry => entry.Group))
        {
            _rows.Add(new Row(group.Key.ToUpperInvariant()));
            foreach (var entry in group)
            {
                Log.Guard(entry.Command.InitDefaultVariableValue, entry.Path);
                _rows.Add(new Row(entry.Name, entry));
                _rows.AddRange(entry.Fields.Select(field => new Row(field.Name.TrimStart('_'), entry, field)));
            }
        }

        Edit(null);
        Show();
    }

    public Rect ControlOf(string path, string? field)
    {
        // Matches the field's real name, with the leading underscores that its label drops. A null
        // field finds the command's own row.
        var index = _rows.FindIndex(row => row.Entry?.Path == path && row.Field?.Name == field);
        return index >= 0 ? ControlBox(index) : throw new KeyNotFoundException($"The console does not list {path} {field}.");
    }

    internal override void OnTap(Vector2 pressed, Vector2 released)
    {
        // Any tap ends the edit; Use starts a new one if an integer was hit.
        Edit(null);
        if (CloseButton.Contains(pressed) && CloseButton.Contains(released))
        {
            Hide();
        }

        for (var i = _firstRow; i < _firstRow + ShownRows; i++)
        {
            // Press and release must both fall on the control, so sliding off it cancels the tap.
            if (ControlBox(i).Contains(pressed) && ControlBox(i).Contains(released))
            {
                Use(_rows[i]);
            }
        }
    }

    internal override void OnWheel(Vector2 point, float notches)
    {
        if (point.Y > ListBottom)
        {
            // One row per event, whatever the number of notches. With 45 rows the last first row
            // is 25.
            _firstRow = Math.Clamp(_firstRow - Math.Sign(notches), 0, _rows.Count - ShownRows);
        }
        else
        {
            _log.Scroll(Math.Sign(notches) * 3);
        }
    }

    internal override void OnKey(Key key)
    {
        switch (key)
        {
            case Key.Backquote or Key.Escape:
                Hide();
                break;
            case Key.Enter:
                Edit(null);
                break;
            case >= Key.D0 and <= Key.D9:
                // A null _typed joins as empty text, so the first digit replaces the old value.
                Type(_typed + (char)('0' + (key - Key.D0)));
                break;
            case Key.Minus:
                Type(_typed + '-');
                break;
            case Key.Backspace when _edited is not null:
                // Before any typing this is the stored value, so Backspace shortens it, 120 to 12,
                // instead of replacing it.
                var text = TextOf(_edited);
                Type(text[..Math.Max(0, text.Length - 1)]);
                break;
        }
    }

    internal override void Draw(OverlayCanvas canvas)
    {
        canvas.Fill(Overlays.Screen, OverlayCanvas.Ink);
        canvas.Text("CONSOLE", Rect.Around(new Vector2(0f, 840f), new Vector2(2f * Edge, 72f)), 44f, Color.White, TextAlign.Left);
        canvas.Sprite(OverlaySprites.Close, CloseButton, Color.White);
        for (var i = _firstRow; i < _firstRow + ShownRows; i++)
        {
            DrawRow(canvas, _rows[i], ControlBox(i));
        }

        _log.Draw(canvas, LogBox);
    }

    private Rect ControlBox(int index)
    {
        // Counted from the first visible row, so the box moves as the list scrolls; the topmost
        // has its centre at 790 - 28 = 762.
        var y = ListTop - (index - _firstRow + 0.5f) * RowHeight;
        var width = _rows[index].Value is int ? 240f : 130f;
        return Rect.Around(new Vector2(Edge - width / 2f, y), new Vector2(width, RowHeight - 10f));
    }

    private void DrawRow(OverlayCanvas canvas, Row row, Rect control)
    {
        var indent = row.Field is null ? 0f : 40f;
        var label = new Rect(control.Min with { X = indent - Edge }, control.Max with { X = control.Min.X - 10f });
        var color = row.Entry is null ? OverlayCanvas.Notice : row.Field is null ? Color.White : OverlayCanvas.Muted;
        canvas.Text(row.Label, label, 30f, color, TextAlign.Left);
        if (row.Entry is null)
        {
            return;
        }

        if (row.Field is null)
        {
            // The control is 10 units lower than its row, so 5 above it is the row's upper edge.
            var rule = Rect.Around(new Vector2(0f, control.Max.Y + 5f), new Vector2(2f * Edge, 2f));
            canvas.Fill(rule, Color.White.WithAlpha(0.1f));
        }

        var (caption, plate) = row.Value switch
        {
            bool isOn => (isOn ? "ON" : "OFF", isOn ? OverlayCanvas.Notice : OverlayCanvas.Muted),
            int => (TextOf(row), row == _edited ? OverlayCanvas.Notice : OverlayCanvas.Paper),
            _ => ("RUN", OverlayCanvas.Good),
        };
        canvas.Plate(control, plate);
        canvas.Text(caption, control, 28f, OverlayCanvas.Ink);
    }

    private void Use(Row row)
    {
        switch (row.Value)
        {
            case bool isOn:
                row.Value = !isOn;
                break;
            case int:
                Edit(row);
                break;
            // A heading has no value either, but also no entry, so tapping it does nothing.
            case null when row.Entry is { } entry:
                Log.Guard(entry.Command.Execute, entry.Path);
                break;
        }
    }

    private void Edit(Row? row) => (_edited, _typed) = (row, null);

    private string TextOf(Row row) =>
        row == _edited && _typed is not null ? _typed : Convert.ToString(row.Value, CultureInfo.InvariantCulture)!;

    // A key that would not leave an integer, or the beginning of one, is ignored.
    private void Type(string text)
    {
        // A failed parse leaves number at 0, so "" and "-" store 0 while the text stays as typed.
        // Digits beyond the range of int fail too, and that key is dropped.
        var isInteger = int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number);
        if (_edited is not null && (isInteger || text is "" or "-"))
        {
            _typed = text;
            _edited.Value = number;
        }
    }

    /// <summary>A group's heading, a command, or one of a command's fields.</summary>
    private sealed record Row(string Label, ConsoleEntry? Entry = null, FieldInfo? Field = null)
    {
        /// <summary>
        /// Null for headings and commands, which have no field; ControlBox, DrawRow and Use tell
        /// the kinds of row apart by this value's type.
        /// </summary>
        public object? Value
        {
            get => Field?.GetValue(Entry?.Command);
            set => Field?.SetValue(Entry?.Command, value);
        }
    }
}
