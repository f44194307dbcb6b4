/*
 * Wins a level, stops the game at a chosen point of the end screens and checks what the next
 * launch has stored. WinLevelOne sets up the win, PlayTo taps forward to the moment and returns
 * the reward owed there, and Stored reads everything that a win may change. The game is relaunched
 * twice, since a win must be booked at the first start and not again at the second. Other tests
 * cover steps granted by unlock videos and win records written straight into the save.
 */
namespace Halvorn.Tests;

/// <summary>A level won on the screen stays won, whatever ends the game on the screens that follow.</summary>
public sealed class KeptWinTests
{
    private const int Savings = 100;
    private const int Stars = 2;
    private const int StarCoins = Stars * 20;

    /// <summary>
    /// The order is that of the screens and matters: PlayTo and the expected coins compare moments
    /// by size, so a new one has to go in its proper place.
    /// </summary>
    public enum Moment
    {
        Leaderboard,
        NewPart,
        Claim,
        Video,
        RewardEarned,
        CoinsFlying,
    }

    [Theory]
    [InlineData(Moment.Leaderboard, false)]
    [InlineData(Moment.Leaderboard, true)]
    [InlineData(Moment.NewPart, false)]
    [InlineData(Moment.NewPart, true)]
    [InlineData(Moment.Claim, false)]
    [InlineData(Moment.Claim, true)]
    [InlineData(Moment.Video, false)]
    [InlineData(Moment.Video, true)]
    [InlineData(Moment.RewardEarned, false)]
    [InlineData(Moment.RewardEarned, true)]
    [InlineData(Moment.CoinsFlying, false)]
    [InlineData(Moment.CoinsFlying, true)]
    public void AWinLeftOnAnEndScreenIsBookedOnceWithAllItsScreensMoved(Moment moment, bool kill)
    {
        using var game = WinLevelOne();
        var reward = PlayTo(game, moment);
        // The counters are read before the game stops, since the relaunch must leave the place,
        // part and character exactly as the screens had moved them.
        var moved = Stored().Moved;
        // Star coins are owed only from the debriefing on. A plain win is thus 100 + 250 = 350 on
        // the first two screens and 100 + 250 + 40 = 390 from Claim on.
        var booked = (Savings + reward + (moment >= Moment.Claim ? StarCoins : 0), 2, 1, moved);
        // A single step after the relaunch must be enough for the booking, before the lobby is
        // even open.
        game.Relaunch(kill: kill).Step();
        Assert.Equal(booked, Stored());

        AwaitLobby(game);
        Assert.False(Menu.Of<LeadboardController>().View.Active || Menu.Of<OldDebriefingController>().View.Active);
        AwaitLobby(game.Relaunch());
        Assert.Equal(booked, Stored());
    }

    [Theory]
    [InlineData("ClaimBodyPart", false, 2, 1)]
    [InlineData("ClaimBodyPart", true, 2, 1)]
    [InlineData("ClaimCharacter", false, 1, 2)]
    [InlineData("ClaimCharacter", true, 1, 2)]
    public void AStepThatAnUnlockVideoHasGrantedIsKeptWithTheWin(string button, bool kill, int partStep, int characterStep)
    {
        using var game = WinLevelOne(("UnlockIndex0", 4));
        // The video is over but its screen has not been left, so the granted step must already be
        // safe when the game stops here.
        game.TapWhenShown("Next").TapWhenShown(button).RunUntil(() => game.Ad() is { IsOver: true }).Run(0.5f);

        game.Relaunch(kill: kill).Step();
        var stored = (Preferences.GetInt("UnlockStep0"), Preferences.GetInt("CharacterAvailability1"));
        // The debriefing was not reached, so the sum is 100 + 250 without star coins.
        Assert.Equal((Savings + 250, 2, (partStep, characterStep)), (Stored().Coins, Stored().Level, stored));
    }

    [Theory]
    [InlineData(3, 500, 500, 4, false)]
    [InlineData(2, 250, 0, 3, true)]
    [InlineData(3, -40, 0, 4, true)]
    public void ARecordLeftByADeadRunIsBookedAtTheStartUnlessItsLevelIsPast(int won, int reward, int coins, int level, bool warns)
    {
        // The save stands before level 3. A record for 3 raises the level to 4 and pays 500, one
        // for level 2 is past and is dropped with a warning, and one with -40 raises the level but
        // pays nothing and warns.
        using var game = TestGame.Launch(LobbyVisit.SaveBefore(3, ("wonLevel", won), ("wonReward", reward))).Step();

        Assert.Equal((coins, level, level - 1, false), (Stored().Coins, Stored().Level, Stored().LevelIndex, Preferences.Has("wonLevel")));
        Assert.Equal(warns, game.Warnings.Any(line => line.Contains("won")));
        // The record must be gone from the save itself, or a later start could book it again.
        Assert.False(game.Relaunch().Step().Saved().AsObject().ContainsKey("wonReward"));
    }

    private static TestGame WinLevelOne(params (string Key, object Value)[] saved)
    {
        var save = new Dictionary<string, object> { ["coins"] = Savings };
        foreach (var (key, value) in saved)
        {
            // The given entries are written last, so a test can replace even the coins.
            save[key] = value;
        }

        var game = TestGame.Launch(save, ServiceFiles.Remote().WithSettings(new { consent = "DoesNotApply" }));
        game.AwaitStartScreen().BeginLevel().Run(1.2f);
        GameManager.Required.LevelComplete(false);
        // The level is won without a kill and so has no stars. They are set after the win to be
        // there when the debriefing counts them.
        StageController.Required.starsCount = Stars;
        return game;
    }

    /// <summary>
    /// Just after a relaunch there may be no menu or lobby controller yet. The pattern treats both
    /// as not ready, so the wait goes on instead of failing.
    /// </summary>
    private static void AwaitLobby(TestGame game) => game.RunUntil(() => KilnEngine.Get<Menu>()?.GetController<StartLobbyController>() is { View.Active: true }, 10f).Run(0.5f);

    /// <summary>Goes through the end screens as far as the moment, and says what is owed there.</summary>
    private static int PlayTo(TestGame game, Moment moment)
    {
        game.RunUntil(() => game.CanTap("Next"));
        // The new place must be stored as soon as Next can be tapped, not only when the screen is
        // left.
        Assert.InRange(Preferences.GetInt("leadboardPlace"), 27, 34);
        // The steps build on each other: a later moment passes through all the screens before it,
        // and the switch adds only what is special to the last one.
        if (moment > Moment.Leaderboard)
        {
            game.Tap("Next").RunUntil(() => game.CanTap("UnlockView/Claim"));
        }

        if (moment > Moment.NewPart)
        {
            game.Tap("UnlockView/Claim").RunUntil(() => game.CanTap("OldDebriefingView/NoThanks"));
        }

        switch (moment)
        {
            case Moment.Video:
                // The game stops one second into the video, when nothing is earned yet, so the
                // plain 250 below is owed.
                game.Tap("OldDebriefingView/Claim").RunUntil(() => game.Ad() is not null).Run(1f);
                break;
            case Moment.RewardEarned:
                game.Tap("OldDebriefingView/Claim");
                // The tap has stopped the needle, so the caption now holds the promised sum. It
                // replaces the plain reward once the video is over.
                var promised = int.Parse(Menu.Of<OldDebriefingController>().View.lblClaimCaption.Text);
                game.RunUntil(() => game.Ad() is { IsOver: true }).Run(0.5f);
                return promised;
            case Moment.CoinsFlying:
                game.Tap("OldDebriefingView/NoThanks");
                break;
        }

        game.Run(0.5f);
        return 250;
    }

    /// <summary>The coins and the level counters, and what the end screens move: the place, the part and the character.</summary>
    private static (int Coins, int Level, int LevelIndex, (int, int, int, int, int) Moved) Stored() =>
        (Preferences.GetInt("coins"), Preferences.GetInt("displayLevelIndex"), Preferences.GetInt("levelIndex"),
            (Preferences.GetInt("leadboardPlace"), Preferences.GetInt("UnlockIndex0"), Preferences.GetInt("UnlockStep0"),
                Preferences.GetInt("HasUnlock0"), Preferences.GetInt("CharacterAvailability1")));
}
