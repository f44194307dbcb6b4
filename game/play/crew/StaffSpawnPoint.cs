namespace Halvorn;

/// <summary>Where a patrolling crew member begins, and the path that it keeps to.</summary>
public sealed class StaffSpawnPoint : Component
{
    public PatrolPath path;

    public void SetPath(AIController aEnemy) => aEnemy.patrolPath = path;
}
