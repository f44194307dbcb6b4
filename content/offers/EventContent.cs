namespace Halvorn.Content;

/// <summary>The event: its invitation, quests and roulette.</summary>
public static class EventContent
{
    public static void Register(Catalog catalog)
    {
    }

    public static void AddToBoot(SceneObject boot)
    {
    }
}
