namespace Halvorn;

/// <summary>How much an enemy takes and deals.</summary>
public sealed record EnemyStatsData(int hitPoints, float damage);
