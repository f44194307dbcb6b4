/*
 * Hands FixedStatsCalculator the numbers that StatsProvider uses for levels 26 to 29.
 */
namespace Halvorn;

public sealed class FifthLevelEnemyStatsCalculator() : FixedStatsCalculator(aSimple: new(685, 58f), aBoss: new(700, 60f));
