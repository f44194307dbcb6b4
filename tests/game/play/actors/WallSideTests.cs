using _Scripts;
using Halvorn.Content;
using static Halvorn.Tests.Arena;

namespace Halvorn.Tests;

/// <summary>
/// Figures pushed into every map's walls and shut doors, at every corner and every few cells between, while they stand,
/// walk, run and strike: in no frame is any part of them, or of what they hold, drawn in or beyond a wall.
/// </summary>
public sealed class WallSideTests
{
    private const int FramesEach = 8;
    private const int Spacing = 3;

    private static readonly MonsterKind[] Kinds = Enum.GetValues<MonsterKind>();

    private readonly List<MeshDraw> _draws = [];

    public static TheoryData<string> Levels => LevelMapTests.Levels;

    [Theory]
    [MemberData(nameof(Levels))]
    public void NoPartOfTheMonsterOrItsWeaponIsDrawnInOrBeyondAWall(string name)
    {
        var map = LevelMaps.Get(name);
        using var game = Load(scene: name, config: [(ConfigId.MonsterTimer, 0)]).Begin();
        ClearTheFloor();
        var (walls, stick, pool) = (new DrawnWalls(map), new BotStick(game), Armoury.Pool());
        var first = LevelMaps.Names.ToList().IndexOf(name) * (pool.Length + 1);
        for (var armed = -1; armed < pool.Length; armed++)
        {
            var kind = Kinds[(first + armed + 1) % Kinds.Length];
            GameManager.Required.PlayerController = GameManager.Required.SpawnPlayer(Stage.playerSpawner, PlayerTemplates.Of(kind));
            game.Step();
            if (armed >= 0)
            {
                Player.Require<WeaponSystem>().Equip(new PickableWeapon { weaponData = pool[armed] });
            }

            var who = $"{kind} {(armed < 0 ? "bare-handed" : "with the " + pool[armed].weaponName.ToLowerInvariant())}";
            foreach (var spot in Spots(map))
            {
                Press(game, stick, spot, part => walls.Crosses(part, spot.Place), $"{name}: {who} at {DrawnWalls.Name(spot.Cell)}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void NoPersonIsDrawnInOrBeyondAWallOrAShutDoor(string name)
    {
        var map = LevelMaps.Get(name);
        using var game = Load(scene: name, config: [(ConfigId.MonsterTimer, 0)]).Begin(asCrewmate: true);
        ClearTheFloor();
        var (walls, stick) = (new DrawnWalls(map), new BotStick(game));
        foreach (var spot in Spots(map, withDoors: true))
        {
            Press(game, stick, spot, part => walls.Crosses(part, spot.Place), $"{name}: the crewmate at {DrawnWalls.Name(spot.Cell)}");
        }

        var guard = Spawn(EnemyTemplates.Of(PoliceLook.RangedGuard), 0f, 0f);
        guard.aIController.Enabled = guard.detector!.Owner.Active = false;
        foreach (var spot in Spots(map, withDoors: true))
        {
            // As near as its path may lead it.
            var way = spot.Ways[0];
            guard.Transform.Position = spot.Place + way * (1f - WallStyle.Thickness / 2f - guard.aIController.agent.Radius);
            guard.Transform.Rotation = Rotations.Look(way);
            guard.enemyAnim.Fire("Attack");
            for (var frame = 0; frame < FramesEach * 2; frame++)
            {
                game.Step();
                Look(game, guard.modelHolder, part => walls.Crosses(part, spot.Place), $"{name}: a guard at {DrawnWalls.Name(spot.Cell)}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void NoFallenPersonIsDrawnInOrBeyondAWall(string name)
    {
        var map = LevelMaps.Get(name);
        using var game = Load(scene: name, config: [(ConfigId.MonsterTimer, 0)]).Begin();
        ClearTheFloor();
        var walls = new DrawnWalls(map);
        foreach (var spot in Spots(map))
        {
            // Struck from the room's side, it is thrown at the wall.
            var way = spot.Ways[^1];
            var victim = Spawn(EnemyTemplates.Of(CrewLook.Builder), 0f, 0f);
            victim.aIController.Enabled = victim.detector!.Owner.Active = false;
            victim.Transform.Position = spot.Place + way.Flat.Normalized * 0.2f;
            Player.Transform.Position = spot.Place - way * 2f;
            game.Step();
            victim.Death();
            game.Run(1f);
            for (var frame = 0; frame < 30; frame++)
            {
                game.Step();
                if (frame % 6 == 5)
                {
                    Look(game, victim.modelHolder, part => walls.Crosses(part, spot.Place), $"{name}: a fallen builder at {DrawnWalls.Name(spot.Cell)}");
                }
            }

            victim.Owner.Destroy();
        }
    }

    /// <summary>Every floor cell beside a wall or a door that is a corner, and every few others.</summary>
    private static IEnumerable<Spot> Spots(LevelMap map, bool withDoors = false)
    {
        var grid = map.Grid;
        foreach (var cell in grid.Cells.Where(cell => DrawnWalls.IsWalkable(map, grid[cell])))
        {
            var fronts = Cell.Steps.Where(step => DrawnWalls.IsSolid(grid[cell + step]) || (withDoors && grid[cell + step] == '='))
                .Select(step => step.Direction).ToList();
            var corner = fronts.SelectMany(one => fronts.Where(other => Vector3.Dot(one, other) == 0f), (one, other) => one + other)
                .FirstOrDefault();
            if (corner != default)
            {
                yield return new Spot(cell, grid.CenterOf(cell), [.. fronts, corner]);
            }
            else if (fronts.Count > 0 && (cell.Column + cell.Row) % Spacing == 0)
            {
                var along = Vector3.Cross(fronts[0], Vector3.Up);
                yield return new Spot(cell, grid.CenterOf(cell), [fronts[0], fronts[0] + along, fronts[0] - along]);
            }
        }
    }

    /// <summary>Nobody else is about, and no door opens but for the player.</summary>
    private static void ClearTheFloor()
    {
        foreach (var other in Stage.GetAllInChildren<EnemyController>())
        {
            other.Owner.Destroy();
        }

        CrewmateGameplayManager.Required.aiPlayer?.Owner.Destroy();
    }

    /// <summary>
    /// Strikes out, then walks, runs and walks again into each way of the spot, and stands. A part that crosses fails the test.
    /// </summary>
    private void Press(TestGame game, BotStick stick, Spot spot, Func<Vector3, string?> crosses, string where)
    {
        var (figure, animator) = (Player, Player.playerAnim);
        figure.Transform.Position = spot.Place;
        figure.Transform.Rotation = Rotations.Look(spot.Ways[0]);
        figure.Require<Body>().Velocity = Vector3.Zero;
        animator.Fire("Attack");
        for (var way = 0; way < spot.Ways.Length; way++)
        {
            animator.Set("IsRun", way == 1);
            for (var frame = 0; frame < FramesEach; frame++)
            {
                stick.Push(spot.Ways[way]);
                Look(game, figure.modelHolder, crosses, $"{where}, pushed {spot.Ways[way]}");
            }
        }

        animator.Set("IsRun", false);
        for (var frame = 0; frame < FramesEach; frame++)
        {
            stick.Lift();
            Look(game, figure.modelHolder, crosses, $"{where}, standing");
        }
    }

    /// <summary>Checks every corner of what the figure adds to this frame's picture. Marks on the floor lie under walls.</summary>
    private void Look(TestGame game, Transform model, Func<Vector3, string?> crosses, string where)
    {
        var viewpoint = game.Draw().Viewpoint;
        foreach (var renderer in model.Owner.GetAllInChildren<Renderer>().Where(renderer => renderer is not ParticleEmitter))
        {
            _draws.Clear();
            renderer.Submit(_draws, viewpoint);
            foreach (var draw in _draws.Where(draw => draw.Mesh.Size.Y > 0.01f))
            {
                foreach (var vertex in draw.Mesh.Vertices)
                {
                    var point = Vector3.Transform(vertex.Position, draw.Matrix);
                    if (crosses(point) is { } crossed)
                    {
                        throw new TestFailure($"{where} ({Pose(model)}): {PartOf(renderer, draw)} is drawn {crossed}.");
                    }
                }
            }
        }

        static string Pose(Transform model) => model.Owner.GetInChildren<Animator>() is { } each
            ? $"{each.State} {each.Gesture}".Trim()
            : "";
    }

    private static string PartOf(Renderer renderer, MeshDraw draw) => renderer is JointedRenderer jointed
        ? jointed.Pieces.First(piece => piece.Mesh == draw.Mesh).Joint.Name
        : $"{renderer.Transform.Parent?.Name}/{renderer.Owner.Name}";

    private sealed record Spot(Cell Cell, Vector3 Place, Vector3[] Ways);
}
