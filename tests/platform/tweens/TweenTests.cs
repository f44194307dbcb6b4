/*
 * Checks when tweens read their start, where they end and when they report completion. The tests
 * animate a plain field or a transform, and advance the game by seconds around the delays and
 * durations.
 */
namespace Halvorn.Tests;

public sealed class TweenTests
{
    private float _value;
    private int _completions;

    [Fact]
    public void AGivenStartIsWrittenAtOnceButAnOpenOneIsReadAfterTheDelay()
    {
        using var game = TestGame.Bare();
        var given = To(10f).From(4f).Delayed(1f);
        Assert.Equal(4f, _value);
        given.Kill();

        // The start is read when the delay ends, at 1 s, and so finds the 20 set meanwhile. At 1.5
        // s half of the 10 is added, giving 25, and at 2 s all of it, giving 30.
        To(10f).Relative().Delayed(1f).Eased(Ease.Linear);
        game.Run(0.5f);
        _value = 20f;
        game.Run(1f);
        Assert.Equal(25f, _value, 2);
        game.Run(0.5f);
        Assert.Equal(30f, _value);
    }

    [Fact]
    public void ACurveEndsAtItsLastValueAndAYoyoAtItsStart()
    {
        using var game = TestGame.Bare();
        // The curve ends at 0.2, so the value ends at 0.2 of the way from 0 to 10.
        To(10f).Eased(Curve.Linear((0f, 0f), (0.5f, 1f), (1f, 0.2f))).OnComplete(() => _completions++);
        game.Run(1.1f);
        Assert.Equal(2f, _value, 3);

        // Out and back take one second each, and the pair counts as one completion.
        To(10f).Yoyo().OnComplete(() => _completions++);
        game.Run(2.1f);
        Assert.Equal((2f, 2), (_value, _completions));
    }

    [Fact]
    public void ATweenRunsOnAnInactiveObjectButNeverCompletesOnceKilledOrOrphaned()
    {
        using var game = TestGame.Bare();
        var (hidden, doomed) = (SceneObject.Create("hidden"), SceneObject.Create("doomed"));
        hidden.Active = false;
        Tween? slot = null;
        hidden.Transform.TweenLocalY(9f, 2f).OnComplete(() => _completions++).Replacing(ref slot);
        // Taking over the slot kills the first tween, so its callback is not counted and the
        // height ends at 3.
        hidden.Transform.TweenLocalY(3f, 1f).Replacing(ref slot);
        doomed.Transform.TweenScale(0f, 1f).OnComplete(() => _completions++);
        doomed.Destroy(0.5f);
        game.Run(3f);
        Assert.Equal((3f, 0), (hidden.Transform.Position.Y, _completions));
    }

    private Tween<float> To(float end) => Tween.Of(null, () => _value, value => _value = value, end, 1f);
}
