namespace Halvorn.Content;

/// <summary>The lobby, its popups and its tutorials.</summary>
public static class LobbyContent
{
    public static void Register(Catalog catalog)
    {
    }

    public static void AddToBoot(SceneObject boot)
    {
    }
}
