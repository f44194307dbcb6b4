namespace Halvorn.Desktop;

/// <summary>A rectangle of pixels, measured from the bottom left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    /// <summary>The part of a window that shows the game: all of it, or 3:4 between bars if it is wider.</summary>
    public static PixelRect PictureIn(int windowWidth, int windowHeight)
    {
        var height = Math.Max(1, windowHeight);
        var width = Math.Max(1, Math.Min(windowWidth, height * 3 / 4));
        return new PixelRect((windowWidth - width) / 2, 0, width, height);
    }
}
