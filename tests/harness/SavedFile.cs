using System.Text.Json.Nodes;

namespace Halvorn.Harness;

/// <summary>The preferences as a crash at this moment would leave them.</summary>
public static class SavedFile
{
    public static JsonNode Saved(this TestGame game) => JsonNode.Parse(File.ReadAllText(game.PathOf("preferences.json")))!;
}
