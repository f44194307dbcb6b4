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
            var isShown = view.seekHolder.Transform.Children.Count > 0 && view.seekHolder.IsActiveInScene;
            fading += isShown && view.center.Alpha is > 0.05f and < 0.95f ? 1 : 0;
        }

        Assert.True(fading >= 5, $"{fading} frames");
        Assert.False(view.Active);
        Assert.Empty(view.seekHolder.Transform.Children);
    }
}
