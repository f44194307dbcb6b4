/*
 * Forces a level to be lost and checks what each way off the failed-level card does to the ads,
 * the game's state and the saved progress. Most tests go through Lose, which returns shortly after
 * Skip can be tapped; they then tap Skip or Restart and read the outcome from the screen,
 * GameManager or the save. The face test drives the lobby itself, since it has to pick the side
 * and the crewmate before play starts.
 */
using Halvorn.Content;
using static Halvorn.Tests.ShellSetup;

namespace Halvorn.Tests;

public sealed class LevelFailedTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void RestartComesLateAndBringsAnAdExceptOnTheFirstLevel(int levelIndex, bool showsAd)
    {
        using var game = Lose(AtLevelStart(levelIndex));
        // Lose has already run 0.3 past the moment Skip could be tapped, so Restart must still be
        // held back 1.1 after it.
        Assert.False(game.Run(0.8f).CanTap("Restart"));

        game.TapWhenShown("Restart");
        if (showsAd)
        {
            game.WatchAd("inter_level_fail");
        }

        game.AwaitStartScreen();
        Assert.Equal(levelIndex, SaveBoxLoader.Load().levelIndex);
    }

    [Fact]
    public void AWatchedSkipWinsTheLevel()
    {
        using var game = Lose(AtLevelStart()).Tap("Skip").WatchAd("reward_fail_skip_level").Run(1f);

        Assert.Equal(StateEnum.FinishState, GameManager.Required.CheckState());
        Assert.False(game.Shows("LEVEL FAILED"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASkipWhoseVideoHasGrantedItIsAWinKeptIfTheGameEndsBeforeTheVideoCloses(bool kill)
    {
        using var game = Lose(AtLevelStart(levelIndex: 3));
        var before = Stored();
        // The video runs out but its close button is not tapped, so the win must already be stored
        // when the game relaunches: level index 3 has to read 4.
        game.Tap("Skip").RunUntil(() => game.Ad() is { IsOver: true }).Run(0.5f);

        game.Relaunch(kill: kill).Step();
        var after = Stored();
        Assert.Equal((before.Coins + 250, before.Level + 1, before.LevelIndex + 1), (after.Coins, after.Level, after.LevelIndex));
        // Tuples differ as soon as one member does, so a change in any of the three part values is
        // enough.
        Assert.NotEqual(before.Part, after.Part);
    }

    [Fact]
    public void AnAbandonedSkipRestartsWithoutAnotherAd()
    {
        using var game = Lose(AtLevelStart(levelIndex: 3)).Tap("Skip").AbandonAd().AwaitStartScreen();

        Assert.Equal(StateEnum.StartState, GameManager.Required.CheckState());
    }

    [Fact]
    public void WithoutAVideoTheSkipOnlyApologises()
    {
        using var game = Lose(AtLevelStart(adsFail: true)).Tap("Skip").Run(0.5f);

        Assert.True(game.Shows("Sorry, AD video not ready yet!"));
        game.TapWhenShown("Restart").AwaitStartScreen();
    }

    [Theory]
    [InlineData(null)]
    [InlineData(CrewmateLook.Scout)]
    [InlineData(CrewmateLook.Fox)]
    public void TheCardShowsTheFaceOfWhoeverLost(CrewmateLook? crewmate)
    {
        using var game = TestGame.Launch(LobbyVisit.SaveBefore(4)).AwaitLobby();
        if (crewmate is { } look)
        {
            // A pool of one leaves no other look to pick, so the expected icon is known.
            CrewmateGameplayManager.Required.crewmatePool = [PlayerTemplates.Of(look)];
        }

        game.Tap("Play").TapWhenShown(crewmate is null ? "Seek" : "Hide");
        new PlayBot(game).StartLevel();
        GameManager.Required.GameOver();
        game.RunUntil(() => game.CanTap("Skip"));

        var face = Menu.Of<GameOverController>().View.face.SpriteName;
        Assert.Equal(crewmate is { } lost ? People.KnockedOutIcon(lost) : "knocked_out", face);
    }

    /// <summary>What a won level moves: the coins, both level counters and the part's progress.</summary>
    private static (int Coins, int Level, int LevelIndex, (int, int, int) Part) Stored() =>
        (Preferences.GetInt("coins"), Preferences.GetInt("displayLevelIndex"), Preferences.GetInt("levelIndex"),
            (Preferences.GetInt("UnlockIndex0"), Preferences.GetInt("UnlockStep0"), Preferences.GetInt("HasUnlock0")));

    /// <summary>
    /// Ends the level by calling GameOver directly instead of playing it out. The caller disposes
    /// the returned game.
    /// </summary>
    private static TestGame Lose(TestGame game)
    {
        game.BeginLevel().Run(1.2f);
        GameManager.Required.GameOver();
        return game.RunUntil(() => game.CanTap("Skip")).Run(0.3f);
    }
}
