/*
 * Holds one shared statistic in which a quest has a stat that counts deeds and a goal that says
 * how many are needed. CreateQuest takes up stored progress for a quest, ReplaceQuest swaps one
 * for another at zero, and TrackStat adds a deed and saves. Once TryAddHandlers has run, the
 * statistic's own events are passed on through StatUpdated and GoalReached.
 */
using Goal = Kilnworks.Stats.KilnGoal<Kilnworks.Stats.StatId, Kilnworks.Stats.GoalId>;
using Loader = Kilnworks.Stats.KilnStatisticLoader<Kilnworks.Stats.StatId, Kilnworks.Stats.GoalId>;

/// <summary>The one statistic that counts the progress of all active quests. Every change is stored at once.</summary>
public static class QuestWrapper
{
    public static event Action<KilnStat<StatId>> StatUpdated
    {
        add => State.StatUpdated += value;
        remove => State.StatUpdated -= value;
    }

    public static event Action<Goal> GoalReached
    {
        add => State.GoalReached += value;
        remove => State.GoalReached -= value;
    }

    public static KilnStatistic<StatId, GoalId> Stats => State.Stats;

    private static Shared State => Engine.State<Shared>();

    /// <summary>Takes up the stored statistic, and adds what it lacks for this goal. Stored progress is kept.</summary>
    public static void CreateQuest(QuestGoal aGoal)
    {
        Loader.LoadFromPrefs(Stats);
        if (!IsRegistered(aGoal))
        {
            // A sound count survives a changed goal: 3 stored toward 10 stays 3 toward 5. A count
            // of 7 would exceed 5, so it restarts at 0.
            Register(aGoal, HasSoundStat(aGoal) ? GetQuestProgress(aGoal) : 0f);
            Loader.SaveToPrefs(Stats);
        }

        TryAddHandlers();
    }

    /// <summary>The new goal starts from nothing, even if it is the old one again.</summary>
    public static void ReplaceQuest(QuestGoal aGoalToRemove, QuestGoal aGoalToAdd)
    {
        // Register clears only what shares the new goal's id or stat, so the old goal has to be
        // removed by itself. The stored statistic is not loaded first; the one in memory is
        // changed and saved over it.
        Remove(aGoalToRemove);
        Register(aGoalToAdd, 0f);
        Save();
    }

    /// <summary>Counts one deed, if a goal is still waiting for it.</summary>
    public static void TrackStat(StatId aStat)
    {
        // The pattern fails for a missing goal as well as for an earned one, so the count stands
        // still once the goal is reached.
        if (Stats.ContainsStat(aStat) && Stats.Goals.Find(aGoal => aGoal.statId == aStat) is { isEarned: false })
        {
            Stats.Track(aStat, 1f);
            Save();
        }
    }

    public static float GetQuestProgress(QuestGoal aGoal) => Stats.GetStatValue(aGoal.StatId);

    public static bool IsQuestCompleted(QuestGoal aGoal) => Stats.IsEarned(aGoal.GoalId);

    public static void TryAddHandlers()
    {
        // CreateQuest comes here on each call. The flag lives beside the statistic, and without it
        // a second subscription would raise each event twice.
        if (!State.IsHandler)
        {
            State.IsHandler = true;
            Stats.EventStatUpdated += OnStatUpdated;
            Stats.EventGoalReached += OnGoalReached;
        }
    }

    private static bool HasSoundStat(QuestGoal aGoal) =>
        Stats.GetStat(aGoal.StatId) is { kind: StatKind.Add, value: >= 0f } stat && stat.value <= aGoal.GoalValue;

    /// <summary>
    /// The id and the required value must match as well as the stat, so a quest whose goal value
    /// was changed is registered anew.
    /// </summary>
    private static bool IsRegistered(QuestGoal aGoal) =>
        HasSoundStat(aGoal)
        && Stats.Goals.Find(aStored => aStored.statId == aGoal.StatId) is { } stored
        && stored.goalId == aGoal.GoalId
        && stored.condition == aGoal.GoalValue;

    private static void Register(QuestGoal aGoal, float aProgress)
    {
        Remove(aGoal);
        Stats.AddStat(aGoal.StatId, StatKind.Add, aProgress);
        // The stat was added before this goal existed, so the goal is told the starting progress
        // itself.
        Stats.AddGoal(aGoal.GoalId, aGoal.StatId, aGoal.GoalValue)!.UpdateValue(aProgress, StatKind.Add);
    }

    private static void Remove(QuestGoal aGoal)
    {
        Stats.RemoveStat(aGoal.StatId);
        Stats.Goals.RemoveAll(aStored => aStored.goalId == aGoal.GoalId || aStored.statId == aGoal.StatId);
    }

    private static void Save()
    {
        Loader.SaveToPrefs(Stats);
        A.Log(Preferences.GetString(Stats.name));
    }

    private static void OnStatUpdated(KilnStat<StatId> aStat)
    {
        State.StatUpdated?.Invoke(aStat);
        A.Log(FormattableString.Invariant($"Stat `{aStat.statId}`: {aStat.value}"));
    }

    private static void OnGoalReached(Goal aGoal)
    {
        State.GoalReached?.Invoke(aGoal);
        A.Log($"Award `{aGoal.goalId}` is earned!");
    }

    private sealed class Shared
    {
        public readonly KilnStatistic<StatId, GoalId> Stats = new("game_goals");
        public bool IsHandler;
        public Action<KilnStat<StatId>>? StatUpdated;
        public Action<Goal>? GoalReached;
    }
}
