/*
 * Checks that a popup toast does not cover the screen it appears over. Each test drives a launched
 * game until one particular toast is due, then gives AssertClearOf the expected text and the
 * widgets to keep clear of. That helper steps the game itself, frame by frame, so it has to be
 * called while the toast is still up.
 */
using static Halvorn.Tests.ShellSetup;

namespace Halvorn.Tests;

public sealed class ToastPlacementTests
{
    private static PopupNotifyView Toast => Menu.Of<PopupNotifyController>().View;

    [Fact]
    public void TheApologyForAMissingVideoKeepsClearOfTheLevelFailedCard()
    {
        using var game = AtLevelStart(adsFail: true).BeginLevel().Run(1.2f);
        GameManager.Required.GameOver();
        game.RunUntil(() => game.CanTap("Skip")).Run(0.6f).Tap("Skip");
        AssertClearOf(game, "Sorry, AD video not ready yet!", Menu.Of<GameOverController>().View.Widget);
    }

    [Fact]
    public void TheAskForAStarKeepsClearOfTheRatingPopup()
    {
        using var game = LobbyVisit.Before(3);
        Menu.Of<RateUsController>().Show();
        game.TapWhenShown("Rate");
        AssertClearOf(game, "Tap on a star to rate us :)", Menu.Of<RateUsController>().View.Widget);
    }

    [Fact]
    public void TheNoticeOfNoBrowserKeepsClearOfTheConsentAndOfTheButtonsBeneathIt()
    {
        using var game = TestGame.Launch();
        game.RunUntil(() => game.CanTap("PrivacyPolicy"), 10f).Run(1.5f).Tap("PrivacyPolicy");
        AssertClearOf(game, PageLinks.NotOpened, Menu.Of<GDPRController>().View.Widget, Menu.Of<StartLobbyController>().View.btnSettings.Widget);
    }

    /// <summary>Follows the toast while it can be read, and fails on any frame in which it meets a picture or text of the screens.</summary>
    private static void AssertClearOf(TestGame game, string text, params Widget[] screens)
    {
        Assert.Equal(text, Toast.description.Text);
        for (var frame = 0; frame < 100 && Toast.Active; frame++, game.Step())
        {
            // At half alpha or less the toast counts as unreadable and may touch anything; the
            // loop still steps the game after continue.
            if (!(Toast.container.Alpha > 0.5f))
            {
                continue;
            }

            // Taken anew in each frame, since the toast may move, and from the text itself rather
            // than from its container.
            var box = Toast.description.WorldRect;
            var hit = screens.SelectMany(screen => screen.GetAllInChildren<Widget>())
                .Where(part => part is Label or Sprite && part.Alpha > 0.05f)
                .FirstOrDefault(part => !part.WorldRect.Intersect(box).IsEmpty);
            Assert.True(hit is null, $"frame {frame}: the toast meets {hit?.Owner} {hit?.WorldRect} box {box} pin {Toast.pin.Position}");
        }

        // Sliding out of the window is no way to keep clear: the text's centre must end within
        // half the root's height of the middle.
        Assert.True(Math.Abs(Toast.description.WorldRect.Center.Y) < UiRoot.Current!.Height / 2f);
    }
}
