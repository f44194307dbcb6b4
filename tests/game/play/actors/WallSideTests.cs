using _Scripts;
using Halvorn.Content;
using static Halvorn.Tests.Arena;

namespace Halvorn.Tests;

/// <summary>
/// Figures pushed into every map's walls, shut doors and fixed furniture, at every corner and every few cells between,
/// while they stand, walk, run and strike: in no frame is any part of them, or of what they hold, drawn in or beyond a
/// wall, inside the furniture, or above a far wall's top.
/// </summary>
public sealed class WallSideTests
{
    private const int FramesEach = 8;
    private const int Spacing = 3;

    // How far a point must lie inside a piece of furniture to count: less than anything that the eye sees.
    private const float Sunk = 0.01f;

    // How long the camera may take to come to rest after a figure is set down, and how far a camera at rest moves in a frame.
    private const int Settling = 300;
    private const float Still = 0.005f;

    private static readonly MonsterKind[] Kinds = Enum.GetValues<MonsterKind>();

    private readonly List<MeshDraw> _draws = [];

    public static TheoryData<string> Levels => LevelMapTests.Levels;

    [Theory]
    [MemberData(nameof(Levels))]
    public void NoPartOfTheMonsterOrItsWeaponIsDrawnInOrBeyondAWall(string name)
    {
        var map = LevelMaps.Get(name);
        var (game, walls, stick) = Hunt(map, name);
        using var _ = game;
        var pool = Armoury.Pool();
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

    /// <summary>A flame turned toward someone at the monster's side, while the monster presses into a wall, starts on the near side of it.</summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void AFlameTurnedSidewaysStartsOnTheNearSideOfTheWall(string name)
    {
        var map = LevelMaps.Get(name);
        var (game, walls, stick) = Hunt(map, name);
        using var _ = game;
        var weapons = Player.Require<WeaponSystem>();
        weapons.Equip(new PickableWeapon { weaponData = Armoury.Pool().Single(each => each.weaponType == WeaponType.Flamethrower) });
        game.Step();

        // Held still at each turn, with no target to turn it back.
        var flamethrower = (FlamethrowerWeapon)weapons.activeWeapon!;
        flamethrower.Enabled = false;
        foreach (var spot in Spots(map))
        {
            foreach (var turn in (float[])[-70f, 70f])
            {
                Player.Transform.Position = spot.Place;
                Player.Transform.Rotation = Rotations.Look(spot.Ways[0]);
                flamethrower.weaponPivot.LocalRotation = Rotations.Yaw(turn);
                // A jump to the spot is no walk there: the figure is set clear of the walls in the frame after it.
                stick.Push(spot.Ways[0]);
                for (var frame = 0; frame < FramesEach; frame++)
                {
                    stick.Push(spot.Ways[0]);
                    if (walls.Crosses(flamethrower.flameStart.Position, spot.Place) is { } crossed)
                    {
                        throw new TestFailure($"{name}: turned {turn} at {DrawnWalls.Name(spot.Cell)}, the flame starts {crossed}.");
                    }
                }
            }
        }
    }

    /// <summary>
    /// A weapon held up against the far wall is drawn no higher than that wall's top as the camera sees it: above that
    /// line it would seem to stand beyond the wall.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void AWeaponHeldUpAtTheFarWallStaysUnderItsTop(string name)
    {
        var map = LevelMaps.Get(name);
        var (game, _, stick) = Hunt(map, name);
        using var _ = game;
        var (grid, weapons) = (map.Grid, Player.Require<WeaponSystem>());
        var away = Cell.Steps.Single(step => step.Direction == Vector3.Forward);
        var spots = grid.Cells.Where(cell => DrawnWalls.IsWalkable(map, grid[cell]) && DrawnWalls.IsSolid(grid[cell + away]))
            .Where(cell => cell.Column % Spacing == 0).ToList();
        foreach (var weapon in Armoury.Pool())
        {
            weapons.Equip(new PickableWeapon { weaponData = weapon });
            foreach (var cell in spots)
            {
                // The near edge of the wall's cap, a hair above it.
                var top = grid.CenterOf(cell + away) + new Vector3(0f, WallStyle.Height + Sunk, -DrawnWalls.HalfCap);
                (Player.Transform.Position, Player.Transform.Rotation) = (grid.CenterOf(cell), Rotations.Look(Vector3.Forward));

                // As the camera comes to rest behind the figure, and then while it stays there.
                var (eye, settled) = (Vector3.Zero, 0);
                for (var frame = 0; frame < Settling && settled < FramesEach; frame++)
                {
                    stick.Push(Vector3.Forward);
                    (eye, settled) = (Camera.Main!.Transform.Position, Vector3.Distance(eye, Camera.Main.Transform.Position) < Still ? settled + 1 : 0);
                    if (settled > 0)
                    {
                        Look(game, weapons.activeWeapon!.modelHolder, point => IsAbove(point, top with { X = point.X }) ? "above the far wall's top" : null,
                            $"{name}: the {weapon.weaponName.ToLowerInvariant()} at {DrawnWalls.Name(cell)}");
                    }
                }
            }
        }

        static bool IsAbove(Vector3 point, Vector3 edge) =>
            Camera.Main!.Viewpoint.ToViewport(point).Y > Camera.Main.Viewpoint.ToViewport(edge).Y;
    }

    /// <summary>Counters, desks and machines that never break stop the monster as walls do, and nothing of it is drawn inside them.</summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void NoPartOfTheMonsterOrItsWeaponIsDrawnInsideTheFixedFurniture(string name)
    {
        var map = LevelMaps.Get(name);
        var (game, _, stick) = Hunt(map, name);
        using var _ = game;
        var fixtures = map.Placements.Where(each => each.Piece.Role == PieceRole.Fixed).ToList();
        var pool = Armoury.Pool();
        var armed = pool[LevelMaps.Names.ToList().IndexOf(name) % pool.Length];
        foreach (var weapon in (ScriptableWeapon?[])[null, armed])
        {
            if (weapon is not null)
            {
                Player.Require<WeaponSystem>().Equip(new PickableWeapon { weaponData = weapon });
            }

            var who = weapon is null ? "bare-handed" : "with the " + weapon.weaponName.ToLowerInvariant();
            foreach (var spot in Spots(map, cell => fixtures.Exists(each => Inside(each, map.Grid.CenterOf(cell), 0f))))
            {
                Press(game, stick, spot, point => fixtures.Find(each => Inside(each, point, Sunk)) is { Piece: not null } found
                    ? $"inside the {found.Piece.Name.ToLowerInvariant()} at {found.Position}"
                    : null, $"{name}: {who} at {DrawnWalls.Name(spot.Cell)}");
            }
        }

        static bool Inside(Placement fixture, Vector3 point, float depth)
        {
            var (mesh, local) = (fixture.Piece.Mesh, Rotations.Yaw(-fixture.Yaw).Rotate(point - fixture.Position));
            return local.X > mesh.Min.X + depth && local.X < mesh.Max.X - depth && local.Z > mesh.Min.Z + depth
                && local.Z < mesh.Max.Z - depth && local.Y < mesh.Max.Y - depth;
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
    private static IEnumerable<Spot> Spots(LevelMap map, bool withDoors = false) => Spots(map, cell =>
        DrawnWalls.IsSolid(map.Grid[cell]) || (withDoors && map.Grid[cell] == '='), Spacing);

    /// <summary>Every floor cell beside one that stops the figure and that is a corner, and every few others.</summary>
    private static IEnumerable<Spot> Spots(LevelMap map, Func<Cell, bool> stops, int spacing = 1)
    {
        var grid = map.Grid;
        foreach (var cell in grid.Cells.Where(cell => DrawnWalls.IsWalkable(map, grid[cell])))
        {
            var fronts = Cell.Steps.Where(step => stops(cell + step)).Select(step => step.Direction).ToList();
            var corner = fronts.SelectMany(one => fronts.Where(other => Vector3.Dot(one, other) == 0f), (one, other) => one + other)
                .FirstOrDefault();
            if (corner != default)
            {
                yield return new Spot(cell, grid.CenterOf(cell), [.. fronts, corner]);
            }
            else if (fronts.Count > 0 && (cell.Column + cell.Row) % spacing == 0)
            {
                var along = Vector3.Cross(fronts[0], Vector3.Up);
                yield return new Spot(cell, grid.CenterOf(cell), [fronts[0], fronts[0] + along, fronts[0] - along]);
            }
        }
    }

    /// <summary>A level with the monster alone in it.</summary>
    private static (TestGame Game, DrawnWalls Walls, BotStick Stick) Hunt(LevelMap map, string name)
    {
        var game = Load(scene: name, config: [(ConfigId.MonsterTimer, 0)]).Begin();
        ClearTheFloor();
        return (game, new DrawnWalls(map), new BotStick(game));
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
