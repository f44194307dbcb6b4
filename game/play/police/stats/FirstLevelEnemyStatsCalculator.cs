/*
 * Hands FixedStatsCalculator the numbers that StatsProvider uses for levels 10 to 13.
 */
namespace Halvorn;

public sealed class FirstLevelEnemyStatsCalculator() : FixedStatsCalculator(aSimple: new(150, 30f), aBoss: new(200, 45f));
