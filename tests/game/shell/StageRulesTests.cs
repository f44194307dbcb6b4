/*
 * Checks how a level counts kills, runs out of time and ends, and that it ends only once. Each
 * test loads the arena, begins play and then forces an event through Kill, GameManager or the
 * stage's own fields. The outcome is read from GameState and the stage's counters, which Arena's
 * static members expose. Where timing matters, the test runs the clock to just before and just
 * after the moment.
 */
using Halvorn.Content;
using QuestEvents.QuestSystem;
using static Halvorn.Tests.Arena;

namespace Halvorn.Tests;

public sealed class StageRulesTests
{
    [Theory]
    [InlineData(1, 2)]
    [InlineData(5, 2)]
    [InlineData(6, 3)]
    public void KillsGiveStarsAndTheLastOneWins(int kills, int stars)
    {
        using var game = Load().Begin();
        Kill(kills);
        // Six kills are the target: the first to the fifth leave two stars and the game in play,
        // and the sixth gives the third star and the win.
        Assert.Equal((stars, kills, kills == 6), (Stage.starsCount, Stage.killCount, GameState == StateEnum.FinishState));
    }

    [Fact]
    public void SixKillsAndNoThanksPayThreeStarsAndTheReward()
    {
        using var game = Load().Begin();
        Kill(6);
        game.TapWhenShown("Next").TapWhenShown("UnlockView/Claim").TapWhenShown("OldDebriefingView/NoThanks");
        game.RunUntil(() => GameState == StateEnum.IntroState).Relaunch();
        // The 310 coins are 250 for the win and 3 stars at 20 each. The relaunch makes sure that
        // they come from the save.
        Assert.Equal((310, 2), (Preferences.GetInt("coins"), Preferences.GetInt("displayLevelIndex")));
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    public void PoliceCountOnlyAboveLevelNine(int level, int counted)
    {
        using var game = Load(level).Begin();
        Spawn(EnemyTemplates.Of(PoliceLook.MeleeGuard), -10f, 0f).Death();
        Assert.Equal(counted, Stage.deathCount);
    }

    [Fact]
    public void ALevelEndsOnceThoughALostOneCanStillBeSkipped()
    {
        using var game = Load(level: 3).Begin();
        GameManager.Required.GameOver();
        Kill(6);
        // Kills after a loss must neither win the level, nor earn stars, nor bring on the next
        // wave.
        Assert.Equal((StateEnum.PausedState, 0, 0), (GameState, Stage.starsCount, Stage.enemySpawner.waveIndex));

        // This call may still turn the loss into a win, but the two after it must change nothing.
        // The event list proves it with a single LevelFailed and a single LevelCompleted.
        GameManager.Required.LevelComplete(true);
        GameManager.Required.GameOver();
        GameManager.Required.LevelComplete(false);
        game.Run(1f);
        Assert.Equal(StateEnum.FinishState, GameState);
        // An event line starts with its name, so the part before the first space is enough to
        // compare the order.
        var events = game.Events().Select(each => each.Split(' ')[0]).Where(name => name.StartsWith("Level"));
        Assert.Equal(["LevelStart", "LevelFailed", "LevelCompleted"], events);
    }

    [Fact]
    public void AfterAWinTheClockStandsAndADeathOnlyFeedsTheQuest()
    {
        using var game = Load(save: new() { ["eventStarted"] = 1, ["activeQuests"] = EventPlay.Keys }).Begin();
        GameManager.Required.LevelComplete(false);
        var secondsLeft = Stage.stageTimer;

        Kill(1);
        game.Run(1.5f);

        // The win came without kills, so stars and kills stay at 0, and the timer must not move
        // during the 1.5 s although an enemy dies.
        Assert.Equal((secondsLeft, 0, 0), (Stage.stageTimer, Stage.starsCount, Stage.killCount));
        Assert.Equal(1f, QuestWrapper.GetQuestProgress(EventPlay.Quests[0].QuestGoal));
    }

    [Fact]
    public void NoEndingFiresOnceARestartHasBegun()
    {
        using var game = Load().Begin();
        Menu.Of<InGameController>().RestartLevel();
        Kill(6);
        GameManager.Required.GameOver();
        // Six kills would win and GameOver would lose, yet the state must stay in play because the
        // restart already owns what comes next.
        Assert.Equal(StateEnum.PlayState, GameState);

        // The briefing's timed end must not bring the bars back over the next start screen.
        game.RunUntil(() => Menu.Of<LobbyController>().viewActive).Run(4f);
        Assert.False(game.CanTap("Restart"));
        Assert.Empty(Menu.Of<InGameController>().View.GetAllInChildren<BiomeProgressItem>(includeInactive: true));
        Assert.Single(Scenes.FindAll<CameraRig>(includeInactive: true));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTimeOutWinsAndPlaysLose(bool hasIntro)
    {
        using var game = Load(hasIntro: hasIntro).Begin();
        // The countdown ends between 89.5 and 90.5 s, with or without an intro. The intro must
        // therefore not use up any of it.
        game.Run(89.5f);
        Assert.Equal(StateEnum.PlayState, GameState);
        game.Run(1f);
        Assert.Equal((StateEnum.FinishState, 0, "Lose"), (GameState, Stage.starsCount, Player.playerAnim.State));
    }

    [Fact]
    public void ACrewmateWhoOutlastsTheCountdownWinsAndDoesNotPlayLose()
    {
        using var game = Load().Begin(asCrewmate: true);
        // Shortening the timer after the start avoids a full wait. The 2.2 s cover the last second
        // and the change of animation.
        Stage.stageTimer = 1f;
        game.Run(2.2f);
        Assert.Equal((StateEnum.FinishState, "Victory"), (GameState, Player.playerAnim.State));
    }

    [Fact]
    public void WithoutACountdownAHuntThatCanNeverReachItsTargetIsWon()
    {
        using var game = Load(level: 12);
        // The waves are emptied before the level begins, so no newcomer can make up the missing
        // kills. Once the living are dead, the level must count as won instead of running on for
        // ever.
        Stage.enemySpawner.wavesData = [];
        game.Begin();
        Stage.StopRoutines();
        Kill(6);
        Assert.Equal(StateEnum.FinishState, GameState);
    }

    [Fact]
    public void AHazardHurtsAtEveryEntry()
    {
        using var game = Load().Begin();
        var hazard = Stage.Owner.Child("Hazard");
        hazard.Add<GameOverTrigger>();
        var (zone, health) = (hazard.Add(new SphereCollider { Radius = 1f, IsTrigger = true }), Player.hpSystem.Health);
        game.Run(0.2f);
        // Turning the collider off and on makes a second entry without moving the player. The two
        // entries together cost 50 health.
        zone.Enabled = false;
        game.Run(0.2f);
        zone.Enabled = true;
        game.Run(0.2f);
        Assert.Equal(health - 50f, Player.hpSystem.Health);
    }

    [Fact]
    public void ReachingAnExitWinsNothing()
    {
        using var game = Load().Begin();
        var exit = Stage.Owner.Child("Exit");
        exit.Add<LevelCompleteTrigger>();
        // The trigger is built like the hazard's above, which does reach the player, so the
        // unchanged state is not due to a missed contact.
        exit.Add(new SphereCollider { Radius = 1f, IsTrigger = true });
        game.Run(0.2f);
        Assert.Equal(StateEnum.PlayState, GameState);
    }

    /// <summary>
    /// The living are copied to a list first, because a death may change the stage's enemies while
    /// they are being walked through. If fewer than count are alive, all of them die and no error
    /// is raised.
    /// </summary>
    private static void Kill(int count) =>
        Stage.enemies.Where(enemy => !enemy.IsDead).Take(count).ToList().ForEach(enemy => enemy.Death());
}
