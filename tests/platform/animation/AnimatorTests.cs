/*
 * Checks animation by its effects: where named transforms end up, which state is reported and
 * which events fire. Most tests build the same small figure on the shared Graph, step a bare game
 * and read the outcome. The hips rest at height 10 and each state shifts them by its own amount,
 * so their height tells what is playing: 10 for Idle, 11 for Walk, 12 for Crawl. The last test
 * drives a ClipPlayer alone, without a graph.
 */
namespace Halvorn.Tests;

public sealed class AnimatorTests
{
    /// <summary>
    /// Moves only the arm, so the stance below keeps the hips. Done sits at the clip's very end, to
    /// prove that an event there is not lost.
    /// </summary>
    private static readonly Clip Swing = Clip.Once(0.5f, Pose.Rest.Move("ArmR", z: 1f)).Event(0.2f, "Hit").Event(0.5f, "Done");

    private static readonly AnimatorGraph Graph = new AnimatorGraph()
        .Stance("Idle", Clip.Loop(1f))
        .Stance("Walk", Standing(1f).Event(0f, "Step"), When.On("IsMoving")).PacedBy("Speed", normal: 2f)
        .Gesture("Swing", Swing, trigger: "Attack")
        .Action("Flinch", Clip.Once(0.3f, Pose.Rest.Move("Hips", y: -1f)))
        .Hold("Crawl", Standing(2f))
        .Ending("Death", Clip.Once(0.2f).Key(0.2f, Pose.Rest.Move("Hips", y: 3f)))
        .Transition("Crawl", "Idle", When.Is("Health", 6));

    [Fact]
    public void StancesBlendAndAGesturePlaysOverThemWithItsEvents()
    {
        using var game = TestGame.Bare();
        var (animator, hips, arm) = Figure();
        var events = new List<string>();
        animator.On("Hit", () => events.Add("Hit"));
        animator.On("Done", () => events.Add("Done"));
        game.Step();

        animator.Set("IsMoving", true);
        game.Step(3);
        // Three frames in, the blend from Idle at 10 to Walk at 11 is still under way, so neither
        // end value is allowed.
        Assert.InRange(hips.LocalPosition.Y, 10.1f, 10.9f);

        animator.Fire("Attack");
        game.Run(0.3f);
        // By now the blend is over and the gesture is 0.3 seconds in: past Hit at 0.2, short of
        // Done at 0.5.
        Assert.Equal((11f, 1f), (MathF.Round(hips.LocalPosition.Y, 3), arm.LocalPosition.Z));
        Assert.Equal(["Hit"], events);

        game.Run(0.6f);
        Assert.Equal(["Hit", "Done"], events);
        Assert.Equal(("Walk", null, 0f), (animator.State, animator.Gesture, arm.LocalPosition.Z));
    }

    /// <summary>
    /// The clips are played one after another with no frame between. Two flinches in a row must
    /// lead back to Crawl, not to the first flinch. Death refuses actions and gestures, but a hold
    /// such as Crawl still replaces it.
    /// </summary>
    [Theory]
    [InlineData("Flinch", "Idle")]
    [InlineData("Crawl Flinch Flinch", "Crawl")]
    [InlineData("Crawl Idle Flinch", "Idle")]
    [InlineData("Death Flinch Swing", "Death")]
    [InlineData("Death Crawl", "Crawl")]
    public void ActionsReturnToWhatTheyInterrupted(string played, string settled)
    {
        using var game = TestGame.Bare();
        var (animator, _, _) = Figure();
        Array.ForEach(played.Split(' '), animator.Play);
        Assert.Null(animator.Gesture);
        game.Run(1f);
        Assert.Equal(settled, animator.State);

        // Only the rows that settled in Crawl put this to the test: the float 6 meets the graph's
        // condition and lets the transition to Idle go.
        animator.Set("Health", 6f);
        game.Step();
        Assert.NotEqual("Crawl", animator.State);
    }

    [Fact]
    public void AParameterPacesALoopAndOverridesReplaceIt()
    {
        using var game = TestGame.Bare();
        var (animator, hips, _) = Figure();
        var steps = 0;
        animator.On("Step", () => steps++);
        animator.Set("IsMoving", true);
        animator.Set("Speed", 6f);
        game.Run(2f);
        // Speed 6 against a normal 2 plays the one-second loop three times as fast, which makes
        // about six steps in two seconds. One step either way is allowed for the start and the
        // blend.
        Assert.InRange(steps, 5, 7);

        animator.Overrides = new ClipOverrides { ["Walk"] = Standing(5f) };
        game.Run(0.5f);
        Assert.Equal(15f, hips.LocalPosition.Y, 0.001f);
    }

    [Fact]
    public void UnknownNamesAreHarmlessButNoted()
    {
        using var game = TestGame.Bare();
        var (animator, _, _) = Figure();
        animator.Play("Dance");
        animator.Fire("Sneeze");
        animator.Set("IsFlying", true);
        game.Step();
        Assert.Equal("Idle", animator.State);
        // Each name is noted once with its figure, and sorted here so that the order of noting
        // does not matter.
        Assert.Equal(["Figure: Dance", "Figure: IsFlying", "Figure: Sneeze"], UnknownAnimations.All.Order());
    }

    [Fact]
    public void AHandReachesItsTargetAndLetsGoAgain()
    {
        using var game = TestGame.Bare();
        var (animator, _, arm) = Figure();
        // Two bones of length 1 give a reach of 2. The target is about 1.16 from the shoulder, so
        // the arm has to bend to meet it.
        var hand = arm.Owner.Child("ForearmR", -Vector3.Up).Child("HandR", -Vector3.Up).Transform;
        animator.Transform.Rotation = Rotations.Yaw(70f);
        var (rest, target, weight) = (hand.Position, arm.Position + new Vector3(0.5f, 0.3f, 1f), 1f);
        // The handler captures the local weight, so setting it to 0 below lets go at the next
        // step.
        animator.Posed += () => animator.Reach(BodySide.Right, target, weight);
        game.Step(2);
        Assert.True(Vector3.Distance(target, hand.Position) < 0.01f);

        weight = 0f;
        game.Step();
        Assert.True(Vector3.Distance(rest, hand.Position) < 0.01f);
    }

    [Fact]
    public void AClipPlayedOnAnInactiveObjectWaitsAndItsEventMayPlayTheNext()
    {
        using var game = TestGame.Bare();
        var can = SceneObject.Create("Hips");
        can.Active = false;
        var player = can.Add(new ClipPlayer { Clips = { ["Show"] = Swing, ["Idle"] = Standing(2f) } });
        // Swaps the clip from inside its own event. Done would come 0.3 seconds later, well within
        // the second run, if Swing were still going.
        player.On("Hit", () => player.Play("Idle"));
        player.On("Done", () => Log.Error("The replaced clip went on."));
        player.Play("Show");
        game.Run(1f);
        Assert.Equal("Show", player.Current);

        can.Active = true;
        game.Run(1f);
        Assert.Equal("Idle", player.Current);
        Assert.Equal(2f, can.Transform.LocalPosition.Y, 0.001f);
    }

    private static Clip Standing(float height) => Clip.Loop(1f, Pose.Rest.Move("Hips", y: height));

    /// <summary>
    /// The names match those in the clips. The arm is created after the animator is added, so bones
    /// cannot be looked up at that moment only.
    /// </summary>
    private static (Animator, Transform Hips, Transform Arm) Figure()
    {
        var figure = SceneObject.Create("Figure");
        var hips = figure.Child("Hips", Vector3.Up * 10f);
        return (figure.Add(new Animator(Graph)), hips.Transform, hips.Child("ArmR", Vector3.Right).Transform);
    }
}
