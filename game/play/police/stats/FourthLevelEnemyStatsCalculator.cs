/*
 * Hands FixedStatsCalculator the numbers that StatsProvider uses for levels 22 to 25.
 */
namespace Halvorn;

public sealed class FourthLevelEnemyStatsCalculator() : FixedStatsCalculator(aSimple: new(600, 54f), aBoss: new(680, 55f));
