/*
 * Makes the unbreakable walls twice from the same grid: Footprints gives the boxes that stop
 * bodies, and Model the picture. The boxes run along whole lines of wall, while the picture is put
 * together cell by cell from panels, windows, posts and stubs. Only solid walls get either, but
 * doors and partitions count as neighbours when Model decides how a wall cell is joined. Model
 * also lays the door thresholds, which go to the flat chunks while everything else goes to the
 * standing ones.
 */
using static Halvorn.Content.Paints;

namespace Halvorn.Content;

/// <summary>The walls that cannot be broken: panels from cell to cell, and a post wherever a line ends, turns or forks.</summary>
internal static class SolidWalls
{
    private const float PostWidth = 0.8f;
    private const float Thickness = WallStyle.Thickness;
    private const float CapHeight = 0.16f;
    private const float BodyHeight = WallStyle.Height - CapHeight;
    /// <summary>
    /// Counted over both sides: a post's cap is 0.9 wide on a post of 0.8. Against the collider's
    /// 0.6 that makes an Overhang of 0.15.
    /// </summary>
    private const float CapOverhang = 0.1f;

    /// <summary>How far a post's cap, the widest thing drawn of a wall, stands out of the wall's collider.</summary>
    public const float Overhang = (PostWidth + CapOverhang - Thickness) / 2f;

    /// <summary>As few boxes as cover the walls, so that a body slides along them without catching on a seam.</summary>
    public static IEnumerable<(Vector3 Center, Vector3 Size)> Footprints(MapGrid grid)
    {
        foreach (var step in (Cell[])[Cell.East, Cell.South])
        {
            // Lines of one cell are left out, since such a cell either belongs to a line in the
            // other direction or stands alone and is handled below.
            foreach (var line in grid.Stretches(step, Symbols.IsSolidWall).Where(line => line.Length > 1))
            {
                // Runs from the middle of the first cell to the middle of the last, plus half the
                // thickness at each end: 4 cells give 3.6. Two lines that meet at a corner
                // therefore both fill it. Abs keeps the size positive whichever way the step
                // points.
                yield return (line.Center, new Vector3(Thickness) + Vector3.Abs(step.Direction) * (line.Length - 1));
            }
        }

        foreach (var cell in grid.Cells.Where(cell => Symbols.IsSolidWall(grid[cell])))
        {
            // A cell without solid neighbours is in no line above and would have no collider, so
            // it gets one as wide as the post drawn there.
            if (!Cell.Steps.Any(step => Symbols.IsSolidWall(grid[cell + step])))
            {
                yield return (grid.CenterOf(cell), new Vector3(PostWidth));
            }
        }
    }

    public static void Model(LevelMap map, Chunks flat, Chunks standing)
    {
        var (grid, style) = (map.Grid, map.Setting.Walls);
        var (panel, window) = (Panel(style), Window(style));
        var post = Post(style);
        foreach (var cell in grid.Cells.Where(cell => Symbols.IsSolidWall(grid[cell])))
        {
            var (center, isAcross, isAlong) = (grid.CenterOf(cell), Joins(cell, Cell.East), Joins(cell, Cell.South));
            if (isAcross || isAlong)
            {
                // A panel needs a neighbour on both opposite sides. Where walls cross, the one
                // along x is drawn and the stubs below supply the other arms.
                standing.Put(center, grid[cell] == Symbols.Window ? window : panel, isAcross ? 0f : 90f);
            }

            var arms = Cell.Steps.Where(step => Symbols.DividesRooms(grid[cell + step])).ToList();
            // Only a cell in the middle of a straight wall goes without a post. A corner has two
            // arms but joins in neither direction, an end has one arm, a fork three, and a wall
            // beside a door gets a post as its frame.
            if (arms.Count != 2 || !(isAcross || isAlong) || arms.Any(step => grid[cell + step] == Symbols.Door))
            {
                standing.Put(center, post);
                // The stub spans 0.3 to 0.5 from the middle, so it starts inside the post, whose
                // side is at 0.4, and ends at the cell's edge, where the next panel begins.
                arms.ForEach(step => standing.Put(center + step.Direction * 0.4f, Stub, step.Column == 0 ? 90f : 0f));
            }
        }

        foreach (var door in map.Doors)
        {
            flat.Put(door.Center, mesh => Threshold(mesh, door.Length), door.Yaw);
        }

        bool Joins(Cell cell, Cell step) => Symbols.DividesRooms(grid[cell + step]) && Symbols.DividesRooms(grid[cell - step]);

        // Slightly smaller than a panel, so that its faces do not coincide with the panel's where
        // both are drawn in one cell.
        void Stub(MeshBuilder mesh) => mesh.Slab(style.Body, default, new(0.2f, BodyHeight, Thickness - 0.02f))
            .Slab(style.Cap, new(0f, BodyHeight, 0f), new(0.2f, CapHeight - 0.01f, Thickness + 0.08f));
    }

    private static Mesh Panel(WallStyle style) => new MeshBuilder()
        .Slab(style.Body, default, new(1f, BodyHeight, Thickness))
        .Slab(style.Stripe, new(0f, 0.2f, 0f), new(1f, 0.18f, Thickness + 0.04f))
        .Slab(style.Cap, new(0f, BodyHeight, 0f), new(1f, CapHeight, Thickness + 0.1f)).Build();

    /// <summary>
    /// The strip in the cap's colour is thinner than the glass but wider, so it shows only at the
    /// ends, as a narrow bar between neighbouring panes.
    /// </summary>
    private static Mesh Window(WallStyle style) => new MeshBuilder()
        .Slab(style.Body, default, new(1f, 0.38f, Thickness))
        .Slab(style.Cap, new(0f, 0.38f, 0f), new(1f, 0.08f, Thickness + 0.1f))
        .Slab(Ice, new(0f, 0.46f, 0f), new(0.92f, 0.54f, 0.16f))
        .Slab(style.Cap, new(0f, 0.46f, 0f), new(1f, 0.54f, 0.1f))
        .Slab(style.Cap, new(0f, 1f, 0f), new(1f, 0.08f, 0.22f)).Build();

    /// <summary>
    /// The body reaches 1.04 and the cap lies from 1.02 to 1.2, so the two overlap without a gap
    /// and the post rises 0.1 above the panels.
    /// </summary>
    private static Mesh Post(WallStyle style) => new MeshBuilder()
        .Block(style.Body.Darker(0.08f), default, new(PostWidth, BodyHeight + 0.1f, PostWidth))
        .Block(style.Cap, new(0f, BodyHeight + 0.08f, 0f), new(PostWidth + CapOverhang, CapHeight + 0.02f, PostWidth + CapOverhang))
        .Build();

    /// <summary>
    /// The two patches differ slightly in height, so that the narrow one lies visibly on the wide
    /// one.
    /// </summary>
    private static void Threshold(MeshBuilder mesh, int length) => mesh
        .Patch(Yellow.Lighter(0.35f), new(0f, 0.02f, 0f), length, 1.1f)
        .Patch(Steel, new(0f, 0.026f, 0f), length, 0.5f);
}
