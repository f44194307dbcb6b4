namespace Halvorn.Content;

/// <summary>The HUD and the screens at the end of a level.</summary>
public static class HudContent
{
    public static void Register(Catalog catalog)
    {
    }

    public static void AddToBoot(SceneObject boot)
    {
    }
}
