using _devEvents.Quests.Scripts;
using Halvorn;

namespace QuestEvents.QuestSystem;

/// <summary>Keeps the keys of the active quests in the save record.</summary>
public sealed class QuestLoader
{
    public void Write(List<QuestData> aQuests)
    {
        var saveBox = SaveBoxLoader.Load();
        for (var slot = 0; slot < aQuests.Count; slot++)
        {
            saveBox.activeQuests[slot] = aQuests[slot].QuestKey;
        }

        SaveBoxLoader.Write(saveBox);
    }

    public bool IsSavedQuestsExists() => !SaveBoxLoader.Load().activeQuests.Contains("");

    /// <summary>A slot whose key is unknown, or whose quest overlaps an earlier slot's, is drawn afresh.</summary>
    public List<QuestData> Load(QuestPool aPool)
    {
        var keys = SaveBoxLoader.Load().activeQuests;
        var slots = new QuestData?[aPool.MaximumActiveQuests];
        for (var slot = 0; slot < slots.Length; slot++)
        {
            if (aPool.IsAvailable(keys[slot]) && aPool.GetQuestByKey(keys[slot]) is { } quest)
            {
                quest.IsActive = true;
                slots[slot] = quest;
            }
        }

        return Fill(slots, aPool);
    }

    /// <summary>Draws a quest for each empty slot, and writes the keys if there was one.</summary>
    internal List<QuestData> Fill(QuestData?[] aSlots, QuestPool aPool)
    {
        List<QuestData> quests = [.. aSlots.Select(aQuest => aQuest ?? Draw(aPool))];
        if (aSlots.Contains(null))
        {
            Write(quests);
        }

        return quests;
    }

    private static QuestData Draw(QuestPool aPool)
    {
        var quest = aPool.GetRandomAvailableQuest();
        quest.IsActive = true;

        // Whatever progress is stored belongs to the quest that was lost.
        QuestWrapper.ReplaceQuest(quest.QuestGoal, quest.QuestGoal);
        return quest;
    }
}
