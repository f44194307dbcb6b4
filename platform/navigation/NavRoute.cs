namespace Halvorn.Platform;

/// <summary>The way that one agent is walking.</summary>
internal sealed class NavRoute
{
    // A goal that has crept no farther than this from the one searched for keeps its path, with a new last leg.
    private const float GoalDrift = 1.5f;

    private readonly List<Vector2> _corners = [];
    private Vector2 _searchedGoal;
    private int _gridVersion;

    public PathStatus Status { get; private set; }
    public Passage Passage { get; private set; }
    public IReadOnlyList<Vector2> Corners => _corners;

    public bool IsWorthRetrying(NavGrid grid) => Status == PathStatus.Partial && _gridVersion != grid.Version;

    public float LengthFrom(Vector2 position)
    {
        var length = 0f;
        foreach (var corner in _corners)
        {
            length += Vector2.Distance(position, corner);
            position = corner;
        }

        return length;
    }

    public void Clear() => _corners.Clear();

    /// <summary>Plans the way. Without a finder it does only what needs no search, and says whether that was enough.</summary>
    public bool Plan(NavGrid grid, PathFinder? finder, Vector2 position, Vector2 destination, bool entersShelters)
    {
        var passage = entersShelters
            ? new Passage(grid.IsShelter(position) ? position : null, grid.IsShelter(destination) ? destination : null)
            : default;
        if (grid.Nearest(position, passage) is not { } start || grid.Nearest(destination, passage) is not { } goal)
        {
            _corners.Clear();
            Status = PathStatus.None;
            return true;
        }

        var isStraight = grid.IsClear(start, goal, passage);
        if (!isStraight && finder is null)
        {
            return TryKeep(grid, goal);
        }

        _corners.Clear();
        if (start != position)
        {
            _corners.Add(start);
        }

        if (isStraight)
        {
            _corners.Add(goal);
        }

        Status = isStraight ? PathStatus.Complete : finder!.Find(start, goal, passage, _corners);
        (Passage, _searchedGoal, _gridVersion) = (passage, goal, grid.Version);
        return true;
    }

    /// <summary>The corner to head for, after dropping those that are reached or can be cut.</summary>
    public Vector2 NextCorner(NavGrid grid, Vector2 position)
    {
        while (_corners.Count > 1 && Vector2.Distance(position, _corners[0]) is var distance
            && (distance < 0.02f || (distance < 1.5f && grid.IsClear(position, _corners[1], Passage))))
        {
            _corners.RemoveAt(0);
        }

        return _corners[0];
    }

    private bool TryKeep(NavGrid grid, Vector2 goal)
    {
        if (_corners.Count == 0 || _gridVersion != grid.Version || Vector2.Distance(goal, _searchedGoal) > GoalDrift)
        {
            return false;
        }

        if (Status == PathStatus.Partial)
        {
            return true;
        }

        if (_corners.Count < 2 || !grid.IsClear(_corners[^2], goal, Passage))
        {
            return false;
        }

        _corners[^1] = goal;
        return true;
    }
}
