namespace Halvorn.Platform;

/// <summary>
/// One run of the game. A host creates it, feeds it input and time, and asks it for draw lists. All state of a run
/// hangs from it, so a new engine starts from nothing, and engines on different threads never meet.
/// </summary>
public sealed class Engine : IDisposable
{
    [ThreadStatic]
    private static Engine? _current;

    private readonly List<IDisposable> _disposables = [];
    private object?[] _states = [];

    /// <summary>Starts a run on this thread and loads the catalog's boot scene.</summary>
    /// <exception cref="DataFolderException">The data folder cannot be used.</exception>
    public Engine(HostOptions host, Catalog catalog)
    {
        Host = host;
        Catalog = catalog;
        Random = new Random(host.Seed);
        Scheduler = new Scheduler(Time);
        Files = new DataFolder(host.DataFolder, host.Reader);
        var previous = _current;
        _current = this;
        try
        {
            // The save is read before anything else, so that a save that cannot be read stops the run at once.
            State<PreferenceStore>().Load();
        }
        catch (DataFolderException)
        {
            _disposables.ForEach(static state => state.Dispose());
            Files.Dispose();
            _current = previous;
            throw;
        }

        App.Resize(host.ScreenWidth, host.ScreenHeight);
        Scenes.Load(catalog.BootScene);
    }

    /// <summary>The run on this thread.</summary>
    public static Engine Current => _current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public HostOptions Host { get; }
    public Catalog Catalog { get; }
    public DataFolder Files { get; }

    internal Random Random { get; }
    internal ClockState Time { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; }

    /// <summary>Advances the run by one frame of the given real length. The game sits it out while an overlay halts it.</summary>
    public void Frame(float seconds)
    {
        Time.AdvanceRealTime(seconds);
        Overlays.Stack.Run(Math.Clamp(seconds, 0f, Clock.LongestFrame), Input.Queue);
        if (Overlays.IsGameHalted)
        {
            State<PreferenceStore>().EndFrame();
            return;
        }

        Time.Advance(seconds);
        Input.BeginFrame();
        Scenes.Advance();
        Lifecycle.RunStarts();
        while (Time.TakePhysicsStep())
        {
            StepPhysics();
        }

        State<PhysicsWorld>().Interpolate(Clock.PhysicsFraction);
        State<UiWorld>().TakeInput();
        Lifecycle.Updates.Run();
        State<NavWorld>().Advance();
        Scheduler.Run(atEndOfFrame: false);
        State<TweenRunner>().Advance();

        // What this frame created starts now, so that nothing is drawn before it has set itself up.
        Lifecycle.RunStarts();
        Lifecycle.LateUpdates.Run();
        State<UiWorld>().SettleKeepers();
        Scheduler.Run(atEndOfFrame: true);
        Lifecycle.RunDestroys();
        State<PreferenceStore>().EndFrame();
    }

    /// <summary>Replaces the list's contents with what the last frame looks like. It changes nothing in the game.</summary>
    public void Draw(DrawList list)
    {
        list.Clear();
        State<ParticleBatch>().BeginPicture();
        State<RenderWorld>().Draw(list);
        State<UiWorld>().Draw(list);
        Overlays.Stack.Draw(list);
    }

    /// <summary>Ends the run in good order: tells the game, then saves and closes its files.</summary>
    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        App.RaiseQuitting();
        Close();
    }

    /// <summary>
    /// Ends the run as a process killed between two frames ends: the game is not told, and of the preferences only what
    /// the frames have handed to the writer lands on the disk. For a host that tries what such an end leaves behind.
    /// </summary>
    public void Abandon()
    {
        if (_current != this)
        {
            return;
        }

        State<PreferenceStore>().Abandon();
        Close();
    }

    /// <summary>
    /// This run's one <typeparamref name="T"/>, made on first use and disposed with the run. It takes the place of
    /// mutable static fields, which would leak from one run into the next.
    /// </summary>
    public static T State<T>() where T : class, new()
    {
        var engine = Current;
        var slot = StateSlot.Of<T>.Index;
        return slot < engine._states.Length && engine._states[slot] is T state ? state : engine.AddState<T>(slot);
    }

    private T AddState<T>(int slot) where T : class, new()
    {
        var state = new T();
        if (slot >= _states.Length)
        {
            Array.Resize(ref _states, slot + 16);
        }

        _states[slot] = state;
        if (state is IDisposable disposable)
        {
            _disposables.Add(disposable);
        }

        return state;
    }

    private void Close()
    {
        // The log goes last, since the others may have something to report while they close.
        var log = State<LogFile>();
        foreach (var state in _disposables.Where(state => state != log).Reverse().ToList())
        {
            state.Dispose();
        }

        log.Dispose();
        Files.Dispose();
        _current = null;
    }

    private void StepPhysics()
    {
        Time.IsInPhysicsStep = true;
        var physics = State<PhysicsWorld>();
        physics.BeginStep();
        Lifecycle.PhysicsSteps.Run();
        physics.Step();
        Time.IsInPhysicsStep = false;
    }

    private static class StateSlot
    {
        private static int _count;

        public static class Of<T>
        {
            public static readonly int Index = Interlocked.Increment(ref _count);
        }
    }
}
