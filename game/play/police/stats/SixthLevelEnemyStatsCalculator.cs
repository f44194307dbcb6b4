/*
 * Hands FixedStatsCalculator the numbers that StatsProvider uses for levels 30 to 33.
 */
namespace Halvorn;

public sealed class SixthLevelEnemyStatsCalculator() : FixedStatsCalculator(aSimple: new(688, 60f), aBoss: new(705, 64f));
