/*
 * Covers the ground with flat coloured strips and then puts the rugs on top. Lay walks over half
 * cells row by row and merges neighbours of equal colour, while ColorOf finds the floor that each
 * half cell belongs to. The floor of a cell is searched for once and kept in a dictionary that the
 * later half cells share.
 */
namespace Halvorn.Content;

/// <summary>Lays a level's floors and the pavement around it, in half cells so that floors meet under the walls.</summary>
internal sealed class FloorLayer(LevelMap map)
{
    public const int PavementWidth = 2;

    /// <summary>
    /// Counted in half cells, so 6 units. A strip goes whole into the chunk at its middle, and this
    /// limits how far it can stick out of it.
    /// </summary>
    private const int LongestStrip = 12;

    private readonly MapGrid _grid = map.Grid;
    private readonly Dictionary<Cell, Flooring?> _floors = [];

    public void Lay(Chunks flat)
    {
        const int margin = 2 * PavementWidth;
        var end = 2 * _grid.Columns + margin;
        for (var row = -margin; row < 2 * _grid.Rows + margin; row++)
        {
            for (var start = new Cell(-margin, row); start.Column < end;)
            {
                var (color, length) = (ColorOf(start), 1);
                // Squares without a floor compare equal too, so empty ground is skipped in long
                // steps.
                while (length < LongestStrip && start.Column + length < end && ColorOf(start + Cell.East * length) == color)
                {
                    length++;
                }

                if (color is { } paint)
                {
                    // The shift in x puts the strip's start on the cell's edge: -0.25 for one half
                    // cell, 0 for two, which just fill a cell.
                    var center = _grid.CenterOf(default) + start.Direction / 2f + new Vector3(length / 4f - 0.5f, 0f, 0.25f);
                    flat.Near(center).Patch(paint, center, length / 2f, 0.5f);
                }

                start += Cell.East * length;
            }
        }

        foreach (var rug in map.Rugs)
        {
            // Lifted a little so that the rug does not flicker against the floor, yet below the
            // door thresholds.
            flat.Put(new Vector3(rug.Center.X, 0.004f, rug.Center.Y), mesh => map.Setting.Rug(mesh, rug.Size));
        }
    }

    private Color? ColorOf(Cell square)
    {
        // The shift rounds down, so half cells -1 and -2 both belong to cell -1 in the margin.
        var cell = new Cell(square.Column >> 1, square.Row >> 1);
        if (Symbols.DividesRooms(_grid[cell]))
        {
            // Points from the middle of the wall cell toward the quarter that this square fills:
            // -1 for an even number, 1 for an odd one.
            var (across, along) = (Cell.East * ((square.Column & 1) * 2 - 1), Cell.South * ((square.Row & 1) * 2 - 1));
            // Each half of a wall thus takes the floor on its own side. The diagonal serves
            // corners, where both direct neighbours divide rooms.
            cell += !Symbols.DividesRooms(_grid[cell + along]) ? along
                : !Symbols.DividesRooms(_grid[cell + across]) ? across
                : across + along;
        }

        if (!_floors.TryGetValue(cell, out var floor))
        {
            // Null is stored as well, so bare ground is not looked up again.
            _floors[cell] = floor = _grid[cell] != Symbols.Outside ? NearestFloor(cell)
                : _grid.IsBuiltNear(cell, PavementWidth) ? map.Setting.Outdoors.Pavement
                : null;
        }

        return floor?.ColorOf(square);
    }

    // Furniture and markers stand on the nearest floor of their own room, and rather on that of their own row.
    private Flooring NearestFloor(Cell start)
    {
        var (open, seen) = (new Queue<Cell>([start]), new HashSet<Cell> { start });
        while (open.TryDequeue(out var cell))
        {
            if (map.Setting.Floors.TryGetValue(_grid[cell], out var floor))
            {
                return floor;
            }

            // West and east come first, so that at equal distance the cell's own row wins.
            foreach (var next in (Cell[])[cell + Cell.West, cell + Cell.East, cell + Cell.South, cell + Cell.North])
            {
                if (_grid[next] != Symbols.Outside && !Symbols.DividesRooms(_grid[next]) && seen.Add(next))
                {
                    open.Enqueue(next);
                }
            }
        }

        // Reached when the search finds no floor sign before it runs into walls, doors or the
        // outside.
        return map.Setting.Outdoors.Pavement;
    }
}
