using System.Text.Json;

namespace Halvorn.Harness;

/// <summary>The services' files in the data folder: what a test puts there at launch, and what it reads back.</summary>
public static class ServiceFiles
{
    /// <summary>For a launch's <c>files</c>: these values come from the remote configuration.</summary>
    public static Dictionary<string, string> Remote(params (ConfigId Id, object Value)[] values) => new()
    {
        ["remote-config.json"] = JsonSerializer.Serialize(values.ToDictionary(each => each.Id.ToString(), each => each.Value)),
    };

    /// <summary>For a launch's <c>files</c>: settings.json holds the object's properties.</summary>
    public static Dictionary<string, string> Settings(object settings) => new Dictionary<string, string>().WithSettings(settings);

    public static Dictionary<string, string> WithSettings(this Dictionary<string, string> files, object settings) =>
        new(files) { [Platform.Settings.FileName] = JsonSerializer.Serialize(settings) };

    /// <summary>This run's calls to the analytics services, in order.</summary>
    public static List<AnalyticsCall> Analytics(this TestGame game) => AnalyticsCall.ReadAll(game);

    /// <summary>One service's events, like "LevelStart Level=1". The default service gets just what the hub sends.</summary>
    public static List<string> Events(this TestGame game, string service = "AppMetrica") =>
        [.. game.Analytics().Where(call => call.Service == service).Select(call => call.ToString())];
}
