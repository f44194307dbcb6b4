/*
 * Hands FixedStatsCalculator the numbers that StatsProvider uses from level 34 upwards.
 */
namespace Halvorn;

public sealed class SeventhLevelStatsCalculator() : FixedStatsCalculator(aSimple: new(708, 62f), aBoss: new(1000, 66f));
