using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Halvorn.Platform;

/// <summary>The text form of the preferences: one flat object, in which 3 is an integer and 3.0 a float.</summary>
public static class PreferenceJson
{
    private static readonly JsonWriterOptions Layout =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Null if the text is no JSON object. An entry that is no integer, float or string is left out.</summary>
    public static Dictionary<string, object>? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (ValueOf(entry.Value) is { } value)
                {
                    values[entry.Name] = value;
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
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when LooksFractional(element.GetRawText()) =>
            element.TryGetSingle(out var real) && float.IsFinite(real) ? real : null,
        JsonValueKind.Number => element.TryGetInt32(out var whole) ? whole : null,
        _ => null,
    };

    private static bool LooksFractional(string number) => number.AsSpan().ContainsAny(".eE");
}
