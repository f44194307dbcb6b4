/*
 * Searches the grid for a way between two points and keeps only the corners where it must bend.
 * Find has Search settle cells from the start, with Expand recording their neighbours, then
 * follows the parents back into _trail and pulls it straight. All calls share the tables, so an
 * instance runs one search at a time.
 */
namespace Halvorn.Platform;

/// <summary>A* over the grid, followed by string pulling. It reuses its tables, so a search allocates nothing.</summary>
internal sealed class PathFinder(NavGrid grid)
{
    // Trusting the estimate a little too much visits far fewer cells, and the pulled string hides the detours.
    private const float Haste = 1.25f;
    private const float Diagonal = 1.41421356f;

    /// <summary>
    /// One node per cell, at z * Width + x. It counts only while its Search equals _search, so
    /// raising that number empties the table at once.
    /// </summary>
    private readonly Node[] _nodes = new Node[grid.Width * grid.Depth];
    private readonly PriorityQueue<int, float> _frontier = new();
    private readonly List<Vector2> _trail = [];
    private int _search;

    /// <summary>Appends the corners after <paramref name="from"/>. Both ends must be on open ground.</summary>
    public PathStatus Find(Vector2 from, Vector2 to, in Passage passage, List<Vector2> corners)
    {
        var (start, goal) = (grid.CellAt(from), grid.CellAt(to));
        var startCell = start.Z * grid.Width + start.X;
        var endCell = Search(startCell, goal, passage);
        var isComplete = endCell == goal.Z * grid.Width + goal.X;

        _trail.Clear();
        _trail.Add(isComplete ? to : CenterOf(endCell));
        // Runs from end to start, so _trail[0] is the destination and the last entry lies nearest
        // to the start.
        for (var cell = endCell; cell != startCell; cell = _nodes[cell].Parent)
        {
            _trail.Add(CenterOf(_nodes[cell].Parent));
        }

        for (var i = _trail.Count - 1; i > 0; i--)
        {
            // If point i - 1 is out of straight reach, point i becomes a corner and the next line
            // starts there.
            if (!grid.IsClear(from, _trail[i - 1], passage))
            {
                corners.Add(from = _trail[i]);
            }
        }

        corners.Add(_trail[0]);
        return isComplete ? PathStatus.Complete : PathStatus.Partial;
    }

    private static float Estimate(int x, int z, (int X, int Z) goal)
    {
        // The shortest eight-way path over empty ground: 5 across and 2 along give 5 + 0.414 * 2 =
        // 5.83.
        var (across, along) = (Math.Abs(goal.X - x), Math.Abs(goal.Z - z));
        return Math.Max(across, along) + (Diagonal - 1f) * Math.Min(across, along);
    }

    private Vector2 CenterOf(int cell) => grid.CenterOf(cell % grid.Width, cell / grid.Width);

    /// <summary>Returns the goal's cell or, if that is cut off, the reachable cell nearest to it.</summary>
    private int Search(int start, (int X, int Z) goal, in Passage passage)
    {
        var (nearest, nearestEstimate) = (start, float.MaxValue);
        _nodes[start] = new Node(++_search, start, 0f);
        // A search that reaches its goal leaves entries behind, which would leak into this one.
        _frontier.Clear();
        _frontier.Enqueue(start, 0f);
        while (nearestEstimate > 0f && _frontier.TryDequeue(out var cell, out _))
        {
            // A cell is queued again when a cheaper way to it turns up; its later entries are
            // dropped here.
            if (_nodes[cell].IsDone)
            {
                continue;
            }

            _nodes[cell].IsDone = true;
            var (z, x) = Math.DivRem(cell, grid.Width);
            if (Estimate(x, z, goal) is var estimate && estimate < nearestEstimate)
            {
                (nearest, nearestEstimate) = (cell, estimate);
            }

            Expand(cell, x, z, goal, passage);
        }

        return nearest;
    }

    private void Expand(int cell, int x, int z, (int X, int Z) goal, in Passage passage)
    {
        for (var dz = -1; dz <= 1; dz++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                var isDiagonal = dx != 0 && dz != 0;
                // A diagonal step needs both cells beside it open, or it would cut a blocked
                // corner.
                if (!grid.IsOpen(x + dx, z + dz, passage)
                    || (isDiagonal && !(grid.IsOpen(x + dx, z, passage) && grid.IsOpen(x, z + dz, passage))))
                {
                    continue;
                }

                var next = cell + dz * grid.Width + dx;
                var cost = _nodes[cell].Cost + (isDiagonal ? Diagonal : 1f);
                // This also rejects the step of 0, 0, as the cell itself is already done.
                if (_nodes[next].Search != _search || (!_nodes[next].IsDone && cost < _nodes[next].Cost))
                {
                    _nodes[next] = new Node(_search, cell, cost);
                    _frontier.Enqueue(next, cost + Haste * Estimate(x + dx, z + dz, goal));
                }
            }
        }
    }

    private record struct Node(int Search, int Parent, float Cost, bool IsDone = false);
}
