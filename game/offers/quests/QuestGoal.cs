/// <summary>What a quest asks for: a value that one stat must reach.</summary>
public sealed class QuestGoal : DataAsset
{
    public required GoalId GoalId { get; init; }
    public required StatId StatId { get; init; }
    public required float GoalValue { get; init; }

    /// <summary>All quests share one statistic, which has room for each stat and each goal only once.</summary>
    public bool Overlaps(QuestGoal aOther) => StatId == aOther.StatId || GoalId == aOther.GoalId;
}
