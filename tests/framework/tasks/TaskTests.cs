/*
 * Checks the order and timing of delayed calls and of task sequences, frame by frame. Each step
 * appends a mark to a string, so one comparison shows what ran, in which order and how often. An
 * expected error is announced at launch, and the single log entry shows that the failure was
 * reported once while the other work went on.
 */
namespace Halvorn.Tests;

public sealed class TaskTests
{
    [Fact]
    public void DelayedCallsRunNewestFirstInScaledTimeAndSurviveAFailure()
    {
        using var game = TestBootstrapper.Launch().ExpectError("boom");
        var order = "";
        KilnDelayed.Call(0.1f, () => KilnDelayed.Call(0f, () => order += "late"));
        KilnDelayed.Call(0.1f, text => order += text, "a");
        KilnDelayed.Call(0.1f, () => throw new InvalidOperationException("boom"));
        KilnDelayed.Call(0.1f, () => order += "b");
        KilnDelayed.Call(0.1f, () => order += "killed").Kill();
        Clock.Scale = 0f;
        game.Run(1f);
        Assert.Equal("", order);
        Clock.Scale = 1f;
        // Calls due together run from the newest to the oldest: b, the failing one, then a. The
        // oldest then schedules "late", which needs a further frame.
        game.RunUntil(() => order == "ba").Step(5);
        Assert.Equal("balate", order);
        Assert.Single(game.Log);
    }

    [Fact]
    public void OneStepRunsPerFrameAndAStepAddedAtTheEndIsNotLost()
    {
        using var game = TestBootstrapper.Launch();
        var order = "";
        var tasks = KilnTaskManager.Do().InstantTask(() => order += "a").Delay(0.04f).OnComplete(() => order += "!");
        // Added last, yet it runs second: behind "a" but ahead of the delay.
        tasks.UrgentInstantTask<string, int>((text, number) => order += text + number, "u", 2);
        game.Step(2);
        Assert.Equal("au2", order);
        game.Step(3);
        // This arrives when the delay is about over, and must still run before the completion
        // mark.
        tasks.InstantTask(() => order += "z");
        game.Step(3);
        Assert.Equal(("au2z!", false), (order, tasks.IsStarted));
    }

    [Fact]
    public void ACycleRepeatsUntilKilledAndAFailingSequenceDiesAlone()
    {
        using var game = TestBootstrapper.Launch().ExpectError("boom");
        var order = "";
        // The true marks a step that runs in the first round only, so three frames give "1cc" and
        // not "1c1".
        var cycle = KilnTaskManager.Do(true).InstantTask(() => order += "1", true).InstantTask(() => order += "c");
        var failing = KilnTaskManager.Do(true).Task(() => throw new InvalidOperationException("boom"));
        game.Step(3);
        KilnTaskManager.Do().InstantTask(cycle.Kill);
        game.Step(2);
        Assert.Equal(("1cc", false), (order, failing.IsStarted));
        Assert.Single(game.Log);
    }
}
