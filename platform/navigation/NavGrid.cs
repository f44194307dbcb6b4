/*
 * Keeps two counts for each cell, one of solid obstacles and one of shelters, and answers which
 * ground is open, what lies nearest and how far a straight walk gets. NavSurface gathers an
 * obstacle's cells with CellsWhere and passes them to Count, once to close them and once to
 * release them. The queries all rest on IsOpen, where a solid closes a cell to everyone and a
 * shelter only to those whose passage does not admit it. Ground outside the grid is closed.
 */
namespace Halvorn.Platform;

/// <summary>
/// The ground as square cells, in (x, z). A cell counts the obstacles that come too near it, so that taking one away
/// reopens exactly the ground that it alone had closed.
/// </summary>
internal sealed class NavGrid
{
    public const float CellSize = 0.25f;

    private const int SearchCells = 48;

    private readonly Vector2 _origin;
    /// <summary>
    /// Both arrays are indexed by z * Width + x, the same numbers that CellsWhere returns.
    /// </summary>
    private readonly short[] _solids;
    private readonly short[] _shelters;

    public NavGrid(Rect area)
    {
        _origin = area.Min;
        // Rounding up covers the whole area: 10.1 across gives 41 cells, the last reaching past
        // the edge.
        Width = (int)MathF.Ceiling(area.Size.X / CellSize);
        Depth = (int)MathF.Ceiling(area.Size.Y / CellSize);
        _solids = new short[Width * Depth];
        _shelters = new short[Width * Depth];
    }

    public int Width { get; }
    public int Depth { get; }

    /// <summary>Rises whenever ground opens or closes.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Floor, unlike a bare cast, puts a point just below the origin in cell -1, which counts as
    /// outside, and not in cell 0.
    /// </summary>
    public (int X, int Z) CellAt(Vector2 point) =>
        ((int)MathF.Floor((point.X - _origin.X) / CellSize), (int)MathF.Floor((point.Y - _origin.Y) / CellSize));

    public Vector2 CenterOf(int x, int z) => _origin + new Vector2(x + 0.5f, z + 0.5f) * CellSize;

    public bool IsOpen(int x, int z, in Passage passage) => Contains(x, z) && _solids[z * Width + x] == 0
        && (_shelters[z * Width + x] == 0 || passage.Admits(CenterOf(x, z)));

    public bool IsOpen(Vector2 point, in Passage passage)
    {
        var (x, z) = CellAt(point);
        return IsOpen(x, z, passage);
    }

    public bool IsShelter(Vector2 point)
    {
        var (x, z) = CellAt(point);
        return Contains(x, z) && _shelters[z * Width + x] > 0;
    }

    /// <summary>The cells within the bounds whose centres pass the test.</summary>
    public List<int> CellsWhere(Rect bounds, Func<Vector2, bool> test)
    {
        var cells = new List<int>();
        var (min, max) = (CellAt(bounds.Min), CellAt(bounds.Max));
        for (var z = Math.Max(0, min.Z); z <= Math.Min(Depth - 1, max.Z); z++)
        {
            for (var x = Math.Max(0, min.X); x <= Math.Min(Width - 1, max.X); x++)
            {
                if (test(CenterOf(x, z)))
                {
                    cells.Add(z * Width + x);
                }
            }
        }

        return cells;
    }

    /// <summary>
    /// Releasing needs the same cells and kind that were counted, with the opposite change. A cell
    /// under two obstacles holds 2, and stays closed at 1 when one goes. The new version makes
    /// routes planned earlier stale.
    /// </summary>
    public void Count(List<int> cells, bool isShelter, short change)
    {
        var counts = isShelter ? _shelters : _solids;
        foreach (var cell in cells)
        {
            counts[cell] += change;
        }

        Version++;
    }

    /// <summary>The point itself if it is open, else the nearest open cell's centre, if there is one close enough.</summary>
    public Vector2? Nearest(Vector2 point, in Passage passage, float maxDistance = SearchCells * CellSize)
    {
        if (IsOpen(point, passage))
        {
            return point;
        }

        var (centerX, centerZ) = CellAt(point);
        Vector2? best = null;
        // Searches square rings outward. The first hit need not be the nearest, since a ring's
        // corner can be farther than the next ring's side, so each hit only shrinks maxDistance,
        // and the search ends once no further ring can beat it.
        for (var ring = 1; (ring - 1) * CellSize <= maxDistance && ring <= Width + Depth; ring++)
        {
            for (var z = -ring; z <= ring; z++)
            {
                // The top and bottom rows are walked in full, the rows between only at their two
                // ends.
                for (var x = -ring; x <= ring; x += Math.Abs(z) == ring ? 1 : 2 * ring)
                {
                    var candidate = CenterOf(centerX + x, centerZ + z);
                    var distance = Vector2.Distance(candidate, point);
                    if (distance < maxDistance && IsOpen(centerX + x, centerZ + z, passage))
                    {
                        (best, maxDistance) = (candidate, distance);
                    }
                }
            }
        }

        return best;
    }

    public bool IsClear(Vector2 from, Vector2 to, in Passage passage) => ClearShare(from, to, passage) >= 1f;

    /// <summary>How much of a straight walk, 0..1, lies before the first closed cell.</summary>
    public float ClearShare(Vector2 from, Vector2 to, in Passage passage)
    {
        var (x, z) = CellAt(from);
        var line = to - from;
        var (stepX, stepZ) = (line.X < 0f ? -1 : 1, line.Y < 0f ? -1 : 1);
        // The share of the line that crossing one cell takes on each axis; the tiny floor avoids
        // dividing by zero.
        var perCell = new Vector2(CellSize) / Vector2.Max(Vector2.Abs(line), new Vector2(1e-9f));
        var border = CenterOf(x, z) + new Vector2(stepX, stepZ) * (CellSize / 2f);
        // The share at which the line meets its next border on this axis. From a cell's centre, 1
        // unit along x, that is 0.125, then 0.375; if the third cell is closed, the result is
        // 0.375.
        var nextX = line.X == 0f ? float.MaxValue : (border.X - from.X) / line.X;
        var nextZ = line.Y == 0f ? float.MaxValue : (border.Y - from.Y) / line.Y;
        for (var share = 0f; share < 1f;)
        {
            if (!IsOpen(x, z, passage))
            {
                return share;
            }

            share = MathF.Min(nextX, nextZ);
            if (nextX < nextZ)
            {
                (x, nextX) = (x + stepX, nextX + perCell.X);
            }
            else
            {
                (z, nextZ) = (z + stepZ, nextZ + perCell.Y);
            }
        }

        return 1f;
    }

    /// <summary>Moves as far as the open ground allows, sliding along its edge.</summary>
    public Vector2 Slide(Vector2 from, Vector2 move, in Passage passage)
    {
        // Steps of at most half a cell cannot jump over a closed one: a move of 0.3 becomes three
        // of 0.1. A zero move takes no steps.
        var steps = (int)MathF.Ceiling(move.Length() / (CellSize / 2f));
        var step = move / Math.Max(1, steps);
        var (major, minor) = MathF.Abs(step.X) > MathF.Abs(step.Y)
            ? (step with { Y = 0f }, step with { X = 0f })
            : (step with { X = 0f }, step with { Y = 0f });
        for (var i = 0; i < steps; i++)
        {
            // Where the full step is blocked, its longer axis part is tried before the shorter,
            // which gives the slide along an edge.
            from += IsOpen(from + step, passage) ? step
                : IsOpen(from + major, passage) ? major
                : IsOpen(from + minor, passage) ? minor
                : Vector2.Zero;
        }

        return from;
    }

    /// <summary>
    /// A negative index becomes a huge unsigned number, so one comparison checks both ends.
    /// </summary>
    private bool Contains(int x, int z) => (uint)x < Width && (uint)z < Depth;
}
