namespace Halvorn;

public sealed class FirstLevelEnemyStatsCalculator() : FixedStatsCalculator(aSimple: new(165, 25f), aBoss: new(230, 38f));
