/*
 * Hands FixedStatsCalculator the numbers that StatsProvider uses for levels 0 to 9.
 */
namespace Halvorn;

public sealed class EasyEnemyStatsCalculator() : FixedStatsCalculator(aSimple: new(5, 5f), aBoss: new(150, 12f));
