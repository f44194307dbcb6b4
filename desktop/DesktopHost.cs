/*
 * Starts the game from its options and runs its main loop until the window closes or a signal asks
 * it to stop. Play loads the catalog and typeface on other threads while it opens the window, then
 * builds the engine and speaker and hands over to Run. Loop waits for the next frame's time,
 * empties the event queue through Handle, then either draws a frame or, while minimised, idles.
 * Handle changes only flags, pause and posted input, so the loop decides what happens next.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Halvorn.Content;
using SDL;
using static SDL.SDL3;

namespace Halvorn.Desktop;

/// <summary>Runs the game in a window until it is closed.</summary>
internal sealed unsafe class DesktopHost(Window window, Engine engine, Speaker? speaker)
{
    private const int MinimisedWaitMilliseconds = 100;

    private readonly FramePresenter _presenter = new(window);
    private readonly InputTranslator _input = new(window);
    private readonly FramePacer _pacer = new();
    private readonly DrawList _picture = new();
    private readonly List<SoundCommand> _sounds = [];
    /// <summary>
    /// Set by the first picture that the presenter reports as shown, so the work that follows it
    /// happens once.
    /// </summary>
    private bool _hasDrawn;
    private bool _isClosed;
    private bool _isMinimised;

    /// <summary>Returns the exit code.</summary>
    public static int Play(Options options)
    {
        using var stop = new CancellationTokenSource();
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var hangUp = StopOn(PosixSignal.SIGHUP, stop);
        _ = WarmUp.ForFirstFrame();
        // Started before the window opens, so that loading overlaps with it; the results are
        // collected below.
        var catalog = Task.Run(GameContent.CreateCatalog);
        var typeface = Task.Run(() => SystemTypeface.BoldSans);
        try
        {
            using var window = new Window(options.Size);
            // GetResult rethrows the task's own exception instead of an AggregateException, so the
            // filter below can still recognise it.
            typeface.GetAwaiter().GetResult();
            using var engine = new Engine(HostFor(options, window.Picture), catalog.GetAwaiter().GetResult());
            // Null without an audio device. The using declarations dispose in reverse order:
            // speaker, engine, then window.
            using var speaker = Speaker.Open();
            Log.Info($"Halvorn {App.Version}, seed {options.Seed}, drawn by {window.DeviceName}.");
            new DesktopHost(window, engine, speaker).Run(stop.Token);
            return 0;
        }
        catch (Exception exception) when (exception is DisplayException or DataFolderException)
        {
            StartupError.Tell(exception.Message);
            return 1;
        }
    }

    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // A second signal is left to end the process, in case the first finds the game stuck.
            context.Cancel = !stop.IsCancellationRequested;
            // Must come after the test above. Cancelling first would make the first signal look
            // like a second one and end the process at once.
            stop.Cancel();
        });

    private static HostOptions HostFor(Options options, PixelRect picture) => new()
    {
        DataFolder = options.DataFolder,
        Seed = options.Seed,
        IsDev = options.IsDev,
        ScreenWidth = picture.Width,
        ScreenHeight = picture.Height,
        OpenPage = Browser.Open,
        Language = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
    };

    private void Run(CancellationToken stop)
    {
        window.Show();
        _presenter.SyncWithDisplay(true);
        try
        {
            Loop(stop);
        }
        finally
        {
            // Runs even when the loop throws, and before Play disposes the window that the
            // presenter draws to.
            _presenter.Dispose();
        }
    }

    private void Loop(CancellationToken stop)
    {
        while (!_isClosed && !stop.IsCancellationRequested)
        {
            // The wait comes before the events are read, so input that arrives during it still
            // counts for this frame.
            var seconds = _pacer.WaitForFrame(App.TargetFrameRate);
            SDL_Event next;
            while (SDL_PollEvent(&next))
            {
                Handle(next);
            }

            if (_isMinimised)
            {
                // With null the event stays in the queue, and the next turn's SDL_PollEvent takes
                // it. A restored window therefore wakes the loop before the 100 ms are over.
                SDL_WaitEventTimeout(null, MinimisedWaitMilliseconds);
                _pacer.Reset();
            }
            else
            {
                Frame(seconds);
            }
        }
    }

    private void Frame(float seconds)
    {
        // Read once, so that the game's size and the presented picture agree even if the window
        // changes meanwhile.
        var area = window.Picture;
        App.Resize(area.Width, area.Height);
        engine.Frame(seconds);

        _sounds.Clear();
        // Called without a speaker too; the commands are then dropped at the next frame's Clear.
        Mixer.Main.TakeCommands(_sounds);
        speaker?.Play(_sounds);

        engine.Draw(_picture);
        if (_presenter.Show(_picture, area) && !_hasDrawn)
        {
            _hasDrawn = true;
            Log.Info(Window.FirstFrameNote);
            _ = WarmUp.ForPlay();
            if (speaker is not null)
            {
                SoundPlayer.Prepare(engine.Catalog);
            }
        }
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                // The loop tests this only at its head, so the current turn still finishes,
                // usually with one last frame.
                _isClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.RaiseFocus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                SetMinimised(false);
                break;
            default:
                // Null means that the event is no input for the game.
                if (_input.Translate(next) is { } input)
                {
                    Input.Post(input);
                }

                break;
        }
    }

    private void SetMinimised(bool isMinimised)
    {
        // Minimising and hiding can both be reported for one action. Only a real change passes, so
        // pause is not raised twice.
        if (isMinimised != _isMinimised)
        {
            _isMinimised = isMinimised;
            speaker?.SetPaused(isMinimised);
            App.RaisePause(isMinimised);
        }
    }
}
