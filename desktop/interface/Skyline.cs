namespace Halvorn.Desktop;

/// <summary>Packs rectangles into a square: each goes where the columns under it are least filled.</summary>
internal sealed class Skyline(int side)
{
    private const int ColumnWidth = 8;

    private readonly int[] _filled = new int[side / ColumnWidth];

    /// <summary>The rectangle's corner, or null if there is no room.</summary>
    public (int X, int Y)? Place(int width, int height)
    {
        var columns = (width + ColumnWidth - 1) / ColumnWidth;
        var (best, lowest) = (0, side);
        for (var first = 0; first + columns <= _filled.Length; first++)
        {
            var level = 0;
            for (var i = first; i < first + columns && level < lowest; i++)
            {
                level = Math.Max(level, _filled[i]);
            }

            if (level < lowest)
            {
                (best, lowest) = (first, level);
            }
        }

        if (lowest + height > side)
        {
            return null;
        }

        _filled.AsSpan(best, columns).Fill(lowest + height);
        return (best * ColumnWidth, lowest);
    }
}
