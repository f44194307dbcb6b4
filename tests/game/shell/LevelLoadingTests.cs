/*
 * Checks how LevelManager changes scenes: the order of its callbacks, the history of visited
 * scenes, and the choice of the next level. Each test starts in the Arena scene, asks for a
 * change, and runs the game for a second so that the loading can finish before the history is
 * read.
 */
using Halvorn.Content;

namespace Halvorn.Tests;

public sealed class LevelLoadingTests
{
    private static LevelManager Levels => Scenes.FindFirst<LevelManager>()!;

    [Fact]
    public void AChangeRunsItsStepsInOrderAndTheHistoryKeepsTheLastTen()
    {
        using var game = Arena.Load();
        var (loader, stage, steps, progress) = (Levels.Require<LevelLoader>(), Arena.Stage, new List<string>(), 0f);
        // Nine old names go in front of the current Arena, which makes ten. The lobby is the
        // eleventh, so Old1 drops out and Old2 becomes the first.
        loader.scenesHistory.InsertRange(0, Enumerable.Range(1, 9).Select(age => $"Old{age}"));
        loader.EventProcessLoading += (_, share) => progress = share;
        Levels.EventFinishLoading += () => steps.Add("finished");

        // The second OnLoaded takes the place of this one, so "replaced" must not appear among the
        // steps.
        Levels.OnLoaded(() => steps.Add("replaced")).UnloadCurrentAndLoad(Game.LobbyScene)
            .OnUnloaded(() => steps.Add($"unloading, stage alive: {stage.IsAlive()}"))
            .OnLoaded(() => steps.Add($"loaded in {Arena.GameState}"));
        game.Run(1f);

        Assert.Equal(["unloading, stage alive: True", "finished", "loaded in IntroState"], steps);
        Assert.Equal((Game.LobbyScene, 1f), (Levels.LastScene, progress));
        Assert.Equal((10, "Old2"), (Levels.ScenesHistory.Count, Levels.ScenesHistory[0]));
    }

    [Fact]
    public void AnIndexOutsideTheListOnlyWarns()
    {
        using var game = Arena.Load();
        Levels.UnloadCurrentAndLoad(1);
        Assert.Contains(game.Run(1f).Warnings, line => line.Contains("Index of level out of bounds (1)."));
        // The history still holds the starting scene alone, so no change took place.
        Assert.Single(Levels.ScenesHistory);
    }

    /// <summary>
    /// With three entries and no mark the turn is (level - 1) % 2: level 3 gives entry 0 and level
    /// 2 gives entry 1. At level 1 the turn would be entry 0, but the marked entry 2 goes first.
    /// </summary>
    [Theory]
    [InlineData(7, "A")] // A single entry serves every level.
    [InlineData(3, "A--")] // With none marked, the count wraps before the last entry.
    [InlineData(2, "-A-")]
    [InlineData(1, "--M")]
    public void TheMarkedLevelIsPickedOrElseTheOneWhoseTurnItIs(int level, string list)
    {
        using var game = Arena.Load(level);
        // The entries that must not be picked lead to the lobby, so a wrong choice shows up in the
        // history.
        Assets.Get<LevelsPreset>(LevelScenes.ListPath).levels =
            [.. list.Select(entry => new LevelItem(entry == '-' ? Game.LobbyScene : "Arena", entry == 'M'))];

        Levels.UnloadCurrentAndLoadRandom();
        game.Run(1f);

        Assert.Equal(["Arena", "Arena"], Levels.ScenesHistory);
    }
}
