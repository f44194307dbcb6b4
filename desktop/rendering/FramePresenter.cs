namespace Halvorn.Desktop;

/// <summary>
/// Draws each frame and puts it on the window. Software OpenGL fills pixels on threads of its own, and has them done only
/// when the picture is shown. On Linux a thread of its own shows the frames there, while the next one is drawn; elsewhere
/// a frame is shown after the next one's logic, which the filling then overlaps. A graphics card works apart from the
/// program anyway, so there each frame is shown at once, for the least delay.
/// </summary>
public sealed class FramePresenter : IDisposable
{
    private readonly Window _window;
    private readonly PresentThread? _thread;
    private readonly bool _isLate;
    private bool _isWaiting;

    public FramePresenter(Window window)
    {
        _window = window;
        var isSoftware = window.IsSoftware;
        _thread = isSoftware && OperatingSystem.IsLinux() ? StartThread(window) : null;
        _isLate = isSoftware && _thread is null;
        Renderer = _thread?.Renderer ?? new FrameRenderer(window);
    }

    public FrameRenderer Renderer { get; }

    /// <summary>Whether showing a frame should wait for the display's next refresh.</summary>
    public void SyncWithDisplay(bool isOn)
    {
        if (_thread is null)
        {
            _window.SyncWithDisplay(isOn);
        }
        else
        {
            _thread.SyncWithDisplay(isOn);
        }
    }

    /// <summary>Draws the frame into the picture's place. True if a frame has reached the screen.</summary>
    public bool Show(DrawList list, PixelRect picture)
    {
        if (_thread is not null)
        {
            return _thread.Show(list, picture);
        }

        var isShown = _isLate && ShowWaiting();
        Renderer.Draw(list, picture, _window.PixelSize.Width);
        _isWaiting = true;
        return _isLate ? isShown : ShowWaiting();
    }

    /// <summary>Stops the thread that shows frames, if there is one, and gives the window its context back.</summary>
    public void Dispose() => _thread?.Dispose();

    // Without a second context that shares the window's buffers, the frames are shown from this thread.
    private static PresentThread? StartThread(Window window)
    {
        try
        {
            return new PresentThread(window);
        }
        catch (Exception exception) when (exception is DisplayException or InvalidOperationException)
        {
            Log.Warning($"Frames are shown without a thread of their own: {exception.Message}");
            window.MakeCurrent();
            return null;
        }
    }

    private bool ShowWaiting()
    {
        if (!_isWaiting)
        {
            return false;
        }

        _isWaiting = false;
        Renderer.ShowLast();
        _window.Present();
        return true;
    }
}
