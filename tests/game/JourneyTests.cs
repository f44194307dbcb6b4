/*
 * Plays long stretches of the game through its screens and checks the save, the events and the
 * warnings at the end. The first test leaves the playing to Journey and the other two drive
 * PlayBot directly, one with changed remote settings and failing ads, one on a single fixed level.
 * Saved progress is read after a relaunch or straight from Preferences where it matters that it
 * was stored.
 */
namespace Halvorn.Tests;

public sealed class JourneyTests
{
    [Fact]
    [Trait("Category", "Soak")]
    public void ANewPlayerMeetsEverythingOnTheWayThroughLevelFifteen()
    {
        using var game = TestGame.Launch();
        var journey = new Journey(game);
        journey.PlayThrough(15);

        // These names must match the ones Journey records. The weapons come from the enum, so a
        // new type is demanded here without an edit.
        string[] deeds =
        [
            "won hunting", "won hiding", "skip", "chest", "booster", "trial", "skin", "quest", "spin",
            .. Enum.GetNames<WeaponType>().Except([nameof(WeaponType.None)]),
        ];
        Assert.Empty(deeds.Except(journey.Deeds));

        game.Relaunch().Step(5);
        var (save, progression) = (SaveBoxLoader.Load(), ProgressionManager.Required);
        // PlayThrough(15) returns once level 15 is behind the player, so the level on display is
        // 16.
        Assert.Equal((16, true, true), (save.displayLevelIndex, save.firstUpgradeTutorialCompleted, save.characterTutorialCompleted));
        Assert.True(progression.charactersPool[1].IsUnlocked());
        Assert.True(progression.charactersPool[0].characterData.Owns(progression.charactersPool[0].unlockOrder[1]));
        Assert.Empty(game.Warnings);
    }

    [Fact]
    [Trait("Category", "Soak")]
    public void TheOtherRoadIsWalkedThoughEveryAdFails()
    {
        using var game = TestGame.Launch(files: ServiceFiles
            .Remote((ConfigId.LevelIntro, 0), (ConfigId.CrewRole, 0), (ConfigId.InterDebrief, "before"), (ConfigId.InterFromLvl, 2), (ConfigId.InterSetup, "0/0"))
            .WithSettings(new { failAdDisplay = true }));
        var bot = new PlayBot(game.Step());
        for (var attempts = 0; SaveBoxLoader.Load().displayLevelIndex <= 6; attempts++)
        {
            // A lost round does not raise the level, so the loop needs a limit: twelve rounds to
            // get past level 6.
            Assert.True(attempts < 12);
            bot.PlayRound();
        }

        Assert.Contains(game.Events(), each => each.Contains("inter_level_complete"));
    }

    [Fact]
    public void SixKillsOrMoreAndNoThanksPayThreeHundredAndTenBesideWhatWasPickedUp()
    {
        using var game = TestGame.Launch();
        // With a single level in the list the first round always plays front-desk, which keeps the
        // kill count predictable.
        Assets.Get<LevelsPreset>(Content.LevelScenes.ListPath).levels = [new("front-desk", true)];
        var bot = new PlayBot(game.Step());
        Assert.True(bot.StartLevel().PlayLevel());
        bot.TapUntil(() => game.CanTap("LeadboardView/Next"));
        // Read while the leaderboard is up, before the reward is paid, so that the 310 can be told
        // apart from coins found in the level.
        var pickedUp = SaveBoxLoader.Load().coins;
        Assert.InRange(Arena.Stage.killCount, 6, 10);

        bot.ReturnToLobby();
        Assert.Equal((pickedUp + 310, 2), (Preferences.GetInt("coins"), Preferences.GetInt("displayLevelIndex")));
        Assert.Empty(game.Warnings);
    }
}
