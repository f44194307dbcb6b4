/*
 * Hands FixedStatsCalculator the numbers that StatsProvider uses for levels 18 to 21.
 */
namespace Halvorn;

public sealed class ThirdLevelEnemyStatsCalculator() : FixedStatsCalculator(aSimple: new(550, 50f), aBoss: new(610, 52f));
