namespace Halvorn;

public sealed class FirstLevelEnemyStatsCalculator() : FixedStatsCalculator(aSimple: new(165, 30f), aBoss: new(230, 45f));
