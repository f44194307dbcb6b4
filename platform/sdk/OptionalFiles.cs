using System.Text.Json;
using System.Text.Json.Serialization;

namespace Halvorn.Platform.Sdk;

/// <summary>Reads the hand-written JSON files of the data folder.</summary>
internal static class OptionalFiles
{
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
            return JsonSerializer.Deserialize<T>(text, Format) ?? throw new JsonException();
        }
        catch (JsonException fault)
        {
            // Only the place is named: the parser's own message may quote the file, and the file may hold keys.
            var (line, column) = ((fault.LineNumber ?? 0) + 1, (fault.BytePositionInLine ?? 0) + 1);
            Log.Warning($"{fileName} is damaged at line {line}, column {column}. Using the defaults.");
            return null;
        }
    }
}
