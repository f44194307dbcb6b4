namespace Halvorn;

/// <summary>Flat bonuses on top of the player's own figures. The speed is only ever displayed.</summary>
public sealed class PlayerStatsData
{
    public int damage;
    public int hitPoints;
    public int speed;
}
