namespace QuestEvents.QuestTimer;

public enum QuestSlotState
{
    Open,
    Claimable,

    /// <summary>Claimed, and waiting for its renew time.</summary>
    Cooling,

    /// <summary>Claimed, and due for a new quest.</summary>
    Expired,
}
