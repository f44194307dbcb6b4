/*
 * Checks the debriefing screen's payout: the plain reward, the multiplied one behind a video, the
 * coins for stars and the way on to the lobby or the next level. EndLevel stops a level and puts
 * the controls away, and Offer then opens the screen with a given number of stars. Tests tap a
 * button, wait for the lobby and compare the stored coins and level.
 */
using static Halvorn.Tests.ShellSetup;

namespace Halvorn.Tests;

public sealed class LevelCompleteTests
{
    private static OldDebriefingController Screen => Menu.Of<OldDebriefingController>();
    private static (int Coins, int Level) Stored => (Preferences.GetInt("coins"), Preferences.GetInt("displayLevelIndex"));

    [Theory]
    [InlineData(3, true, 310)]
    [InlineData(2, false, 290)]
    [InlineData(0, true, 250)]
    public void NoThanksPaysTheBaseAndEveryStarSeenOrNot(int stars, bool showsStars, int coins)
    {
        using var game = Offer(AtLevelStart(), stars, showsStars);
        // The button comes with a delay and must still be missing 1.8 s after the screen opened,
        // 0.4 of them spent in Offer.
        Assert.False(game.Run(1.4f).CanTap("NoThanks"));

        // The second tap lands on the same spot while the payout runs and must not pay again.
        game.TapWhenShown("NoThanks").TapAt(Screen.View.btnNoThanks.Widget.WorldRect.Center);
        AwaitLobby(game);

        // The sum is 250 and 20 for each star: 310 for three and 290 for two, even if the stars
        // were never shown.
        Assert.Equal((coins, 2), Stored);
        Assert.Equal(coins, Hud.Cash);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameClosedDuringThePayoutKeepsTheWinAndItsCoinsOnce(bool waitsForLobby)
    {
        using var game = Offer(AtLevelStart(), stars: 0).TapWhenShown("NoThanks").Run(0.4f);
        // The coins are still flying and the balance is not raised yet. The win must nevertheless
        // reach the next start, and no second payout may come if the lobby was reached first.
        Assert.Equal((0, 1), Stored);
        if (waitsForLobby)
        {
            AwaitLobby(game);
        }

        game.Relaunch().Step();
        Assert.Equal((250, 2, 1), (Stored.Coins, Stored.Level, Preferences.GetInt("levelIndex")));
    }

    [Fact]
    public void AClaimPaysWhatItsButtonPromisedAndCanBeTriedAgainAfterAMiss()
    {
        using var game = Offer(AtLevelStart(), stars: 3).Tap("Claim").AbandonAd().Step(2);
        // After a missed video the needle has to move again, or the second Claim would have
        // nothing to stop.
        Assert.True(Screen.View.rollerEnlarger.IsAnimate);

        game.AwaitRewardedAd().Tap("Claim");
        // Read after the tap, when the needle stands, and before the video, so that it is the
        // promise the player saw.
        var promised = int.Parse(Screen.View.lblClaimCaption.Text);
        AwaitLobby(game.WatchAd("reward_x2"));

        // The reward of 250 times 2 to 5 gives 500 to 1250. The three stars add their 60
        // unmultiplied.
        Assert.InRange(promised, 500, 1250);
        Assert.Equal((promised + 60, 2), Stored);
    }

    [Fact]
    public void TheNeedleVisitsEveryMultiplierAndNothingElse()
    {
        using var game = Offer(AtLevelStart(), stars: 0);

        // The queries are lazy, so each frame is stepped and its factor read before the next one.
        // The set then keeps every value once.
        var seen = Enumerable.Range(0, 120).Select(_ => game.Step()).Select(_ => Screen.View.Factor).ToHashSet();

        Assert.Equal([2f, 3f, 5f], seen.Order());
    }

    [Fact]
    public void ARewardTooSmallForOneCoinIsStillPaid()
    {
        using var game = Offer(AtLevelStart(), stars: 0);
        // 250 * 0.02 is 5, less than the 10 that one flying coin stands for, so the payout cannot
        // rely on coins arriving.
        Screen.View.rollerEnlarger.factors = [new(80f, 0.02f)];

        AwaitLobby(game.Tap("Claim").WatchAd());

        Assert.Equal((5, 2), Stored);
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void TheInterstitialAfterThePayoutGoesByTheRaisedLevelIndex(int levelIndex, bool showsAd)
    {
        // The win raises the index before it is compared with the limit of 10: 8 becomes 9 and
        // shows no ad, while 9 becomes 10 and does.
        using var game = Offer(AtLevelStart(levelIndex, remote: [(ConfigId.InterDebrief, "after"), (ConfigId.InterFromLvl, 10)]), stars: 0);

        game.TapWhenShown("NoThanks").RunUntil(() => Stored.Level == 2);
        if (showsAd)
        {
            game.WatchAd("inter_level_complete");
        }

        AwaitLobby(game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePlainScreenPaysAndGoesStraightToTheNextLevel(bool claims)
    {
        using var game = EndLevel(AtLevelStart(remote: [(ConfigId.InterDebrief, "never")]));
        var screen = KilnEngine.Get<Menu>()!.Create<DebriefingController>();

        screen.Show();
        game.TapWhenShown(claims ? "Claim" : "NoThanks");
        if (claims)
        {
            game.WatchAd("reward_debriefing_coins");
        }

        game.RunUntil(() => StageController.IsLevelInPlay);
        // This screen pays a base of 50. The needle still stands where the tap stopped it, so its
        // factor can be read after the payout.
        Assert.Equal((claims ? (int)screen.View.roller.GetFactor() * 50 : 50, 2), Stored);
    }

    private static TestGame EndLevel(TestGame game)
    {
        // The stage is ended directly and not through LevelComplete, so the tests themselves
        // choose which end screen opens.
        game.BeginLevel().Run(1.2f);
        StageController.Required.End();
        GameManager.PutControlsAway();
        return game;
    }

    /// <summary>Opens the screen as the unlock screen does when it is left.</summary>
    private static TestGame Offer(TestGame game, int stars, bool showsStars = true)
    {
        EndLevel(game);
        Screen.ShowTitle(true).Show();
        Screen.ShowBackground(true).ShowPopup(true).ShowClaimButton(true).ShowNoThanksButtonWithDelay()
            .ShowSkull(showsStars).ShowStars(stars).SetKillCount(6).Show();
        return game.Run(0.4f);
    }

    private static void AwaitLobby(TestGame game) =>
        game.RunUntil(() => Menu.Of<StartLobbyController>().View.Active).Run(1f);
}
