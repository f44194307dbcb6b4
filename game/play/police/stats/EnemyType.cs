/*
 * Decides which of a FixedStatsCalculator's two records an enemy gets.
 */
namespace Halvorn;

public enum EnemyType
{
    Simple,
    Boss,
}
