using System.Collections.Concurrent;

namespace Halvorn.Content;

/// <summary>The levels that come with the game.</summary>
public static class LevelMaps
{
    /// <summary>The files of the maps folder, in the order of play.</summary>
    public static readonly IReadOnlyList<string> Names =
    [
        "front-desk", "long-aisles", "lunch-rush", "reactor-ring", "cubicle-farm", "loading-dock", "specimen-wing",
        "birthday-party",
    ];

    private static readonly ConcurrentDictionary<string, LevelMap> Parsed = new();

    public static LevelMap Get(string name) => Parsed.GetOrAdd(name, Read);

    private static LevelMap Read(string name)
    {
        using var reader = new StreamReader(typeof(LevelMaps).Assembly.GetManifestResourceStream($"map:{name}")
            ?? throw new KeyNotFoundException($"There is no level map named \"{name}\"."));
        return MapParser.Parse(name, reader.ReadToEnd());
    }
}
