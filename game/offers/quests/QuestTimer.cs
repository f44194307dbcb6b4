namespace QuestEvents.QuestTimer;

/// <summary>A snapshot of when each slot gets its next quest. Every change goes to the save record at once.</summary>
public sealed class QuestTimer
{
    private readonly int _questCooldownMinutes;

    public QuestTimer(int aQuestCooldownMinutes)
    {
        _questCooldownMinutes = aQuestCooldownMinutes;
        QuestTimers = new QuestTimerLoader().Load();

        // A clock that was set back must not stretch the wait beyond its full length.
        for (var slot = 0; slot < QuestTimers.Count; slot++)
        {
            if (QuestTimers[slot] > Now.AddMinutes(_questCooldownMinutes))
            {
                RenewTimer(slot);
            }
        }
    }

    /// <summary>In UTC, so that no change of the time zone moves them. The minimum date means none.</summary>
    public List<DateTime> QuestTimers { get; }

    private static DateTime Now => Clock.Now.UtcDateTime;

    public bool IsQuestCompeted(QuestGoal aGoal) => QuestWrapper.IsQuestCompleted(aGoal);

    public bool IsTimerSaveExists(int aQuestIndex) => QuestTimers[aQuestIndex] != DateTime.MinValue;

    public bool IsTimerExpired(int aQuestIndex) => QuestTimers[aQuestIndex] <= Now;

    public bool IsAnyTimerExpired() => QuestTimers.Exists(static aTime => aTime != DateTime.MinValue && aTime <= Now);

    public QuestSlotState GetState(int aQuestIndex, QuestGoal aGoal) =>
        !IsQuestCompeted(aGoal) ? QuestSlotState.Open
        : !IsTimerSaveExists(aQuestIndex) ? QuestSlotState.Claimable
        : IsTimerExpired(aQuestIndex) ? QuestSlotState.Expired
        : QuestSlotState.Cooling;

    public void RenewTimer(int aTimerIndex) => Set(aTimerIndex, Now.AddMinutes(_questCooldownMinutes));

    public void ClearTimerSave(int aQuestIndex) => Set(aQuestIndex, DateTime.MinValue);

    private void Set(int aSlot, DateTime aTime)
    {
        QuestTimers[aSlot] = aTime;
        new QuestTimerLoader().Save(QuestTimers);
    }
}
