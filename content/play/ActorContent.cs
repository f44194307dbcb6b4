namespace Halvorn.Content;

/// <summary>The monsters, the crew and the police.</summary>
public static class ActorContent
{
    public static void Register(Catalog catalog)
    {
        PlayerTemplates.Register(catalog);
        EnemyTemplates.Register(catalog);
        Ammunition.Register(catalog);
        SpeechBubbles.Register(catalog);
    }

    public static void AddToBoot(SceneObject boot)
    {
        var actors = boot.Child("Actors");
        actors.Add(new PlayerSpawnService { monkeyPrefab = PlayerTemplates.Companion });
        actors.Add<CharacterStatsService>();
        actors.Add(new EnemyEmojiManager { emojiPool = SpeechBubbles.Emoji() });
        actors.Add(new CrewmateGameplayManager
        {
            IsCrewmateGameplay = false,
            crewmatePool = [.. Enum.GetValues<CrewmateLook>().Select(PlayerTemplates.Of)],
        });
    }

    /// <summary>Peoples a level with the crew of its setting. Returns the spawner of its police.</summary>
    public static EnemySpawner AddToLevel(SceneObject stage, LevelMap map)
    {
        Garrison.AddCrew(stage, CrewOf(map.Setting), map.CrewPosts, map.PatrolPaths);
        return Garrison.AddPolice(stage, map.PoliceSpawns, map.WaveTriggers[0], map.WaveTriggers[1]);
    }

    private static CrewLook[] CrewOf(Setting setting) =>
        setting == Warehouse.Setting ? [CrewLook.Builder, CrewLook.Builder, CrewLook.Janitor, CrewLook.Intern]
        : setting == Laboratory.Setting ? [CrewLook.Scientist, CrewLook.Scientist, CrewLook.Intern, CrewLook.Janitor]
        : setting == Diner.Setting ? [CrewLook.Cook, CrewLook.Cook, CrewLook.Waitress, CrewLook.Waitress, CrewLook.Clerk]
        : [CrewLook.Clerk, CrewLook.Clerk, CrewLook.Intern, CrewLook.Janitor];
}
