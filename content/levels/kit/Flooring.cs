namespace Halvorn.Content;

/// <summary>A floor covering.</summary>
public sealed record Flooring(FloorPattern Pattern, int Light, int Dark)
{
    /// <summary>The colour of a square half a unit wide, counted like a map's cells.</summary>
    public Color ColorOf(Cell square)
    {
        var (x, y) = (square.Column + 1, square.Row + 1);
        var darkness = Pattern switch
        {
            FloorPattern.Checker => (x >> 2) + (y >> 2) & 1,
            FloorPattern.SmallChecker => (x >> 1) + (y >> 1) & 1,
            FloorPattern.Planks => (y & 1) * 0.5f + new Cell(x + y * 3 >> 3, y).Noise() * 0.5f,
            _ => (y & 1) == 0 && (x + y & 3) == 0 ? 1f : 0f,
        };
        return Color.Lerp(Color.Hex(Light), Color.Hex(Dark), darkness);
    }
}
