/*
 * Turns each analytics call into a JSON object with the service, the event and its parameters, and
 * writes it as one line. The static Write methods are the way in: the map overload converts its
 * pairs and calls the other, which finds the shared journal, and so its file, in the engine's
 * state.
 */
using System.Text.Json.Nodes;

namespace Halvorn.Platform.Sdk;

/// <summary>Where the analytics stand-ins write their calls, one JSON object a line.</summary>
public sealed class AnalyticsJournal : IDisposable
{
    public const string FileName = "analytics.jsonl";

    private readonly LineFile _file = new(FileName);

    public void Dispose() => _file.Dispose();

    internal static void Write(string service, string eventName, params IEnumerable<(string Name, object Value)> parameters)
    {
        var values = new JsonObject();
        foreach (var (name, value) in parameters)
        {
            // JSON has no NaN or infinity, so such doubles become text, as do enums, by their
            // names. The invariant culture keeps that text the same on every machine.
            values[name] = value switch
            {
                int number => number,
                double number when double.IsFinite(number) => number,
                _ => Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture),
            };
        }

        var line = new JsonObject { ["service"] = service, ["event"] = eventName, ["parameters"] = values };
        Engine.State<AnalyticsJournal>()._file.WriteLine(line.ToJsonString());
    }

    internal static void Write(string service, string eventName, IReadOnlyDictionary<string, string> map) =>
        Write(service, eventName, map.Select(static pair => (pair.Key, (object)pair.Value)));
}
