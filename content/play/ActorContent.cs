namespace Halvorn.Content;

/// <summary>The monsters, the crew and the police.</summary>
public static class ActorContent
{
    public static void Register(Catalog catalog)
    {
    }

    public static void AddToBoot(SceneObject boot)
    {
    }
}
