using _devEvents.Quests.Scripts;
using Halvorn;
using QuestEvents.QuestTimer;

namespace QuestEvents.QuestSystem;

/// <summary>Keeps a quest in every slot, from the start of the event on.</summary>
public sealed class QuestGenerator : Component
{
    public QuestPool questPool;

    private readonly QuestLoader _questLoader = new();

    /// <summary>In slot order; empty until the event has started.</summary>
    public List<QuestData> ActiveQuests { get; private set; } = [];

    public bool CanGenerateQuests() => SaveBoxLoader.Load().eventStarted;

    public bool IsSavedQuestsExists() => _questLoader.IsSavedQuestsExists();

    public void Generate()
    {
        if (CanGenerateQuests())
        {
            ActiveQuests = IsSavedQuestsExists() ? LoadQuests() : GenerateNewQuests();
            ClearStrayTimers();
        }
    }

    public List<QuestData> GenerateNewQuests() => _questLoader.Fill(new QuestData?[questPool.MaximumActiveQuests], questPool);

    public List<QuestData> LoadQuests() => _questLoader.Load(questPool);

    /// <summary>The old quest is a candidate again, and may come back.</summary>
    public void ReplaceOldQuestWithNew(QuestData aOldQuest, int aIndex)
    {
        aOldQuest.IsActive = false;
        var quest = questPool.GetRandomAvailableQuest();
        QuestWrapper.ReplaceQuest(aOldQuest.QuestGoal, quest.QuestGoal);
        ActiveQuests.Remove(aOldQuest);
        ActiveQuests.Insert(aIndex, quest);
        quest.IsActive = true;
        _questLoader.Write(ActiveQuests);
    }

    public void ResetQuests()
    {
        for (var slot = 0; slot < ActiveQuests.Count; slot++)
        {
            ReplaceOldQuestWithNew(ActiveQuests[slot], slot);
        }
    }

    // A renew time marks a quest as paid. Left over from lost data, it would cost an open quest its reward.
    private void ClearStrayTimers()
    {
        var timer = QuestTimerInstaller.Install();
        for (var slot = 0; slot < ActiveQuests.Count; slot++)
        {
            if (timer.IsTimerSaveExists(slot) && !timer.IsQuestCompeted(ActiveQuests[slot].QuestGoal))
            {
                timer.ClearTimerSave(slot);
            }
        }
    }
}
