/*
 * Numbers the game's layers and tells the catalog their names and which of them collide. Register
 * reads the names from the constants themselves, then narrows the collisions layer by layer.
 */
namespace Halvorn.Content;

/// <summary>The game's layers.</summary>
public static class GameLayers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int Ground = 6;
    public const int Player = 7;
    public const int Crewmate = 8;
    public const int Enemy = 9;
    public const int DestructableProp = 10;
    public const int NonInteractiveProps = 11;
    public const int Wall = 12;
    public const int Sensor = 13;
    public const int Pickup = 14;
    public const int Projectile = 15;
    public const int Ragdoll = 16;
    public const int Debris = 17;
    public const int Bulk = 18;

    public static void Register(Catalog catalog)
    {
        // Each public constant of this class becomes a layer, so one that is not an int layer
        // number must not be added here. A new layer needs no other step to get its name.
        foreach (var layer in typeof(GameLayers).GetFields().Where(field => field.IsLiteral))
        {
            catalog.LayerNames[(int)layer.GetRawConstantValue()!] = layer.Name;
        }

        // Layers without a line here meet each other.
        var collisions = catalog.Collisions;
        // Where two layers with lines of their own meet, as Ground and Debris do, each line names
        // the other. Keep both sides in step when changing one.
        collisions.Restrict(Ground, Default, Player, Crewmate, Ragdoll, Debris);
        collisions.Restrict(Sensor, Player, Crewmate, Enemy, DestructableProp);
        collisions.Restrict(Pickup, Player, Crewmate);
        collisions.Restrict(Projectile, Player, Crewmate, Enemy, DestructableProp, Wall);
        collisions.Restrict(Ragdoll, Default, Ground, Wall, DestructableProp, NonInteractiveProps);
        collisions.Restrict(Debris, Default, Ground, Wall, DestructableProp, NonInteractiveProps);
        collisions.Restrict(Bulk, Player);

        // The monster would shove the crewmate ahead of it, out of its own reach.
        collisions.Set(Player, Crewmate, meet: false);
        collisions.Restrict(UI);
    }
}
