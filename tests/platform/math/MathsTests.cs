/*
 * Pins down the conventions of the maths helpers: turning directions, parenting, curve wrapping
 * and the answers to degenerate input. The tests that create scene objects or draw random numbers
 * open a bare game first.
 */
namespace Halvorn.Tests;

public sealed class MathsTests
{
    [Fact]
    public void RotationsAreLeftHandedAndSurviveTheRoundTrip()
    {
        AssertNear(Vector3.Right, Rotations.Yaw(90f).Rotate(Vector3.Forward));
        // A positive pitch looks down.
        AssertNear(-Vector3.Up, Rotations.Euler(90f, 0f, 0f).Rotate(Vector3.Forward));
        // Angles come back from 0 up to 360, so the -10 that went in is read as 350.
        AssertNear(new(30f, 200f, 350f), Rotations.Euler(30f, 200f, -10f).Angles);
        AssertNear(new Vector3(1f, 2f, -3f).Normalized, Rotations.Look(new(1f, 2f, -3f)).Rotate(Vector3.Forward));
        Assert.Equal((Quaternion.Identity, Vector3.Zero), (Rotations.Look(Vector3.Zero), Vector3.Zero.Normalized));
    }

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPoseWhenMoved()
    {
        using var game = TestGame.Bare();
        var parent = SceneObject.Create("parent").Transform;
        var child = parent.Owner.Child("child", Vector3.Forward).Transform;
        AssertNear(Vector3.Forward, child.Position);

        (parent.Position, parent.Rotation, parent.LocalScale) = (Vector3.Up, Rotations.Yaw(90f), new(2f));
        // The child's local (0, 0, 1) is scaled to (0, 0, 2), turned to (2, 0, 0) and lifted to
        // (2, 1, 0).
        AssertNear(new(2f, 1f, 0f), child.Position);
        child.SetParent(null);
        AssertNear(new(2f, 1f, 0f), child.LocalPosition);
        AssertNear(Vector3.Right * 2f, child.Forward * child.LocalScale);
    }

    /// <summary>
    /// The keys span times 0 to 2. Looping takes 2.5 to 0.5 and -0.5 to 1.5, while ping-pong runs
    /// back from 2 and takes 2.5 to 1.5.
    /// </summary>
    [Theory]
    [InlineData(CurveWrap.Clamp, 5f, 10f)]
    [InlineData(CurveWrap.Loop, 2.5f, 2.5f)]
    [InlineData(CurveWrap.Loop, -0.5f, 7.5f)]
    [InlineData(CurveWrap.PingPong, 2.5f, 7.5f)]
    public void CurvesWrap(CurveWrap wrap, float time, float expected) =>
        Assert.Equal(expected, Curve.Linear((0f, 0f), (2f, 10f)).Wrapped(wrap).Evaluate(time), 4);

    [Fact]
    public void EdgeCasesHaveHarmlessAnswers()
    {
        using var game = TestGame.Bare();
        // This point has no depth in front of the eye, where a plain perspective division would
        // divide by zero.
        var besideTheEye = new Viewpoint(Vector3.Zero, Quaternion.Identity, 50f, 0.5f).ToViewport(Vector3.Right);

        Assert.True(float.IsFinite(besideTheEye.X + besideTheEye.Y));
        Assert.Equal(0f, Curve.Empty.Evaluate(1f));
        // An empty or reversed range gives its lower bound.
        Assert.Equal((4, 4), (Rng.Range(4, 4), Rng.Range(4, 2)));
        Assert.Equal([1, 2], Enumerable.Range(0, 50).Select(_ => Rng.Range(1, 3)).Distinct().Order());
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");
}
