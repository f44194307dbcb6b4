namespace Halvorn.Content;

/// <summary>Everything that the game can ask for by name.</summary>
public static class GameContent
{
    public static Catalog CreateCatalog()
    {
        var catalog = new Catalog();
        GameLayers.Register(catalog);
        Sounds.Register(catalog);

        BootScene.Register(catalog);
        Pools.Register(catalog);
        LevelScenes.Register(catalog);
        ActorContent.Register(catalog);
        WeaponContent.Register(catalog);
        HudContent.Register(catalog);
        OfferContent.Register(catalog);
        EventContent.Register(catalog);
        CharacterContent.Register(catalog);
        UpgradeContent.Register(catalog);
        LobbyContent.Register(catalog);
        Sprites.Register(catalog);
        Monsters.Register(catalog);
        People.Register(catalog);
        ServicesContent.Register(catalog);
        return catalog;
    }

    /// <summary>
    /// Makes the heavy models that all runs share, so that no level waits for them. Any thread may do it. A level's own
    /// meshes are made while the level before it goes.
    /// </summary>
    public static void Prepare()
    {
        People.Prepare();
        Scraps.Collect();
    }
}
