namespace Kilnworks.Stats;

/// <summary>Stores a statistic as JSON, under a preference key equal to its name.</summary>
public static class KilnStatisticLoader<TStat, TGoal> where TStat : struct, Enum where TGoal : struct, Enum
{
    private const string StatsKey = "stats";
    private const string GoalsKey = "goals";

    public static KilnJSONItem Save(KilnStatistic<TStat, TGoal> aSource, KilnJSONItem? aTarget = null)
    {
        var (stats, goals) = (new KilnJSONObject(), new KilnJSONObject());
        aSource.Stats.ForEach(aStat => stats[aStat.statId.ToString()] = KilnJSON.Serialize(aStat));
        aSource.Goals.ForEach(aGoal => goals[aGoal.goalId.ToString()] = KilnJSON.Serialize(aGoal));

        // A placeholder attaches only once, so it is turned into an object first.
        var target = aTarget?.AsObject ?? [];
        (target[StatsKey], target[GoalsKey]) = (stats, goals);
        return target;
    }

    /// <summary>Replaces the target's contents, but only once the whole source has been read.</summary>
    /// <exception cref="FormatException">The source is not a saved statistic.</exception>
    public static KilnStatistic<TStat, TGoal> Load(KilnJSONItem? aSource, KilnStatistic<TStat, TGoal>? aTarget = null)
    {
        var stats = ReadAll<KilnStat<TStat>>(aSource, StatsKey);
        var goals = ReadAll<KilnGoal<TStat, TGoal>>(aSource, GoalsKey);
        var target = aTarget ?? new("game_goals");
        target.Clear();
        stats.ForEach(aStat => target.AddStat(aStat));
        goals.ForEach(aGoal => target.AddGoal(aGoal));
        return target;
    }

    public static void SaveToPrefs(KilnStatistic<TStat, TGoal> aSource)
    {
        Preferences.SetString(aSource.name, Save(aSource).ToString());
        Preferences.Flush();
    }

    /// <summary>Leaves the statistic as it is when nothing is stored or, with a warning, when that is damaged.</summary>
    public static void LoadFromPrefs(KilnStatistic<TStat, TGoal> aTarget)
    {
        if (!Preferences.Has(aTarget.name))
        {
            return;
        }

        try
        {
            Load(KilnJSON.Parse(Preferences.GetString(aTarget.name)), aTarget);
        }
        catch (FormatException exception)
        {
            A.Warning($"The stored `{aTarget.name}` is damaged: {exception.Message}", "[KilnStatisticLoader]");
        }
    }

    private static List<T> ReadAll<T>(KilnJSONItem? aSource, string aKey) where T : class, new() =>
        aSource?[aKey] is KilnJSONObject members
            ? [.. members.Children.Select(static aMember => KilnJSON.Deserialize(aMember, new T()))]
            : throw new FormatException($"It has no `{aKey}`.");
}
