namespace Kilnworks.Stats;

/// <summary>A value for a stat to reach. Once earned it stays so.</summary>
public sealed class KilnGoal<TStat, TGoal>() where TStat : struct, Enum where TGoal : struct, Enum
{
    [JsonField("award_id")] public TGoal goalId;
    [JsonField("stat_id")] public TStat statId;
    [JsonField("condition")] public float condition;
    [JsonField("is_earned")] public bool isEarned;

    public KilnGoal(TGoal aGoalId, TStat aStatId, float aCondition) : this() =>
        (goalId, statId, condition) = (aGoalId, aStatId, aCondition);

    public int GoalId => Convert.ToInt32(goalId);
    public int StatId => Convert.ToInt32(statId);

    /// <summary>Tells whether the goal is earned now.</summary>
    public bool UpdateValue(float aStatValue, StatKind aKind) => isEarned |= aKind switch
    {
        StatKind.Max or StatKind.Add => aStatValue >= condition,
        StatKind.Min => aStatValue <= condition,
        StatKind.Replace => aStatValue == condition,
        _ => false,
    };

    public void Reset() => isEarned = false;

    /// <summary>A condition of 0 has no ratio, so there it is all or nothing.</summary>
    internal float ProgressAt(float aStatValue) => condition != 0f ? aStatValue / condition : isEarned ? 1f : 0f;
}
