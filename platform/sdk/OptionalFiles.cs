using System.Text.Json;
using System.Text.Json.Serialization;

namespace Halvorn.Platform.Sdk;

/// <summary>Reads the hand-written JSON files of the data folder.</summary>
internal static class OptionalFiles
{
    private static readonly JsonDocumentOptions Layout =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>The file's content; null if it is absent or, with a warning, damaged.</summary>
    public static T? Read<T>(string fileName) where T : class
    {
        if (Engine.Current.Files.ReadText(fileName) is not { } text)
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(text, Layout);
            return JsonSerializer.Deserialize<T>(WithoutDamagedEntries<T>(fileName, document.RootElement), Format)
                ?? throw new JsonException();
        }
        catch (JsonException fault)
        {
            // Only the place is named: the parser's own message may quote the file, and the file may hold keys.
            var (line, column) = ((fault.LineNumber ?? 0) + 1, (fault.BytePositionInLine ?? 0) + 1);
            Log.Warning($"{fileName} is damaged at line {line}, column {column}. Using the defaults.");
            return null;
        }
    }

    /// <summary>The object less each entry that cannot be read, so that one bad entry costs no other.</summary>
    private static string WithoutDamagedEntries<T>(string fileName, JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            return root.GetRawText();
        }

        var sound = new List<string>();
        foreach (var entry in root.EnumerateObject())
        {
            var alone = $"{{{JsonSerializer.Serialize(entry.Name)}: {entry.Value.GetRawText()}}}";
            try
            {
                _ = JsonSerializer.Deserialize<T>(alone, Format);
                sound.Add(alone[1..^1]);
            }
            catch (JsonException)
            {
                Log.Warning($"{fileName} has a damaged \"{entry.Name}\". It takes its default.");
            }
        }

        return $"{{{string.Join(", ", sound)}}}";
    }
}
