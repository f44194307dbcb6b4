/*
 * Reads the game's analytics journal back as records, one JSON object per line, so that tests can
 * examine the calls as text.
 */
using System.Text.Json;
using Halvorn.Platform.Sdk;

namespace Halvorn.Harness;

/// <summary>One line of analytics.jsonl.</summary>
public sealed record AnalyticsCall(string Service, string Event, IReadOnlyDictionary<string, string> Parameters)
{
    /// <summary>The event and its parameters, like "LevelStart Level=1".</summary>
    public override string ToString() => string.Join(' ', [Event, .. Parameters.Select(pair => $"{pair.Key}={pair.Value}")]);

    internal static List<AnalyticsCall> ReadAll(TestGame game)
    {
        // Sharing read and write lets the game keep its journal open meanwhile, and OpenOrCreate
        // turns a missing file into an empty list.
        using var file = new FileStream(game.PathOf(AnalyticsJournal.FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(file);
        return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(Parse)];
    }

    /// <summary>
    /// Values become text whatever their JSON type, so 1 reads "1" and true reads "True"; a missing
    /// property throws.
    /// </summary>
    private static AnalyticsCall Parse(string line)
    {
        var call = JsonSerializer.Deserialize<JsonElement>(line);
        var parameters = call.GetProperty("parameters").EnumerateObject().ToDictionary(each => each.Name, each => each.Value.ToString());
        return new AnalyticsCall(call.GetProperty("service").ToString(), call.GetProperty("event").ToString(), parameters);
    }
}
