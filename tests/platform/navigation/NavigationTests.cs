/*
 * Runs agents over a small walkable area and checks how they find paths, avoid each other and
 * treat shelters. The constructor builds a bare game with one NavSurface, and each test adds
 * blocks and agents to the boot scene through the helpers at the end. A destination only asks for
 * a path, which is worked out while the game runs, so tests step the game before they trust
 * HasPath.
 */
namespace Halvorn.Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare(root => root.Child("ground").Add(new NavSurface
    {
        Area = Rect.Around(Vector2.Zero, new(20f, 30f)),
        Obstacles = LayerMask.All,
        ShelterTag = "Shelter",
    }));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TwelveAgentsPassOneDoorwayFromBothSidesWithoutStacking()
    {
        var walls = WallWithDoorway();
        var agents = Enumerable.Range(0, 12).Select(i => Agent(i - 6f, i % 3 == 0 ? 6f : -6f, priority: i)).ToList();
        // Each goal is the start mirrored through the origin, so every agent has to cross the
        // doorway, four from one side and eight from the other.
        agents.ForEach(agent => agent.SetDestination(-agent.Transform.Position));

        _game.RunUntil(() =>
        {
            foreach (var place in agents.Select(agent => agent.Transform.Position))
            {
                Assert.All(walls, wall =>
                    Assert.True(Vector3.Distance(wall.ClosestPoint(place), place) > 0.25f, $"{place} is in a wall."));
                // The count includes the agent itself, so 1 means that nobody else is within 0.2.
                Assert.Equal(1, agents.Count(other => Vector3.Distance(other.Transform.Position, place) < 0.2f));
            }

            // HasPath alone would not do, since it can also be false while a path is still
            // pending.
            return agents.TrueForAll(agent => !agent.HasPath && !agent.IsPathPending);
        }, timeout: 10f);
        Assert.All(agents, agent => Assert.True(Vector3.Distance(agent.Destination, agent.Transform.Position) < 1f));
    }

    [Fact]
    public void TwoWhoMeetInAGapForOneSqueezePast()
    {
        // The blocks leave a corridor from x = -0.6 to 0.6, which is 1.2 wide, and from z = -7 to
        // 7, so both agents start inside it. With a radius of 0.85 each they cannot pass without
        // squeezing.
        Block(-5.6f, 0f, 10f, 14f);
        Block(5.6f, 0f, 10f, 14f);
        NavAgent[] agents = [Agent(0f, -4f), Agent(0f, 4f)];
        foreach (var agent in agents)
        {
            (agent.Radius, agent.Speed) = (0.85f, 2.3f);
            agent.SetDestination(-agent.Transform.Position);
        }

        _game.RunUntil(() => agents[0].Transform.Position.Z > 0.5f && agents[1].Transform.Position.Z < -0.5f, timeout: 8f);
    }

    [Fact]
    public void ACutOffDestinationGivesAPartialPathThatOpensWhenTheWallBreaks()
    {
        WallWithDoorway();
        // Spans x from -1 to 1, which closes the doorway exactly.
        var plug = Block(0f, 0f, 2f, 0.5f);
        var agent = Agent(5f, -12f);
        agent.SetDestination(new(5f, 0f, 5f));
        // While the path is pending the remaining distance reads 0, so that alone does not mean
        // the agent has arrived.
        Assert.Equal((true, 0f), (agent.IsPathPending, agent.RemainingDistance));
        _game.Run(1f);
        Assert.Equal(PathStatus.Partial, agent.PathStatus);

        // No new order is given: the agent has to notice by itself that the way is open.
        plug.Enabled = false;
        _game.RunUntil(() => !agent.HasPath);
        Assert.Equal((PathStatus.Complete, Vector3.Zero), (agent.PathStatus, agent.Velocity));
        Assert.True(Vector3.Distance(agent.Destination, agent.Transform.Position) < 0.05f);
    }

    [Fact]
    public void AGuardThatIsReorderedEveryFrameKeepsItsPaceAndStopsShort()
    {
        WallWithDoorway();
        var guard = Agent(6f, -4f);
        guard.StoppingDistance = 1.5f;
        var prey = new Vector3(3f, 0f, 4f);
        for (var frame = 0; frame < 270; frame++, _game.Step())
        {
            // Within each frame the goal shifts, the speed drops to 0 and returns, and the order
            // is given anew. If any of this cost the guard its momentum or its path, it would not
            // get round through the doorway in time.
            prey.X += 0.01f;
            (guard.Speed, guard.Speed) = (0f, 4f);
            guard.SetDestination(prey);
        }

        Assert.InRange(Vector3.Distance(prey, guard.Transform.Position), 1.4f, 1.7f);
    }

    [Fact]
    public void OnlyThoseWhoHideWalkIntoAShelterAndOnlyIfItIsTheirGoal()
    {
        var locker = Block(0f, 0f, 1.2f, 1.2f, "Shelter");
        var (hider, hunter) = (Agent(0f, -5f), Agent(5f, 0f));
        hider.EntersShelters = true;
        // The straight line to this goal leads through the locker, which reaches 0.6 to each side
        // of the origin.
        hider.SetDestination(new(0f, 0f, 5f));
        hunter.SetDestination(locker.Transform.Position);
        // The first step lets the path be worked out, or the missing path could end the wait at
        // once.
        _game.Step().RunUntil(() =>
        {
            Assert.True(hider.Transform.Position.Length() > 0.8f);
            return !hider.HasPath;
        });

        hider.SetDestination(locker.Transform.Position);
        _game.Run(3f);
        Assert.InRange(hider.Transform.Position.Length(), 0f, 0.05f);
        // The hunter was sent to the same spot, but without EntersShelters it ends up outside.
        Assert.InRange(hunter.Transform.Position.Length(), 0.9f, 1.7f);
        Assert.False(hider.IsCutOff(Vector3.Forward * 2f, out _));
    }

    [Fact]
    public void PushesAndRaysEndAtTheEdgeOfTheWalkableGround()
    {
        WallWithDoorway();
        var agent = Agent(5f, -2f);
        Assert.True(agent.IsCutOff(new(5f, 0f, 2f), out var end));
        agent.Move(Vector3.Forward * 4f);
        // The wall's near face is at z = -0.25, so both the ray and the push end 0.3 to 0.7 in
        // front of it.
        Assert.All([end.Z, agent.Transform.Position.Z], z => Assert.InRange(z, -0.95f, -0.55f));
        // The point is in the middle of the wall, and a reach of 0.3 gets only 0.05 past its face,
        // which is still not walkable.
        Assert.Null(NavSurface.Current!.Sample(new(5f, 0f, 0f), 0.3f));
    }

    /// <summary>
    /// The walls cover x from -11 to -1 and from 1 to 11, which leaves a doorway 2 wide around the
    /// origin.
    /// </summary>
    private static List<BoxCollider> WallWithDoorway() => [Block(-6f, 0f, 10f, 0.5f), Block(6f, 0f, 10f, 0.5f)];

    private static BoxCollider Block(float x, float z, float width, float depth, string tag = "")
    {
        var block = Scenes.Boot.Root.Child("block", new(x, 0f, z));
        block.Tag = tag;
        return block.Add(new BoxCollider { Center = Vector3.Up / 2f, Size = new(width, 1f, depth) });
    }

    private static NavAgent Agent(float x, float z, int priority = 0) =>
        Scenes.Boot.Root.Child("agent", new(x, 0f, z)).Add(new NavAgent { Speed = 4f, AvoidancePriority = priority });
}
