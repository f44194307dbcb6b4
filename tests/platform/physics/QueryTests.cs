/*
 * Checks rays, overlaps, closest points and scenery events against the colliders of a bare game.
 * Apart from its setup no test steps the game, so every answer must already reflect the changes
 * made just before it.
 */
using Halvorn.Content;
using static Halvorn.Tests.PhysicsYard;

namespace Halvorn.Tests;

public sealed class QueryTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The shape sits at z = 5, doubled in size, and -1 stands for a miss. The box has its face at
    /// 4, and turned by 45 degrees its edge at 5 - 1.414 = 3.586. The sphere has radius 1, so 0.6
    /// off its axis the ray meets it at 5 - 0.8 = 4.2.
    /// </summary>
    [Theory]
    [InlineData("box", 0f, 0f, 4f)]
    [InlineData("box", 1.1f, 0f, -1f)]
    [InlineData("turned box", 0f, 0f, 3.586f)]
    [InlineData("sphere", 0.6f, 0f, 4.2f)]
    [InlineData("sphere", 0.8f, 0.8f, -1f)]
    [InlineData("capsule", 0.6f, 0.9f, 4.2f)]
    [InlineData("capsule", 0f, 1.6f, 4.2f)]
    [InlineData("capsule", 0f, 2.1f, -1f)]
    public void ARayMeetsTheSurfaceUnlessItStartsInside(string shape, float x, float y, float distance)
    {
        var collider = Place<Collider>(
            shape switch { "sphere" => new SphereCollider(), "capsule" => new CapsuleCollider(), _ => new BoxCollider() },
            new(0f, 0f, 5f));
        collider.IsTrigger = true;
        collider.Transform.LocalScale = new Vector3(2f);
        collider.Transform.Rotation = Rotations.Yaw(shape == "turned box" ? 45f : 0f);

        // The direction has length 3, but the distance is still expected in world units.
        var isHit = Physics.Ray(new(x, y, 0f), Vector3.Forward * 3f, 10f, LayerMask.All, out var hit);

        Assert.Equal(distance, isHit ? hit.Distance : -1f, 0.001f);
        // 3.5 falls short of even the nearest surface, the edge at 3.586.
        Assert.False(Physics.Ray(new(x, y, 0f), Vector3.Forward, 3.5f, LayerMask.All, out _));
        // This ray starts inside the shape, which counts as no hit.
        Assert.False(Physics.Ray(new(0f, 0f, 4.5f), Vector3.Forward, 10f, LayerMask.All, out _));
    }

    [Fact]
    public void ARayFindsTheNearestOnItsLayers()
    {
        // The boxes are not created in order of distance, so the first one made is not the answer.
        // The one at x = 2 is nearer still, but on another layer.
        Box(new(9f, 0f, 0f), Vector3.One);
        var nearest = Box(new(5f, 0f, 0f), Vector3.One);
        Box(new(7f, 0f, 0f), Vector3.One);
        Box(new(2f, 0f, 0f), Vector3.One, GameLayers.Enemy);

        Assert.True(Physics.Ray(default, Vector3.Right, float.PositiveInfinity, LayerMask.Of("Wall"), out var hit));

        Assert.Same(nearest, hit.Collider);
        AssertNear(new(4.5f, 0f, 0f), hit.Point);
    }

    [Fact]
    public void OverlapsSeeEveryChangeAtOnce()
    {
        var row = Enumerable.Range(0, 100).Select(i => Box(new(i * 2f, 0f, 0f), Vector3.One)).ToList();
        // The boxes start at x = -0.5, 1.5, 3.5 and 5.5, so a radius of 4 reaches the first three.
        Assert.Equal(row[..3], Physics.Overlap(default, 4f, LayerMask.All));
        // The length of the array limits how many are reported.
        Assert.Equal(2, Physics.Overlap(default, 4f, LayerMask.All, new Collider[2]));

        var cart = SceneObject.Create("Cart").Transform;
        row[50].Transform.SetParent(cart);
        // The box was at x = 100 when it joined the cart, so this brings it to the origin.
        cart.Position = new(-100f, 0f, 0f);
        row[0].Enabled = false;
        row[1].Owner.Layer = GameLayers.Enemy;
        row[2].IsTrigger = true;
        // The box at x = 6 now begins at 3.5 and comes within reach.
        row[3].Size = new(5f, 1f, 1f);

        Assert.Equal([row[2], row[3], row[50]], Physics.Overlap(default, 4f, LayerMask.Of("Wall")));
        Assert.Equal([row[99]], Physics.Overlap(new(198f, 0f, 0f), 0.1f, LayerMask.All));
    }

    [Fact]
    public void SceneryIsAnnouncedAsItComesAndGoes()
    {
        var heard = new List<(bool, float)>();
        Physics.SceneryChanged += (collider, isThere) => heard.Add((isThere, collider.Bounds.Size.X));

        var wall = Box(default, Vector3.One);
        // A new size is announced as leaving with the old bounds and coming back with the new
        // ones.
        wall.Size = new Vector3(2f);
        wall.Enabled = false;
        // While the wall is disabled, and then while it is a trigger, it is no scenery, so neither
        // this line nor the next is announced.
        wall.IsTrigger = true;
        wall.Enabled = true;
        wall.IsTrigger = false;
        // A body makes the wall movable, so it leaves the scenery although it stays solid.
        wall.Owner.Add<Body>();

        Assert.Equal([(true, 1f), (false, 1f), (true, 2f), (false, 2f), (true, 2f), (false, 2f)], heard);
        Assert.False(wall.IsSolidScenery);
        AssertNear(new(1f, 0.5f, -1f), wall.ClosestPoint(new(4f, 0.5f, -3f)));
    }
}
