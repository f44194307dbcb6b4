/*
 * Builds the scenery of real levels and asks its navigation surfaces who can get where. Build
 * gives a running game and its Scenery; SurfaceFor lays a further surface over the same area with
 * another clearance or other obstacles; Reaches then samples the target and wants a complete path
 * to it. The choice of obstacle layers decides what a test means: leaving out the breakable props,
 * for instance, lets the monster pass through them.
 */
using Halvorn.Content;

namespace Halvorn.Tests;

public sealed class SceneryTests
{
    // The monster's radius, and some room to steer.
    private const float MonsterClearance = 0.75f;

    /// <summary>
    /// A buffer that Reaches hands to each path search, so that the searches of a test share one
    /// list.
    /// </summary>
    private readonly List<Vector3> _corners = [];

    public static TheoryData<string> Levels => LevelMapTests.Levels;

    [Theory]
    [MemberData(nameof(Levels))]
    public void CrewAndMonsterReachEverythingWithoutBreakingAnything(string name)
    {
        var map = LevelMaps.Get(name);
        using var game = Build(map, out var scenery);
        Vector3[] places =
        [
            .. map.CrewPosts, .. map.PatrolPaths.SelectMany(path => path), .. map.PoliceSpawns,
            .. map.Coins, map.WeaponPickup, map.TrialPoint,
        ];
        var fronts = scenery.Props.Where(prop => prop.IsHidingSpot).Select(FrontOf);

        Assert.All(places.Concat(fronts), place => Assert.True(Reaches(scenery.Surface, map.PlayerSpawn, place, 0.1f)));

        // The same obstacles with the monster's wider clearance. The surface ends further from
        // walls and props, so a place may lie up to 0.5 from it instead of 0.1.
        var wide = SurfaceFor(scenery, MonsterClearance, scenery.Surface.Obstacles);
        Assert.All(places.Concat(fronts), place => Assert.True(Reaches(wide, map.PlayerSpawn, place, 0.5f)));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void NoCornerIsSafeFromAMonsterThatCannotBreakWalls(string name)
    {
        var map = LevelMaps.Get(name);
        using var game = Build(map, out var scenery);
        // Breakable props are not among these obstacles, so the paths run as if each of them were
        // already smashed, and only walls and fixed props stand in the way.
        var wide = SurfaceFor(scenery, MonsterClearance, LayerMask.Of("Wall", "NonInteractiveProps"));
        var floor = map.Grid.Cells.Where(cell => map.Setting.Floors.ContainsKey(map.Grid[cell]))
            .Select(cell => map.Grid.CenterOf(cell));

        // Each cell is tried from the one before it, which keeps the searches short.
        var from = map.PlayerSpawn;
        Assert.All(floor, place =>
        {
            Assert.True(Reaches(wide, from, place, 1f));
            // Reaches has just found a sample with the same arguments, so there is a value here.
            // If the assertion above fails, this step is skipped and the next cell is tried from
            // the last one that was reached.
            from = wide.Sample(place, 1f)!.Value;
        });
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheCrewmateFindsAFreeSpotWithAllDoorsShut(string name)
    {
        var map = LevelMaps.Get(name);
        using var game = Build(map, out var scenery);
        var shut = SurfaceFor(scenery, 0.5f, scenery.Surface.Obstacles | LayerMask.Of("Default"));

        // Proves first that the added layer really closes the doorways. Without this, a door on
        // some other layer would leave its way open and the count below would say nothing about
        // shut doors.
        Assert.All(scenery.Doors, door => Assert.Null(shut.Sample(door.Root.Transform.Position, 0.3f)));
        var spots = scenery.Props.Where(prop => prop.IsHidingSpot);
        Assert.True(spots.Count(spot => Reaches(shut, map.CrewPosts[0], FrontOf(spot), 0.3f)) > map.CrewPosts.Count);
    }

    [Fact]
    public void ABrokenWallOpensTheWayAndItsShardsComeToRestOnTheFloor()
    {
        using var game = Build(LevelMaps.Get(LevelMaps.Names[0]), out var scenery);
        Assert.All(scenery.Props, prop =>
        {
            Assert.Same(prop.Root, Assert.Single(prop.Root.GetAllInChildren<Collider>()).Owner);
            Assert.Equal(prop.IsWall ? GameLayers.Wall : GameLayers.DestructableProp, prop.Root.Layer);
            Assert.Equal(prop.IsHidingSpot, prop.Root.Tag == "HideObject");
            Assert.InRange(prop.Shards.GetAllInChildren<Body>(includeInactive: true).Count, 4, 7);
        });

        // The wall is broken by hand: its collider goes off and its shards come on. The surface
        // has no point at the wall before that and must have one after 1.5 seconds, so it has to
        // follow the change by itself.
        var wall = scenery.Props.Last(prop => prop.IsWall);
        Assert.Null(scenery.Surface.Sample(wall.Root.Transform.Position, 0.3f));
        (wall.Root.Require<Collider>().Enabled, wall.Shards.Active) = (false, true);
        game.Run(1.5f);

        Assert.NotNull(scenery.Surface.Sample(wall.Root.Transform.Position, 0.3f));
        Assert.All(wall.Shards.Transform.Children, shard => Assert.InRange(shard.Position.Y, 0f, 0.8f));
    }

    private static TestGame Build(LevelMap map, out Scenery scenery)
    {
        // A lambda can't assign an out parameter, so the scenery passes through a local. The
        // caller disposes the game, and has to keep it alive while it uses the scenery.
        Scenery? built = null;
        var game = TestGame.Bare(root => built = Scenery.Build(root, map)).Step();
        scenery = built!;
        return game;
    }

    private static NavSurface SurfaceFor(Scenery scenery, float clearance, LayerMask obstacles) =>
        scenery.Root.Add(new NavSurface { Area = scenery.Surface.Area, Obstacles = obstacles, Clearance = clearance });

    /// <summary>
    /// The point lies 0.7 beyond the front of the mesh and turns with the prop: a mesh that ends at
    /// z 0.5 gives a point 1.2 ahead of the prop's origin.
    /// </summary>
    private static Vector3 FrontOf(BreakableProp spot) =>
        spot.Root.Transform.ToWorld(Vector3.Forward * (spot.Piece.Mesh.Max.Z + 0.7f));

    private bool Reaches(NavSurface surface, Vector3 from, Vector3 to, float within) =>
        surface.Sample(to, within) is { } near && surface.FindPath(from, near, _corners) == PathStatus.Complete;
}
