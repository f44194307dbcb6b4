namespace Halvorn;

/// <summary>One enemy's stats. It keeps those of the level in which it was first asked.</summary>
public sealed class EnemyStatsProvider : Component
{
    public EnemyType enemyType;

    private EnemyStatsData? _stats;

    public EnemyStatsData GetStats()
    {
        if (_stats is null)
        {
            _stats = Service.Of<CharacterStatsService>().GetEnemyStatsDataByEnemyType(enemyType);
            Log.Info(FormattableString.Invariant(
                $$"""STATS: {{enemyType}}; {"hitPoints":{{_stats.hitPoints}},"damage":{{_stats.damage:0.0}}}"""));
        }

        return _stats;
    }
}
