namespace Halvorn.Tests;

/// <summary>A window wider than the picture shows it between bars, where the finger still plays.</summary>
public sealed class SideBarTests
{
    [Fact]
    public void APressAndDragInTheBarsWalksButReachesNoButtonThere()
    {
        using var game = Arena.Load().Begin().Resize(675, 900);
        var stick = Menu.Of<TouchStickController>().View;
        var edge = UiRoot.Current!.Size.X / 2f;

        // Beside the settings button, which stands at the picture's left edge.
        var settings = Touches.Reachable().Single(widget => widget.Is("Settings")).WorldRect.Center;
        Assert.Equal(stick.Widget, UiCamera.WidgetAt(UiRoot.ToScreen(new Vector2(-edge - 60f, settings.Y))));

        var start = Arena.Player.Transform.Position;
        var from = new Vector2(edge + 200f, -300f);
        game.Press(from);
        for (var step = 1; step <= 60; step++)
        {
            game.MoveTo(from + new Vector2(0f, Math.Min(step, 10) * 20f));
        }

        Assert.True(stick.IsTouched);

        // The ring stands whole under the finger, in the bar, where the picture's edge does not cut it.
        var ring = game.Draw().Interface.Single(draw => draw.Content == "stick_ring");
        Assert.Equal(from.X, ring.Matrix.Translation.X, 1f);
        Assert.True(ring.ReachesBars && ring.Clip.Contains(ring.Matrix.Translation + ring.Size / 2f));
        Assert.True(Vector3.Distance(start, Arena.Player.Transform.Position) > 1f);
        game.Release(from);
        Assert.False(stick.IsTouched);
    }
}
