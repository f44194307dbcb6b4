namespace Halvorn;

/// <summary>One police wave.</summary>
public sealed class ScriptableWave : DataAsset
{
    public int waveSpawnCount;

    /// <summary>The number of counted deaths at which the wave comes.</summary>
    public int waveTriggerIndex;

    public Template[] waveEnemyPool;
    public int bossSpawnCount;
    public int bossTriggerIndex;
    public Template[] waveBossPool;
    public bool useOptions;
    public int bossEveryNRound;
    public bool useSequence;
    public int[] bossLevels = [];
}
