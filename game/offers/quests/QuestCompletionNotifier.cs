namespace QuestEvents.QuestSystem;

/// <summary>Tells of every quest that is finished by playing.</summary>
public sealed class QuestCompletionNotifier
{
    public QuestCompletionNotifier() => QuestWrapper.GoalReached += Notify;

    public event Action? OnQuestComplete;

    public void Notify(KilnGoal<StatId, GoalId> aGoal)
    {
        if (aGoal.goalId != GoalId.WatchAdGoal)
        {
            OnQuestComplete?.Invoke();
        }
    }
}
