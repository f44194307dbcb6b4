namespace _devEvents.Quests.Scripts;

/// <summary>The quests that can be drawn. It needs as many different stats and goals as there are slots.</summary>
public sealed class QuestPool : Component
{
    public List<QuestData> quests = [];

    /// <summary>At most 3, which is what the save record has room for.</summary>
    public int maximumActiveQuests = 3;

    public int MaximumActiveQuests => maximumActiveQuests;

    /// <summary>Draws a quest that can run beside the active ones, and registers its goal.</summary>
    public QuestData GetRandomAvailableQuest() => Registered(Rng.Pick(quests.FindAll(IsAvailable)));

    /// <summary>Finds a quest and registers its goal; null if the pool has no such key.</summary>
    public QuestData? GetQuestByKey(string aKey) => Find(aKey) is { } quest ? Registered(quest) : null;

    /// <summary>The key names a quest that can run beside the active ones.</summary>
    public bool IsAvailable(string aKey) => Find(aKey) is { } quest && IsAvailable(quest);

    private static QuestData Registered(QuestData aQuest)
    {
        QuestWrapper.CreateQuest(aQuest.QuestGoal);
        return aQuest;
    }

    private QuestData? Find(string aKey) => quests.Find(aQuest => aQuest.QuestKey == aKey);

    private bool IsAvailable(QuestData aQuest) =>
        !quests.Exists(aOther => aOther.IsActive && aOther.QuestGoal.Overlaps(aQuest.QuestGoal));
}
