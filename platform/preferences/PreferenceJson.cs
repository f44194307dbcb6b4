using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Halvorn.Platform;

/// <summary>The text form of the preferences: one flat object, in which 3 is an integer and 3.0 a float.</summary>
public static class PreferenceJson
{
    /// <summary>
    /// The longest text that the game stores is a few thousand characters, and a whole save a few dozen kilobytes.
    /// Far more than that was not written by the game, and could not be written back.
    /// </summary>
    public const int LongestText = 1 << 20;

    /// <inheritdoc cref="LongestText"/>
    public const long LargestFile = 8 << 20;

    private static readonly JsonWriterOptions Layout =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// Null if the text is no JSON object. An entry that is no integer, float or string, or is too long, is left out,
    /// and its key goes to <paramref name="damaged"/>.
    /// </summary>
    public static Dictionary<string, object>? Parse(string text, ICollection<string>? damaged = null)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (ValueOf(entry.Value) is { } value && entry.Name.Length <= LongestText)
                {
                    values[entry.Name] = value;
                }
                else
                {
                    damaged?.Add(entry.Name);
                }
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static void Write(Stream stream, IEnumerable<KeyValuePair<string, object>> values)
    {
        using var writer = new Utf8JsonWriter(stream, Layout);
        writer.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            writer.WritePropertyName(key);
            if (value is string text)
            {
                writer.WriteStringValue(text);
                continue;
            }

            var number = Convert.ToString(value, CultureInfo.InvariantCulture)!;
            writer.WriteRawValue(value is float && !LooksFractional(number) ? number + ".0" : number);
        }

        writer.WriteEndObject();
    }

    private static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString() is { Length: <= LongestText } text ? text : null,
        JsonValueKind.Number when LooksFractional(element.GetRawText()) =>
            element.TryGetSingle(out var real) && float.IsFinite(real) ? real : null,
        JsonValueKind.Number => element.TryGetInt32(out var whole) ? whole : null,
        _ => null,
    };

    private static bool LooksFractional(string number) => number.AsSpan().ContainsAny(".eE");
}
