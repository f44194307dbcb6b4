namespace Halvorn.Content;

/// <summary>Everything that the game can ask for by name.</summary>
public static class GameContent
{
    public static Catalog CreateCatalog()
    {
        var catalog = new Catalog();
        GameLayers.Register(catalog);
        Sounds.Register(catalog);
        Sprites.Register(catalog);
        DemoScene.Register(catalog);
        Monsters.Register(catalog);
        ServicesContent.Register(catalog);
        return catalog;
    }
}
