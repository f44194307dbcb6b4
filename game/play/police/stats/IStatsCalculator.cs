namespace Halvorn;

/// <summary>The enemies' stats over one range of levels.</summary>
public interface IStatsCalculator
{
    void SetEnemyType(EnemyType aEnemyType);

    /// <summary>A new record, for the type that was set last.</summary>
    EnemyStatsData GetEnemyStats();
}
