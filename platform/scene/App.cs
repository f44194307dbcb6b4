namespace Halvorn.Platform;

/// <summary>The program as the game sees it: its screen, its focus and its end.</summary>
public static class App
{
    public static event Action<bool> FocusChanged
    {
        add => State.FocusChanged += value;
        remove => State.FocusChanged -= value;
    }

    /// <summary>Raised with true when the window is minimised, and with false when it returns.</summary>
    public static event Action<bool> PauseChanged
    {
        add => State.PauseChanged += value;
        remove => State.PauseChanged -= value;
    }

    /// <summary>Raised when the game is closed in good order, before the last save.</summary>
    public static event Action Quitting
    {
        add => State.Quitting += value;
        remove => State.Quitting -= value;
    }

    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);
    public static bool IsDev => Engine.Current.Host.IsDev;

    /// <inheritdoc cref="HostOptions.Language"/>
    public static string Language => Engine.Current.Host.Language;
    /// <summary>The width of the game's picture in pixels.</summary>
    public static int ScreenWidth => State.ScreenWidth;

    public static int ScreenHeight => State.ScreenHeight;
    public static Vector2 ScreenSize => new(ScreenWidth, ScreenHeight);

    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }

    private static AppState State => Engine.State<AppState>();

    /// <summary>For the host: the picture has a new size.</summary>
    public static void Resize(int width, int height) => (State.ScreenWidth, State.ScreenHeight) = (width, height);

    /// <summary>For the host: the window gained or lost the focus.</summary>
    public static void RaiseFocus(bool hasFocus) => Log.Guard(() => State.FocusChanged?.Invoke(hasFocus));

    /// <summary>For the host: the window was minimised or restored.</summary>
    public static void RaisePause(bool isPaused)
    {
        Log.Guard(() => State.PauseChanged?.Invoke(isPaused));

        // No frame ends while the window is minimised, and it may never come back.
        if (isPaused)
        {
            Engine.State<PreferenceStore>().SaveNow();
        }
    }

    internal static void RaiseQuitting() => Log.Guard(State.Quitting);

    private sealed class AppState
    {
        public Action<bool>? FocusChanged;
        public Action<bool>? PauseChanged;
        public Action? Quitting;
        public int ScreenWidth;
        public int ScreenHeight;
        public int TargetFrameRate = 60;
    }
}
