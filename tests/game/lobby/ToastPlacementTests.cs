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
        AssertClearOf(game, Menu.Of<GameOverController>().View.Widget, "Sorry, AD video not ready yet!");
    }

    [Fact]
    public void TheAskForAStarKeepsClearOfTheRatingPopup()
    {
        using var game = LobbyVisit.Before(3);
        Menu.Of<RateUsController>().Show();
        game.TapWhenShown("Rate");
        AssertClearOf(game, Menu.Of<RateUsController>().View.Widget, "Tap on a star to rate us :)");
    }

    /// <summary>Follows the toast while it can be read, and fails on any frame in which it meets a picture or text of the screen.</summary>
    private static void AssertClearOf(TestGame game, Widget screen, string text)
    {
        Assert.Equal(text, Toast.description.Text);
        for (var frame = 0; frame < 100 && Toast.Active; frame++, game.Step())
        {
            if (!(Toast.container.Alpha > 0.5f))
            {
                continue;
            }

            var box = Toast.description.WorldRect;
            var hit = screen.GetAllInChildren<Widget>()
                .Where(part => part is Label or Sprite && part.Alpha > 0.05f)
                .FirstOrDefault(part => !part.WorldRect.Intersect(box).IsEmpty);
            Assert.True(hit is null, $"frame {frame}: the toast meets {hit?.Owner} {hit?.WorldRect} box {box} pin {Toast.pin.Position}");
        }

        Assert.True(Math.Abs(Toast.description.WorldRect.Center.Y) < UiRoot.Current!.Height / 2f);
    }
}
