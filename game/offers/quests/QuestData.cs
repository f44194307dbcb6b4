/// <summary>One quest of the pool.</summary>
public sealed class QuestData : DataAsset
{
    public required string Description { get; init; }
    public required QuestGoal QuestGoal { get; init; }

    /// <summary>What the save record knows the quest by. It must not hold a "|".</summary>
    public required string QuestKey { get; init; }

    /// <summary>The event money that a claim pays.</summary>
    public required int RewardValue { get; init; }

    /// <summary>The quest sits in a slot.</summary>
    public bool IsActive { get; set; }
}
