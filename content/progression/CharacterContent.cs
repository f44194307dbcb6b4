namespace Halvorn.Content;

/// <summary>The roster, body parts and skins, and their screens.</summary>
public static class CharacterContent
{
    public static void Register(Catalog catalog)
    {
    }

    public static void AddToBoot(SceneObject boot)
    {
    }
}
