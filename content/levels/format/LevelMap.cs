namespace Halvorn.Content;

/// <summary>What a level holds and where, in world positions on the ground. It never changes, so all runs share it.</summary>
public sealed class LevelMap
{
    public required string Name { get; init; }
    public required string Title { get; init; }
    public required Setting Setting { get; init; }
    public required MapGrid Grid { get; init; }
    public required Vector3 PlayerSpawn { get; init; }

    /// <summary>Where the crew stand at the start. The first is in the middle of the group.</summary>
    public required IReadOnlyList<Vector3> CrewPosts { get; init; }

    public required IReadOnlyList<IReadOnlyList<Vector3>> PatrolPaths { get; init; }
    public required IReadOnlyList<Vector3> PoliceSpawns { get; init; }
    public required Vector3 WeaponPickup { get; init; }

    /// <summary>Where the promo character stands.</summary>
    public required Vector3 TrialPoint { get; init; }

    public required IReadOnlyList<Vector3> Coins { get; init; }

    /// <summary>The numbers of deaths that bring the first and the second wave.</summary>
    public required IReadOnlyList<int> WaveTriggers { get; init; }

    /// <summary>Furniture, hiding spots and breakable walls.</summary>
    public required IReadOnlyList<Placement> Placements { get; init; }

    public required IReadOnlyList<Stretch> Doors { get; init; }

    /// <summary>The rugs and floor markings, in x and z.</summary>
    public required IReadOnlyList<Rect> Rugs { get; init; }

    /// <summary>The middle of the police's spawn points, for the camera to look at.</summary>
    public Vector3 PoliceCenter => PoliceSpawns.Aggregate(Vector3.Add) / PoliceSpawns.Count;

    /// <summary>The building's extent in x and z.</summary>
    public Rect Area => Grid.AreaOf(new Cell(0, 0), Grid.Columns, Grid.Rows);
}
