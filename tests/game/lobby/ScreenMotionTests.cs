/*
 * Samples counters and role cards frame by frame, because a value that jumps to its end looks
 * right to a check made only afterwards. The first two tests collect what is seen in between and
 * then check the state at rest. The last one measures the label boxes of the two counters for long
 * and short amounts.
 */
using System.Globalization;

namespace Halvorn.Tests;

/// <summary>What the lobby's screens animate, where a single frame's change would jar.</summary>
public sealed class ScreenMotionTests
{
    [Fact]
    public void TheCoinCounterCountsDownThroughTheAmountsBetweenAfterAPurchase()
    {
        using var game = LobbyVisit.Before(5, ("coins", 1000)).Tap("UpgradeTab").Run(1f).Tap("HP");
        var shown = new HashSet<string>();
        for (var frame = 0; frame < 90; frame++, game.Step())
        {
            shown.Add(Menu.Of<InGameController>().View.cashBar.label.Text);
        }

        Assert.Equal(670, Preferences.GetInt("coins"));
        Assert.Equal("670", Menu.Of<InGameController>().View.cashBar.label.Text);
        // The upgrade costs 330, so the ends are 1000 and 670, and neither counts. The set holds
        // each text once, so a label stuck on one amount cannot make up the five.
        Assert.True(shown.Count(text => int.Parse(text, CultureInfo.InvariantCulture) is > 670 and < 1000) >= 5, string.Join(" ", shown));
    }

    [Theory]
    [InlineData("Seek")]
    [InlineData("Hide")]
    public void TheRolePortraitsFadeWithTheirCardsAfterAPress(string role)
    {
        using var game = LobbyVisit.Before(4).Tap("Play").TapWhenShown(role, 10f);
        var view = Menu.Of<CrewmateOfferController>().View;
        var fading = 0;
        for (var frame = 0; frame < 40 && view.Active; frame++, game.Step())
        {
            // A frame counts only while the portraits are still there and the card is partly
            // faded. Portraits taken away at the press would leave the count at 0.
            var isShown = view.seekHolder.Transform.Children.Count > 0 && view.seekHolder.IsActiveInScene;
            fading += isShown && view.center.Alpha is > 0.05f and < 0.95f ? 1 : 0;
        }

        Assert.True(fading >= 5, $"{fading} frames");
        Assert.False(view.Active);
        Assert.Empty(view.seekHolder.Transform.Children);
    }

    [Fact]
    public void ALongAmountWidensItsCounterToTheLeftInsteadOfShrinking()
    {
        using var game = LobbyVisit.Before(5, ("coins", 1234567), ("eventCoins", 100000));
        var view = Menu.Of<InGameController>().View;
        foreach (var (bar, text) in new[] { (view.cashBar, "1234567"), (view.cashBarGem, "100000") })
        {
            var box = bar.label.WorldRect;
            Assert.Equal(text, bar.label.Text);

            // Bold digits are about seven tenths of the type size; the box leaves them at their set size.
            Assert.True(box.Size.X >= text.Length * 0.7f * bar.label.Style.Size, $"{text}: {box.Size.X}");
            // Positions count from the middle of the screen, so the box has to end in the right
            // half without passing the edge.
            Assert.InRange(box.Max.X, 0f, UiRoot.Current!.Width / 2f);
        }

        // Going from seven digits to two, the right edge must stay put and the left one take up
        // the change.
        var rightEdge = view.cashBar.label.WorldRect.Max.X;
        Menu.Of<InGameController>().SetCashValue(12);
        game.Step(2);
        Assert.Equal(rightEdge, view.cashBar.label.WorldRect.Max.X, 1);
        Assert.True(view.cashBar.label.WorldRect.Size.X < 200f);
    }
}
