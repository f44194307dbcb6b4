namespace Halvorn.Content;

/// <summary>A character's place in a map, or a step between two. Rows count from the far end toward the camera.</summary>
public readonly record struct Cell(int Column, int Row)
{
    public static readonly Cell North = new(0, -1);
    public static readonly Cell South = new(0, 1);
    public static readonly Cell East = new(1, 0);
    public static readonly Cell West = new(-1, 0);
    public static readonly IReadOnlyList<Cell> Steps = [South, East, West, North];

    /// <summary>This step in the world.</summary>
    public Vector3 Direction => new(Column, 0f, -Row);

    public static Cell operator +(Cell a, Cell b) => new(a.Column + b.Column, a.Row + b.Row);

    public static Cell operator -(Cell a, Cell b) => new(a.Column - b.Column, a.Row - b.Row);

    public static Cell operator *(Cell step, int count) => new(step.Column * count, step.Row * count);

    /// <summary>The cells of a block that has this one as its top left corner, in reading order.</summary>
    public IEnumerable<Cell> Block(int columns, int rows)
    {
        for (var i = 0; i < columns * rows; i++)
        {
            yield return new Cell(Column + i % columns, Row + i / columns);
        }
    }

    /// <summary>A number from 0 up to 1 that looks random but is the same in every run.</summary>
    public float Noise(int salt = 0)
    {
        var bits = (uint)(Column * 73856093 ^ Row * 19349663 ^ (salt + 1) * 83492791);
        bits = (bits ^ bits >> 15) * 2246822519u;
        bits = (bits ^ bits >> 13) * 3266489917u;
        return (bits >> 16) / 65536f;
    }
}
