namespace Halvorn.Desktop;

/// <summary>
/// Draws each frame and puts it on the window. Software OpenGL fills pixels on threads of its own, and has them done only
/// when the picture is shown; there a frame is shown after the next one's logic, which the filling then overlaps. A
/// graphics card works apart from the program anyway, so there each frame is shown at once, for the least delay.
/// </summary>
public sealed class FramePresenter(Window window)
{
    private readonly bool _isLate = window.IsSoftware;
    private bool _isWaiting;

    public FrameRenderer Renderer { get; } = new(window);

    /// <summary>Draws the frame into the picture's place. True if a frame has reached the screen.</summary>
    public bool Show(DrawList list, PixelRect picture)
    {
        var isShown = _isLate && ShowWaiting();
        Renderer.Draw(list, picture);
        _isWaiting = true;
        return _isLate ? isShown : ShowWaiting();
    }

    private bool ShowWaiting()
    {
        if (!_isWaiting)
        {
            return false;
        }

        _isWaiting = false;
        Renderer.ShowLast();
        window.Present();
        return true;
    }
}
