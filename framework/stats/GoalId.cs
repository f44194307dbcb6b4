namespace Kilnworks.Stats;

/// <summary>The game's goals. The members' names are stored.</summary>
public enum GoalId
{
    None,
    KillEnemyGoal,
    UnlockCharacterGoal,
    UseWeaponGoal,
    WatchAdGoal,
}
