namespace Kilnworks.Stats;

/// <summary>A named set of stats and of goals on them, with at most one of each per identity.</summary>
public sealed class KilnStatistic<TStat, TGoal>(string aName) where TStat : struct, Enum where TGoal : struct, Enum
{
    /// <summary>The preference key under which it is stored.</summary>
    public string name = aName;

    public delegate void StatDelegate(KilnStat<TStat> aStat);

    public delegate void GoalEarnedDelegate(KilnGoal<TStat, TGoal> aGoal);

    public delegate void GoalUpdatedDelegate(KilnGoal<TStat, TGoal> aGoal, float aProgress);

    public event StatDelegate? EventStatUpdated;

    public event GoalEarnedDelegate? EventGoalReached;

    public event GoalUpdatedDelegate? EventGoalUpdated;

    public List<KilnStat<TStat>> Stats { get; } = [];
    public List<KilnGoal<TStat, TGoal>> Goals { get; } = [];
    public int StatsCount => Stats.Count;
    public int GoalCount => Goals.Count;

    /// <summary>A second stat of one identity is refused with a warning.</summary>
    public KilnStat<TStat>? AddStat(KilnStat<TStat> aStat) =>
        AddNew(Stats, aStat, ContainsStat(aStat.statId), "Stat", aStat.statId);

    public KilnStat<TStat>? AddStat(TStat aStatId, StatKind aKind, float aDefValue = 0f) =>
        AddStat(new KilnStat<TStat>(aStatId, aKind, aDefValue));

    public KilnStat<TStat>? RemoveStat(TStat aStatId) => Stats.Pop(IndexOfStat(aStatId));

    public bool ContainsStat(TStat aStatId) => IndexOfStat(aStatId) >= 0;

    public KilnStat<TStat>? GetStat(TStat aStatId) => Stats.ElementAtOrDefault(IndexOfStat(aStatId));

    public float GetStatValue(TStat aStatId) => GetStat(aStatId)?.value ?? 0f;

    /// <summary>A second goal of one identity is refused with a warning.</summary>
    public KilnGoal<TStat, TGoal>? AddGoal(KilnGoal<TStat, TGoal> aGoal) =>
        AddNew(Goals, aGoal, ContainsAward(aGoal.goalId), "Award", aGoal.goalId);

    public KilnGoal<TStat, TGoal>? AddGoal(TGoal aGoalId, TStat aStatId, float aCondition) =>
        AddNew(Goals, new(aGoalId, aStatId, aCondition), ContainsAward(aGoalId), "Goal", aGoalId);

    public KilnGoal<TStat, TGoal>? RemoveGoal(TGoal aAwardId) => Goals.Pop(IndexOfGoal(aAwardId));

    public bool ContainsAward(TGoal aGoalId) => IndexOfGoal(aGoalId) >= 0;

    public KilnGoal<TStat, TGoal>? GetGoal(TGoal aGoalId) => Goals.ElementAtOrDefault(IndexOfGoal(aGoalId));

    public bool IsEarned(TGoal aGoalId) => GetGoal(aGoalId) is { isEarned: true };

    public float GetGoalProgress(TGoal aGoalId) =>
        GetGoal(aGoalId) is { } goal && GetStat(goal.statId) is { } stat ? goal.ProgressAt(stat.value) : 0f;

    /// <summary>Feeds a value to a stat. If that changes it, the stat and each open goal on it are reported.</summary>
    public void Track(TStat aStatId, float aValue)
    {
        if (GetStat(aStatId) is not { } stat || !stat.UpdateValue(aValue))
        {
            return;
        }

        EventStatUpdated?.Invoke(stat);

        // Over a copy, since a listener may replace the goal that it hears about.
        foreach (var goal in Goals.Clone())
        {
            if (goal.isEarned || !Same(goal.statId, aStatId) || !Goals.Contains(goal))
            {
                continue;
            }

            if (goal.UpdateValue(stat.value, stat.kind))
            {
                EventGoalReached?.Invoke(goal);
            }
            else
            {
                EventGoalUpdated?.Invoke(goal, goal.ProgressAt(stat.value));
            }
        }
    }

    public void Clear()
    {
        Stats.Clear();
        Goals.Clear();
    }

    private static bool Same<T>(T aA, T aB) => EqualityComparer<T>.Default.Equals(aA, aB);

    private static T? AddNew<T>(List<T> aList, T aItem, bool aIsTaken, string aNoun, Enum aId) where T : class
    {
        if (aIsTaken)
        {
            A.Warning($"{aNoun} `{aId}` already added!", "[KilnStatistic]");
            return null;
        }

        aList.Add(aItem);
        return aItem;
    }

    // Plain loops: screens ask for values every frame, and a predicate would allocate.
    private int IndexOfStat(TStat aId)
    {
        var index = Stats.Count - 1;
        while (index >= 0 && !Same(Stats[index].statId, aId))
        {
            index--;
        }

        return index;
    }

    private int IndexOfGoal(TGoal aId)
    {
        var index = Goals.Count - 1;
        while (index >= 0 && !Same(Goals[index].goalId, aId))
        {
            index--;
        }

        return index;
    }
}
