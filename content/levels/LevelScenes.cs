namespace Halvorn.Content;

/// <summary>Turns each level map into a scene: its scenery, and the game's components on top of that.</summary>
public static class LevelScenes
{
    public const string ListPath = "Data/Levels";

    public static void Register(Catalog catalog) => catalog.Add(ListPath, () => new LevelsPreset());
}
