namespace Halvorn.Content;

/// <summary>The characters of a map, each one unit square. The near wall lies at z = 0 and the middle at x = 0.</summary>
public sealed class MapGrid(string[] lines)
{
    public int Columns { get; } = lines.Max(line => line.Length);
    public int Rows => lines.Length;
    public IEnumerable<Cell> Cells => new Cell(0, 0).Block(Columns, Rows);

    public char this[Cell cell] => (uint)cell.Row < Rows && (uint)cell.Column < lines[cell.Row].Length
        ? lines[cell.Row][cell.Column]
        : Symbols.Outside;

    /// <summary>The middle of a cell, or of the block that has it as its top left corner.</summary>
    public Vector3 CenterOf(Cell cell, int columns = 1, int rows = 1) =>
        new(cell.Column + (columns - Columns) / 2f, 0f, Rows - cell.Row - (rows + 1) / 2f);

    public Rect AreaOf(Cell corner, int columns, int rows)
    {
        var center = CenterOf(corner, columns, rows);
        return Rect.Around(new Vector2(center.X, center.Z), new Vector2(columns, rows));
    }

    public List<Vector3> Find(char symbol) => [.. Cells.Where(cell => this[cell] == symbol).Select(cell => CenterOf(cell))];

    /// <summary>Every unbroken line of matching cells in one direction.</summary>
    public IEnumerable<Stretch> Stretches(Cell step, Func<char, bool> matches)
    {
        foreach (var start in Cells.Where(cell => matches(this[cell]) && !matches(this[cell - step])))
        {
            var length = 1;
            while (matches(this[start + step * length]))
            {
                length++;
            }

            yield return new Stretch(CenterOf(start) + step.Direction * (length - 1) / 2f, step, length);
        }
    }

    /// <summary>Whether any of the building lies within so many cells.</summary>
    public bool IsBuiltNear(Cell cell, int reach) => (cell - new Cell(reach, reach))
        .Block(2 * reach + 1, 2 * reach + 1).Any(near => this[near] != Symbols.Outside);
}
