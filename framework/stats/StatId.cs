namespace Kilnworks.Stats;

/// <summary>What the game counts. The members' names are stored.</summary>
public enum StatId
{
    None,
    KillEnemy,
    UnlockCharacter,
    UseWeapon,
}
