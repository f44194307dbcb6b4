namespace Halvorn;

/// <summary>Names the crew of a level.</summary>
public sealed class PopulateStaffController : Component
{
    public ScriptableEnemySet enemySet;

    public Template[] SetUpEnemyPool() => enemySet.enemyPool;
}
