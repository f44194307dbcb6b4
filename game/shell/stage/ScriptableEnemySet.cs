namespace Halvorn;

/// <summary>The crew that a level draws from.</summary>
public sealed class ScriptableEnemySet : DataAsset
{
    public Template[] enemyPool;
}
