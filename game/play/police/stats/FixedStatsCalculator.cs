/*
 * Remembers the type set last and chooses between two records by it, so SetEnemyType comes before
 * GetEnemyStats.
 */
namespace Halvorn;

/// <summary>A calculator that answers with constants.</summary>
public abstract class FixedStatsCalculator(EnemyStatsData aSimple, EnemyStatsData aBoss) : IStatsCalculator
{
    private EnemyType _enemyType;

    public void SetEnemyType(EnemyType aEnemyType) => _enemyType = aEnemyType;

    /// <summary>
    /// The empty "with" makes a copy, so callers do not share the constant record.
    /// </summary>
    public EnemyStatsData GetEnemyStats() => (_enemyType == EnemyType.Boss ? aBoss : aSimple) with { };
}
