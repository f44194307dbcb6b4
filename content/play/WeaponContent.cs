namespace Halvorn.Content;

/// <summary>Weapons, coins, the chest and boosters.</summary>
public static class WeaponContent
{
    public static void Register(Catalog catalog)
    {
    }

    public static void AddToBoot(SceneObject boot)
    {
    }
}
