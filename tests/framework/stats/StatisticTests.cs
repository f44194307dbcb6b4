/*
 * Checks how a statistic turns tracked amounts into goal events, and how it is saved to and
 * restored from the preferences. The loader stores it as JSON under the name given to the
 * constructor, "game_goals", which the tests also use to read or plant the raw text. Stats have to
 * be added before they are tracked, and a load that fails must change nothing.
 */
using Loader = Kilnworks.Stats.KilnStatisticLoader<Kilnworks.Stats.StatId, Kilnworks.Stats.GoalId>;

namespace Halvorn.Tests;

public sealed class StatisticTests
{
    private readonly KilnStatistic<StatId, GoalId> _statistic = new("game_goals");

    [Fact]
    public void AGoalIsReachedOnceAndAllComesBackFromTheStore()
    {
        using var game = TestGame.Bare();
        var heard = new List<float>();
        _statistic.AddStat(StatId.KillEnemy, StatKind.Add);
        _statistic.AddStat(StatId.UseWeapon, StatKind.Max);
        _statistic.AddGoal(GoalId.KillEnemyGoal, StatId.KillEnemy, 10f);
        _statistic.EventGoalUpdated += (_, progress) => heard.Add(progress);
        _statistic.EventGoalReached += _ => heard.Add(-1f);
        // Against a goal of 10, the 4 reports 0.4, the 0 reports nothing, the 6 reaches the goal
        // without a progress event, and the 1 only raises the value to 11.
        Array.ForEach([4f, 0f, 6f, 1f], amount => _statistic.Track(StatId.KillEnemy, amount));
        Assert.Equal([0.4f, -1f], heard);

        Loader.SaveToPrefs(_statistic);
        _statistic.Clear();
        Loader.LoadFromPrefs(_statistic);
        Assert.Contains("""{ "stat_id": "KillEnemy", "value": 11, "kind": "Add" }""", Preferences.GetString("game_goals"));
        Assert.True(_statistic.IsEarned(GoalId.KillEnemyGoal));
        // A Max stat that was never tracked holds float.MinValue, and that extreme has to survive
        // the trip through the text.
        Assert.Equal(float.MinValue, _statistic.GetStatValue(StatId.UseWeapon));
    }

    /// <summary>
    /// The cases run from a number in place of text, through text cut short, to well-formed JSON
    /// whose entries have the wrong shape.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData("rubbish")]
    [InlineData("""{"stats": {"a": {""")]
    [InlineData("""{"stats": {"a": 1}, "goals": {}}""")]
    [InlineData("""{"stats": {}, "goals": {"a": {"award_id": "2"}}}""")]
    public void DamagedTextLeavesTheStatisticAsItWas(object stored)
    {
        using var game = TestGame.Bare(save: new() { ["game_goals"] = stored });
        _statistic.AddStat(StatId.KillEnemy, StatKind.Add, 3f);
        Loader.LoadFromPrefs(_statistic);
        Assert.Equal(3f, _statistic.GetStatValue(StatId.KillEnemy));
        Assert.Single(game.Warnings);
    }
}
