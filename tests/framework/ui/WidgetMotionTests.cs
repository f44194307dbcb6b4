/*
 * Checks tweens, a pulsing button and a sparkle effect on widgets placed under a live UI root. The
 * game is built in a field, so each test gets a fresh one, and Dispose closes it. Time moves only
 * through Run, which lets a test stop an animation halfway and look at it.
 */
using Halvorn.Content;

namespace Halvorn.Tests;

public sealed class WidgetMotionTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare(root => root.Child("UI Root").Add<UiRoot>());

    private static UiRoot Root => UiRoot.Current!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ATweenWritesItsStartAtOnceAndStaysWhereItIsKilled()
    {
        var (label, sprite) = (Root.Text("a"), Root.Owner.Child("Sprite").Add<Sprite>());
        var fade = label.DoAlpha(0f, 1f, 0.5f).Delayed(0.1f);
        sprite.DoScale(Vector3.Zero, new Vector3(2f), 0.5f);
        // The fade has a delay of 0.1 seconds, but its start value is written before that delay
        // has passed.
        Assert.Equal((0f, 0f), (label.Alpha, sprite.Scale));
        _game.Run(0.3f);
        fade.Kill();
        _game.Run(0.5f);
        // The fade was killed 0.2 seconds into its 0.5. The second run would have finished it, so
        // a value below 1 shows that it stopped. The wide range leaves room for easing.
        Assert.InRange(label.Alpha, 0.2f, 0.9f);
        Assert.Equal(2f, sprite.Scale);
    }

    [Fact]
    public void AButtonDisabledWhileHiddenDoesNotPulse()
    {
        var button = Root.Group("closed").Hidden().Button("a", "a", Palette.Go, pulses: true);
        button.IsDisabled = true;
        // The group is hidden, so the search has to include inactive objects to find the pulse at
        // all.
        Assert.False(button.GetInChildren<LoopingScale>(includeInactive: true)!.Enabled);
    }

    [Fact]
    public void ASparkleFollowsItsCurveAndThenMovesWithinItsWidget()
    {
        var area = Root.Group("area");
        area.Size = new Vector2(100f, 40f);
        var star = area.Owner.Child("Star").Add<Sprite>();
        area.Owner.Add(new UISimpleParticleSystem { sizeCurve = Curve.Linear((0f, 0f), (1f, 1f)) }).Show();
        var first = star.Position;
        _game.Run(0.5f);
        Assert.Equal(0.55f, star.Scale, 0.03f);
        _game.Run(0.6f);
        Assert.NotEqual(first, star.Position);
        // Positions count from the middle of the 100 by 40 area, hence at most 50 and 20 to either
        // side.
        Assert.True(MathF.Abs(star.Position.X) <= 50f && MathF.Abs(star.Position.Y) <= 20f);
    }
}
