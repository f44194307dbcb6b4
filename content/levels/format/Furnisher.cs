namespace Halvorn.Content;

/// <summary>Finds the pieces that a map's letters stand for, and turns each the way that someone would put it.</summary>
internal sealed class Furnisher(MapGrid grid, Setting setting, Func<Cell, string, Exception> fault)
{
    private const float LooseDegrees = 36f;

    private readonly HashSet<Cell> _taken = [];

    public IEnumerable<Placement> Place()
    {
        foreach (var corner in grid.Cells)
        {
            if (!_taken.Contains(corner) && setting.Pieces.TryGetValue(grid[corner], out var piece))
            {
                yield return Place(piece, corner);
            }
        }
    }

    private Placement Place(Piece piece, Cell corner)
    {
        // Pieces across the map come first, since a block of letters could be read either way.
        var fronts = Cell.Steps.Where(front => Fits(corner, Footprint(piece, corner, front))).ToList();
        if (piece.Width != piece.Depth && fronts.Contains(Cell.South))
        {
            fronts = [Cell.South, Cell.North];
        }

        if (fronts.Count == 0)
        {
            throw fault(corner, $"the {piece.Name} needs {piece.Width} by {piece.Depth} of '{grid[corner]}'");
        }

        var best = fronts.MaxBy(front => Merit(piece, corner, front));
        var cells = Footprint(piece, corner, best);
        _taken.UnionWith(cells);
        var yaw = MathF.Atan2(best.Direction.X, best.Direction.Z) * Maths.RadToDeg;
        var askew = piece.Stance == Stance.Square ? 0f : (corner.Noise() - 0.5f) * LooseDegrees;
        return new Placement(piece, (grid.CenterOf(corner) + grid.CenterOf(cells[^1])) / 2f, yaw + askew);
    }

    private static List<Cell> Footprint(Piece piece, Cell corner, Cell front) =>
        [.. front.Column == 0 ? corner.Block(piece.Width, piece.Depth) : corner.Block(piece.Depth, piece.Width)];

    private bool Fits(Cell corner, List<Cell> cells) => cells.All(cell => grid[cell] == grid[corner] && !_taken.Contains(cell));

    // A seat faces its table. Anything else wants room in front and a wall behind, and shows its front to the camera.
    private int Merit(Piece piece, Cell corner, Cell front)
    {
        var cells = Footprint(piece, corner, front);
        if (piece.Stance == Stance.Seat)
        {
            return Beside(front).Any(IsFurniture) ? 1 : 0;
        }

        var hasRoom = !Beside(front).Any(symbol => Symbols.IsWall(symbol) || IsFurniture(symbol));
        var isBacked = front != Cell.North && Beside(front * -1).All(Symbols.IsWall);
        return (hasRoom ? 2 : 0) + (isBacked && hasRoom ? 1 : 0);

        IEnumerable<char> Beside(Cell step) => cells.Select(cell => cell + step).Except(cells).Select(cell => grid[cell]);
    }

    private bool IsFurniture(char symbol) => setting.Pieces.TryGetValue(symbol, out var piece) && piece.Stance != Stance.Seat;
}
