/*
 * Hands FixedStatsCalculator the numbers that StatsProvider uses for levels 14 to 17.
 */
namespace Halvorn;

public sealed class SecondLevelEnemyStatsCalculator() : FixedStatsCalculator(aSimple: new(500, 33f), aBoss: new(600, 48f));
