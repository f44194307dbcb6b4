namespace Halvorn.Content;

/// <summary>The upgrades and the unlock screens.</summary>
public static class UpgradeContent
{
    public static void Register(Catalog catalog)
    {
    }

    public static void AddToBoot(SceneObject boot)
    {
    }
}
