/*
 * Sets up an eye, targets and a wall in a bare game, runs it briefly, then checks sight from both
 * sides: the eye's visible targets and each target's observers. The helpers build into the current
 * scene, so the game is created before they are called.
 */
using Halvorn.Content;
using Vexmoor;

namespace Halvorn.Tests;

public sealed class SensesTests
{
    /// <summary>
    /// The eye reaches 5 units and 45 degrees to either side: (1.5, 2) lies at about 37 degrees,
    /// (2.5, 2) at about 51. (0, 4) is within reach but behind the wall at z = 3, and (3.5, 5) is
    /// about 6.1 away.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f, true)]
    [InlineData(1.5f, 2f, true)]
    [InlineData(2.5f, 2f, false)]
    [InlineData(0f, -2f, false)]
    [InlineData(0f, 4f, false)]
    [InlineData(3.5f, 5f, false)]
    public void AnEyeSeesWithinItsRadiusAndAngleUnlessAWallIsInTheWay(float x, float z, bool isSeen)
    {
        using var game = TestGame.Bare();
        var (eye, target) = (Eye(), Target(x, z));
        Wall();

        game.Run(0.3f);

        Assert.Equal(isSeen, eye.CurrentVisibleTargets.Contains(target));
        Assert.Equal(isSeen, target.observers.Contains(eye));
    }

    [Fact]
    public void EntriesAreToldBeforeExitsAndObservingResumesAfterAPause()
    {
        using var game = TestGame.Bare();
        var (eye, first, second) = (Eye(), Target(0f, 2f), Target(0.5f, 2f));
        var counts = new List<int>();
        eye.OnTargetsChanged += () => counts.Add(eye.CurrentVisibleTargets.Count);
        second.visible = false;
        game.Run(0.3f);

        (first.visible, second.visible) = (false, true);
        game.Run(0.3f);
        // The swap raises two events: the entry lifts the count from 1 to 2 before the exit brings
        // it back to 1.
        Assert.Equal([1, 2, 1], counts);

        eye.Enabled = false;
        Assert.Empty(second.observers);
        eye.Enabled = true;
        game.Run(0.3f);
        Assert.Equal([eye], second.observers);
        // Neither the pause nor the renewed sighting raised the event.
        Assert.Equal(3, counts.Count);
    }

    [Fact]
    public void TheDrawnConeIsWidenedOnceStopsAtWallsAndAllocatesNothing()
    {
        using var game = TestGame.Bare();
        var eye = Eye();
        eye.viewMultiplier = 2f;
        Target(0f, 2f);
        Wall();
        game.Run(1f);

        Assert.Equal(0, Allocations.Least(() => game.Run(1f)));
        var cone = eye.Require<MeshRenderer>().Mesh!;
        // Doubling 90 degrees to 180 makes the cone twice the radius of 5 across; at 90 it would
        // be about 7.07.
        Assert.Equal(10f, cone.Size.X, 0.01f);
        // The middle ray ends at the wall's near face: 3 - 0.2 / 2 = 2.9.
        Assert.Equal(2.9f, cone.Vertices[cone.Vertices.Length / 2].Position.Z, 0.01f);
    }

    private static EyeDetector Eye() => SceneObject.Create("Watcher").AddEye("Eye", 5f, 90f, LayerMask.Of("Enemy"), Palette.Gold);

    private static EyeDetectableObject Target(float x, float z)
    {
        var owner = Scenes.Current.Root.Child("Target", new Vector3(x, 0f, z));
        owner.Layer = GameLayers.Enemy;
        owner.Add(new SphereCollider { Radius = 0.3f });
        return owner.Add<EyeDetectableObject>();
    }

    private static void Wall()
    {
        var owner = Scenes.Current.Root.Child("Wall", new Vector3(0f, 0.5f, 3f));
        owner.Layer = GameLayers.Wall;
        owner.Add(new BoxCollider { Size = new(1f, 1f, 0.2f) });
    }
}
