using Silk.NET.OpenGL;

namespace Halvorn.Desktop;

/// <summary>
/// Shows frames from a thread of its own, for a software renderer. Such a renderer sets triangles up on the thread that
/// draws and fills them on others, and showing a frame means waiting for the fill and then copying it to the screen.
/// Here the game's thread draws into a hidden window's context, which shares its buffers with the window's, and goes on
/// with the next frame while this thread waits, resolves the samples into the window and swaps.
/// </summary>
internal sealed class PresentThread : IDisposable
{
    private readonly Window _window;
    private readonly Window _drawing;
    private readonly Thread _thread;
    private readonly FlushGate _gate = new();
    private readonly SemaphoreSlim _hasFrame = new(0, 1);

    // Signalled once the frame drawn into each of the two colour buffers has been read.
    private readonly nint[] _read = new nint[2];
    private Frame _next;
    private int _shownFrames;
    private int _reportedFrames;
    private int _swapInterval;
    private volatile bool _isStopping;
    private Exception? _failure;

    public PresentThread(Window window)
    {
        _window = window;
        _drawing = new Window(new System.Drawing.Size(Window.SmallestSide, Window.SmallestSide), isOffScreen: true, sharing: window);
        try
        {
            Renderer = new FrameRenderer(_drawing, isPaired: true) { Gate = _gate };
        }
        catch
        {
            _drawing.Dispose();
            throw;
        }

        _thread = new Thread(Run) { Name = "Frames", IsBackground = true };
        _thread.Start();
    }

    public FrameRenderer Renderer { get; }

    /// <summary>Whether the window's swap should wait for the display's next refresh.</summary>
    public void SyncWithDisplay(bool isOn) => Volatile.Write(ref _swapInterval, isOn ? 1 : 0);

    /// <summary>Draws the frame and hands it on to be shown. True if a frame has reached the screen since the last call.</summary>
    public bool Show(DrawList list, PixelRect picture)
    {
        var gl = _drawing.Gl;
        WaitFor(gl, ref _read[Renderer.NextSamples]);
        var samples = Renderer.DrawWhole(list, picture, _window.PixelSize.Width, out var frame);

        // What is drawn is set going only once the frame before it is on the screen.
        _gate.WaitOpen();
        if (_failure is { } failure)
        {
            throw new InvalidOperationException("The thread that shows frames has failed.", failure);
        }

        var drawn = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        _next = new Frame(samples.ColorBuffer, frame, picture.X > 0 || picture.Y > 0, drawn, samples.CurrentTurn);
        _gate.Close();
        _hasFrame.Release();

        var shown = Volatile.Read(ref _shownFrames);
        var isNew = shown != _reportedFrames;
        _reportedFrames = shown;
        return isNew;
    }

    public void Dispose()
    {
        _gate.WaitOpen();
        _isStopping = true;
        _hasFrame.Release();
        _thread.Join();
        _drawing.Dispose();
        _window.MakeCurrent();
    }

    private static void WaitFor(GL gl, ref nint fence)
    {
        var signal = Interlocked.Exchange(ref fence, 0);
        if (signal != 0)
        {
            gl.ClientWaitSync(signal, (SyncObjectMask)0, ulong.MaxValue);
            gl.DeleteSync(signal);
        }
    }

    private void Run()
    {
        _window.MakeCurrent();
        var gl = _window.Gl;
        var source = gl.GenFramebuffer();
        var swapInterval = -1;
        while (true)
        {
            _hasFrame.Wait();
            if (_isStopping)
            {
                break;
            }

            try
            {
                if (Volatile.Read(ref _swapInterval) != swapInterval)
                {
                    swapInterval = _swapInterval;
                    _window.SyncWithDisplay(swapInterval == 1);
                }

                Present(gl, source, _next);
            }
            catch (Exception exception)
            {
                _failure = exception;
            }

            _gate.Open();
        }

        gl.DeleteFramebuffer(source);
        _window.Release();
    }

    private void Present(GL gl, uint source, in Frame frame)
    {
        var drawn = frame.Drawn;
        WaitFor(gl, ref drawn);
        var place = frame.Place;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, frame.Color);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        if (frame.HasBars)
        {
            var bars = FrameRenderer.BarColor;
            gl.ClearColor(bars.R, bars.G, bars.B, 1f);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        gl.BlitFramebuffer(
            0, 0, place.Width, place.Height, place.X, place.Y, place.X + place.Width, place.Y + place.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        _window.Present();
        Volatile.Write(ref _read[frame.Turn], gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None));
        gl.Flush();
        Interlocked.Increment(ref _shownFrames);
    }

    /// <param name="Place">Where in the window the picture goes, with whatever of the bars is drawn beside it.</param>
    private readonly record struct Frame(uint Color, PixelRect Place, bool HasBars, nint Drawn, int Turn);
}
