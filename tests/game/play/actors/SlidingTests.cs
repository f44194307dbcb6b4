using Halvorn.Content;
using static Halvorn.Tests.Arena;

namespace Halvorn.Tests;

/// <summary>
/// The stick held at a slant into what stands in the way, in a small level of each setting with that setting's own
/// furniture. Whoever walks must keep most of its speed along the obstacle and go on round its far corner.
/// </summary>
public sealed class SlidingTests
{
    private const float LeastShare = 0.6f;
    private const float Approach = 1f;
    private const int Window = 6;

    // The people wait in rooms of their own on the left, shut off from the obstacles, and the monster that hunts the
    // crewmate in another.
    private const string Picture = """
        ########################################
        #...#...#..............................#
        #.@.#.*.#..............................#
        #...#.+.#......#########...............#
        #####.+.#..............................#
        #.!.&.?.#..............................#
        #.$.....#..............................#
        #.1...2.#..............................#
        #.......#..............................#
        #.3...4.#..............................#
        #.......#..............................#
        #.......#..............................#
        #.......#..............................#
        #.......#..............................#
        #.......#..............................#
        #.......#..............................#
        #.......#..............................#
        #.......#..............................#
        #.......#..............................#
        #.......#..............................#
        #.......#..............................#
        #.......#..............................#
        #.......#..............................#
        ########################################
        """;

    // Where each obstacle's top left cell lies in the picture. What breaks stands twice, once for each slant.
    private static readonly Cell WallEnd = new(15, 3);
    private static readonly Cell[] Planters = [new(14, 9), new(28, 9)];
    private static readonly Cell[] Furniture = [new(14, 14), new(28, 14)];
    private static readonly Cell Counter = new(14, 19);

    /// <summary>The setting, its planter, a piece of furniture that breaks, and one that does not.</summary>
    public static TheoryData<string, char, char, char, bool> Settings => new()
    {
        { "office", 'p', 'd', 't', false }, { "office", 'p', 'd', 't', true },
        { "warehouse", 'o', 'a', 'r', false }, { "warehouse", 'o', 'a', 'r', true },
        { "diner", 'p', 's', 'r', false }, { "diner", 'p', 's', 'r', true },
        { "laboratory", 'p', 'm', 'k', false }, { "laboratory", 'p', 'm', 'k', true },
    };

    [Theory]
    [MemberData(nameof(Settings))]
    public void HeldAtASlantIntoAnythingItSlidesAlongAndRoundsTheCorner(
        string setting, char planter, char furniture, char counter, bool asCrewmate)
    {
        var map = Map(setting, planter, furniture, counter);
        using var game = Load(scene: map.Name, content: catalog => catalog.AddScene(map.Name, scene => LevelScenes.Build(scene, map)))
            .Begin(asCrewmate);
        Stage.PauseTimer(true);
        var stick = new BotStick(game);
        (string Kind, Cell Cell, float Slant)[] cases =
        [
            ("wall", WallEnd, 30f), ("wall", WallEnd, 60f), ("wall corner head-on", WallEnd, 0f),
            ("planter", Planters[0], 30f), ("planter", Planters[1], 60f),
            ("furniture", Furniture[0], 30f), ("furniture", Furniture[1], 60f),
            ("counter", Counter, 30f), ("counter", Counter, 60f), ("counter corner head-on", Counter, 0f),
        ];

        var faults = cases.Select(each => Walk(game, stick, map, each.Cell, each.Slant) is { } fault
            ? $"{each.Kind} at {each.Slant}°: {fault}"
            : null).OfType<string>().ToList();

        Assert.True(faults.Count == 0, $"As the {(asCrewmate ? "crewmate" : "monster")} in the {setting}:\n{string.Join("\n", faults)}");
    }

    /// <summary>
    /// Between two racks of the warehouse's long aisles, with the stick to the right and a little down, into the right-hand
    /// rack. An officer stands further down the aisle, as far from the rack as the monster is wide and a hair more: where
    /// a player sees room to pass, the monster slides past.
    /// </summary>
    [Theory]
    [InlineData(PoliceLook.MeleeGuard, 10f)]
    [InlineData(PoliceLook.MeleeGuard, 25f)]
    [InlineData(PoliceLook.Chief, 10f)]
    public void HeldAtASlantIntoARackItSlidesPastAnOfficerWhereThereIsRoom(PoliceLook look, float slant)
    {
        using var game = Load(3, scene: "long-aisles", config: [(ConfigId.MonsterTimer, 0)]).Begin();
        Stage.PauseTimer(true);
        var lane = LevelMaps.Get("long-aisles").Grid.CenterOf(new Cell(7, 9));
        var face = ObstacleAt(lane + Vector3.Right * 2f).Min.X;
        var width = 2f * Player.Require<CapsuleCollider>().Radius;
        var officer = Spawn(EnemyTemplates.Of(look), 0f, 0f);
        (officer.aIController.Enabled, officer.detector!.Owner.Active) = (false, false);
        officer.hpSystem.Health = 1e6f;
        officer.Transform.Position = new(face - width - 0.05f - officer.aIController.agent.Radius, 0f, lane.Z - 2f);
        Player.Transform.Position = lane;
        Player.IsFrozen = true;

        var stick = new BotStick(game);
        var way = new Vector3(MathF.Cos(slant * Maths.DegToRad), 0f, -MathF.Sin(slant * Maths.DegToRad));
        for (var frame = 0; frame < 150 && Player.Transform.Position.Z > officer.Transform.Position.Z - 1f; frame++)
        {
            stick.Push(way);
        }

        Assert.True(Player.Transform.Position.Z < officer.Transform.Position.Z - 1f, $"stopped at {Player.Transform.Position:0.00} by the officer at {officer.Transform.Position:0.00}");
    }

    /// <summary>
    /// Walks from the south-west into the near face of what covers the cell, at a slant to that face, or at 0 straight
    /// at its corner, and on past its east end. Returns what went wrong.
    /// </summary>
    private static string? Walk(TestGame game, BotStick stick, LevelMap map, Cell cell, float slant)
    {
        var box = ObstacleAt(map.Grid.CenterOf(cell));
        var radius = Player.Require<CapsuleCollider>().Radius;
        var (min, max) = (box.Min.Flat, box.Max.Flat);
        var way = slant == 0f
            ? Vector3.Normalize(new(1f, 0f, 1f))
            : new Vector3(MathF.Cos(slant * Maths.DegToRad), 0f, MathF.Sin(slant * Maths.DegToRad));
        var meeting = slant == 0f ? min - way * radius : new Vector3(min.X + 0.2f, 0f, min.Z - radius);
        var start = meeting - way * (Approach / MathF.Max(way.Z, 0.5f));

        stick.Lift();
        game.Step(3);
        Player.Transform.Position = start;
        game.Step(3);
        List<Vector3> path = [];
        for (var frame = 0; frame < 240 && (path.Count == 0 || path[^1].X < max.X + radius); frame++)
        {
            stick.Push(way);
            path.Add(Player.Transform.Position.Flat);
        }

        if (GameState is not (StateEnum.PlayState or StateEnum.CrewmateState) || Player.isDead)
        {
            return $"the level is over, in {GameState}";
        }

        if (path[^1].X < max.X + radius)
        {
            return $"stopped at {path[^1]:0.00}, short of the far end at x = {max.X + radius:0.00}";
        }

        // Its own speed is what it makes on the open floor before it gets there.
        var free = Speed(path, 3);
        var reached = path.FindIndex(place => place.Z >= min.Z - radius - 0.05f);
        for (var frame = Math.Max(reached, Window); frame + Window < path.Count; frame++)
        {
            if (Speed(path, frame) < LeastShare * free)
            {
                return $"{Speed(path, frame) / free:P0} of its speed at {path[frame]:0.00}";
            }
        }

        return null;
    }

    private static float Speed(List<Vector3> path, int frame) =>
        Vector3.Distance(path[frame], path[frame + Window]) / (Window * TestGame.FrameLength);

    private static Bounds ObstacleAt(Vector3 place) => Stage.Owner.Scene.Root.GetAllInChildren<Collider>()
        .Where(each => !each.IsTrigger && each.Layer != GameLayers.Ground)
        .Select(each => each.Bounds)
        .First(bounds => bounds.Min.X <= place.X && place.X <= bounds.Max.X && bounds.Min.Z <= place.Z && place.Z <= bounds.Max.Z);

    private static LevelMap Map(string setting, char planter, char furniture, char counter)
    {
        var lines = Picture.ReplaceLineEndings("\n").Split('\n').Select(line => line.ToCharArray()).ToArray();
        var pieces = Setting.Named(setting)!.Pieces;
        foreach (var (cells, symbol) in new[] { (Planters, planter), (Furniture, furniture), ([Counter], counter) })
        {
            foreach (var corner in cells)
            {
                foreach (var each in corner.Block(pieces[symbol].Width, pieces[symbol].Depth))
                {
                    lines[each.Row][each.Column] = symbol;
                }
            }
        }

        var text = $"title: Slide\nsetting: {setting}\nwaves: 5 8\npatrol: 1 2 4 3\n\n{string.Join("\n", lines.Select(line => new string(line)))}";
        return MapParser.Parse($"slide-{setting}", text);
    }
}
