/*
 * Registers the templates for monsters, enemies, ammunition and speech bubbles, and separately
 * gives the boot object an Actors child with the services that draw on some of them.
 */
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
        // The pool takes one template for each CrewmateLook, so a look added to the enum joins
        // without a change here.
        actors.Add(new CrewmateGameplayManager
        {
            IsCrewmateGameplay = false,
            crewmatePool = [.. Enum.GetValues<CrewmateLook>().Select(PlayerTemplates.Of)],
        });
    }
}
