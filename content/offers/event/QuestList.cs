namespace Halvorn.Content;

/// <summary>The pool of quests. One of each kind is active at a time, since a kind's quests share its stat.</summary>
internal static class QuestList
{
    public static List<QuestData> Create() =>
    [
        Catch("catch_15", 15, reward: 60),
        Catch("catch_30", 30, reward: 100),
        Catch("catch_50", 50, reward: 160),
        Arm("arm_1", "Pick up a weapon", 1, reward: 50),
        Arm("arm_3", "Pick up 3 weapons", 3, reward: 100),
        Arm("arm_5", "Pick up 5 weapons", 5, reward: 160),
        Recruit("recruit_guest", "Unlock a monster by watching videos", reward: 200),
        Recruit("recruit_star", "Recruit a monster by watching videos", reward: 250),
    ];

    private static QuestData Catch(string key, int count, int reward) =>
        Quest(key, $"Catch {count} crew members", StatId.KillEnemy, GoalId.KillEnemyGoal, count, reward);

    private static QuestData Arm(string key, string text, int count, int reward) =>
        Quest(key, text, StatId.UseWeapon, GoalId.UseWeaponGoal, count, reward);

    // Never more than one, since there are few monsters to unlock.
    private static QuestData Recruit(string key, string text, int reward) =>
        Quest(key, text, StatId.UnlockCharacter, GoalId.UnlockCharacterGoal, 1, reward);

    private static QuestData Quest(string key, string text, StatId stat, GoalId goal, int count, int reward) => new()
    {
        Name = key,
        QuestKey = key,
        Description = text,
        RewardValue = reward,
        QuestGoal = new QuestGoal { Name = key, StatId = stat, GoalId = goal, GoalValue = count },
    };
}
