/*
 * Tests the progress bars that show how near the next unlock is, first as bare widgets and then
 * inside the popup. Setting Progress moves a bar at once, while SetProgress can glide there over
 * several frames.
 */
using Halvorn.Content;

namespace Halvorn.Tests;

public sealed class UnlockBarTests
{
    [Fact]
    public void TheStandAloneBarsJumpAndGlideWithinTheirMargins()
    {
        using var game = TestGame.Bare();
        var root = Scenes.Loaded[0].Root.Child("Bars").Add<Widget>();
        Sprite Picture() => root.Image("pill", 0f, 0f, 100f);
        var picture = root.With(new DebriefingViewUnlock { fill = Picture(), unlockProgressText = root.Text("") });
        var bar = root.With(new UnlockProgress { container = root.Group("Bar"), fill = Picture(), roller = Picture() });

        picture.Progress = bar.Progress = 0.5f;
        Assert.Equal((0.5f, "50%", 0f), (picture.fill.Fill, picture.unlockProgressText.Text, bar.roller.Position.X));

        picture.SetProgress(1f, aIsAnimate: true);
        bar.SetProgress(0f);
        game.Run(0.2f);
        Assert.InRange(picture.fill.Fill, 0.6f, 0.8f);
        game.Run(1.5f);
        // The picture keeps a margin at its ends: full progress fills 0.875 and, as the bar shows
        // below, none fills 0.125. Half lands on 0.5, as checked above.
        Assert.Equal((0.875f, "100%"), (picture.fill.Fill, picture.unlockProgressText.Text));
        Assert.Equal((0.125f, -198f), (bar.fill.Fill, bar.roller.Position.X));
    }

    [Fact]
    public void ThePartPopupCanFillTheBarAndOpenByItself()
    {
        using var game = Arena.Load().Begin();
        var popup = Menu.Of<UnlockController>();
        // Progress is made before the popup reads its data, so that it has an advance to show.
        ProgressionManager.Required.ProgressUnlock();

        popup.UpdateUnlockData();
        popup.UpdateProgress();
        popup.View.RewardValue = 40;

        // Claim must wait for the filling: not there after 1.9 seconds, but there by 3.9.
        Assert.False(game.Run(1.9f).CanTap("UnlockView/Claim"));
        Assert.True(game.Run(2f).CanTap("UnlockView/Claim"));
        Assert.Equal("40", popup.View.lblReward.Text);
    }
}
