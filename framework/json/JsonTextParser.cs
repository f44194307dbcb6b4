/*
 * Reads the text once, character by character, and builds the tree as it goes. Loose characters
 * and quoted text gather in _token; a colon turns the token into _key, and a comma or closing
 * bracket adds it as text to _current, the innermost open container. _open keeps the containers
 * around that one, so that a closing bracket can step back out.
 */
using System.Globalization;
using System.Text;

namespace Kilnworks.Json;

/// <summary>A tolerant reader of JSON text: it insists only on closed quotes and closed brackets.</summary>
internal sealed class JsonTextParser(string aText)
{
    private readonly Stack<KilnJSONItem> _open = new();
    private readonly StringBuilder _token = new();
    private KilnJSONItem? _current;
    private string _key = "";
    private bool _wasQuoted;
    private int _position;

    public KilnJSONItem? Parse()
    {
        while (_position < aText.Length)
        {
            switch (aText[_position++])
            {
                case '{': Open(new KilnJSONObject()); break;
                case '[': Open(new KilnJSONArray()); break;
                case '}' or ']': Close(); break;
                case ':': Restart(_token.ToString()); break;
                case ',': AddValue(_key); break;
                case '"': ReadQuoted(); break;
                case '\\': _position++; break;
                case var letter when !char.IsWhiteSpace(letter): _token.Append(letter); break;
            }
        }

        // The outermost container stays in _current after it closes; text without an opening
        // bracket leaves it null.
        return _open.Count == 0 ? _current : throw Failure("A bracket is never closed.");
    }

    private void Open(KilnJSONItem aContainer)
    {
        _open.Push(aContainer);
        // Joined to its parent while still empty, under the key just read; the outermost container
        // has no parent.
        _current?.Add(_key.Trim(), aContainer);
        _current = aContainer;
        Restart("");
    }

    private void Close()
    {
        if (!_open.TryPop(out _))
        {
            throw Failure("To many closing brackets.");
        }

        AddValue(_key.Trim());
        _current = _open.Count > 0 ? _open.Peek() : _current;
    }

    // No node can hold a null, so such a member is left out.
    private void AddValue(string aKey)
    {
        var value = _token.ToString();
        // Quotes keep an empty text or the word null as a value. Without them nothing is added, so
        // in [[1],2] the comma after the inner bracket adds no element.
        if (_wasQuoted || value is not ("" or "null"))
        {
            _current?.Add(aKey, value);
        }

        Restart("");
    }

    private void Restart(string aKey)
    {
        (_key, _wasQuoted) = (aKey, false);
        _token.Clear();
    }

    private void ReadQuoted()
    {
        _wasQuoted = true;
        for (var letter = NextInQuotes(); letter != '"'; letter = NextInQuotes())
        {
            // Raw line breaks inside quotes are dropped; an escaped one comes through ReadEscape
            // and stays.
            if (letter is not ('\n' or '\r'))
            {
                _token.Append(letter == '\\' ? ReadEscape() : letter);
            }
        }
    }

    private char ReadEscape() => NextInQuotes() switch
    {
        'b' => '\b',
        'f' => '\f',
        'n' => '\n',
        'r' => '\r',
        't' => '\t',
        'u' => ReadCodeUnit(),
        var itself => itself,
    };

    private char ReadCodeUnit()
    {
        // Each escape gives one UTF-16 unit: 0041 gives A, and a character outside the basic plane
        // takes two escapes in a row.
        ReadOnlySpan<char> digits = [NextInQuotes(), NextInQuotes(), NextInQuotes(), NextInQuotes()];
        return ushort.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var unit)
            ? (char)unit
            : throw Failure($"`{digits}` is not a character code.");
    }

    private char NextInQuotes() =>
        _position < aText.Length ? aText[_position++] : throw Failure("Quotation marks seems to be missed up.");

    private static FormatException Failure(string aReason) => new($"KilnJSON Parse: {aReason}");
}
