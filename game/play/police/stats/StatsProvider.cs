/*
 * Reads the saved level at each request, finds the range that holds it and lets that range's
 * calculator answer. The calculators are kept between requests and remember a type, so the type is
 * set again each time.
 */
namespace Halvorn;

/// <summary>The enemies' stats at the level that the player has reached.</summary>
public sealed class StatsProvider
{
    /// <summary>
    /// Each range starts one above the end of the last; keep it so, or a level in a gap falls
    /// through to the last record.
    /// </summary>
    private readonly StatsDataListRecord[] _records =
    [
        new(0, 9, new EasyEnemyStatsCalculator()),
        new(10, 13, new FirstLevelEnemyStatsCalculator()),
        new(14, 17, new SecondLevelEnemyStatsCalculator()),
        new(18, 21, new ThirdLevelEnemyStatsCalculator()),
        new(22, 25, new FourthLevelEnemyStatsCalculator()),
        new(26, 29, new FifthLevelEnemyStatsCalculator()),
        new(30, 33, new SixthLevelEnemyStatsCalculator()),
        new(34, int.MaxValue, new SeventhLevelStatsCalculator()),
    ];

    public EnemyStatsData GetEnemyStatsDataByEnemyType(EnemyType aEnemyType)
    {
        var calculator = RecordOf(SaveBoxLoader.Load().displayLevelIndex).statsCalculator;
        calculator.SetEnemyType(aEnemyType);
        return calculator.GetEnemyStats();
    }

    private StatsDataListRecord RecordOf(int aLevel)
    {
        // Level 15 fails 0 to 9 and 10 to 13, then stops at 14 to 17.
        foreach (var record in _records)
        {
            A.Log($"CURLEVEL: {aLevel}; FROM: {record.fromLevel}; TO {record.toLevel}");
            if (record.fromLevel <= aLevel && aLevel <= record.toLevel)
            {
                return record;
            }
        }

        // Reached by negative levels, as the ranges cover everything from 0 up.
        return _records[^1];
    }
}
