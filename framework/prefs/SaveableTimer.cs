/// <summary>Named countdowns on the wall clock, which run on while the game is closed.</summary>
public sealed partial class SaveableTimer : Component
{
    public const string TIMERS_PREF_NAME = "timers";

    private const string Sender = "[SaveableTimer]";

    // Keeps a short period and a wild clock from freezing the game.
    private const int MostCompletionsAtOnce = 10000;

    private ActiveTimers? _activeTimers;
    private bool _needCleanUp;

    /// <summary>Raised with a timer's name, once for each period that has ended.</summary>
    public static event Action<string> OnComplete
    {
        add => State.OnComplete += value;
        remove => State.OnComplete -= value;
    }

    /// <summary>Raised every frame for each timer, with its name and the seconds that remain.</summary>
    public static new event Action<string, float> OnUpdate
    {
        add => State.OnUpdate += value;
        remove => State.OnUpdate -= value;
    }

    public static bool Initialized => State.Instance.IsAlive();

    private static Shared State => Engine.State<Shared>();

    private static SaveableTimer Instance
    {
        get
        {
            Init();
            return State.Instance!;
        }
    }

    private ActiveTimers Record => _activeTimers ??= ActiveTimers.Load();

    /// <summary>Finds or makes the one instance, and keeps it across scene changes.</summary>
    public static void Init()
    {
        if (Initialized)
        {
            return;
        }

        var instance = Scenes.FindFirst<SaveableTimer>() ?? Scenes.Boot.Root.Child(nameof(SaveableTimer)).Add<SaveableTimer>();
        State.Instance = instance;

        var top = instance.Transform;
        while (top.Parent is { } parent)
        {
            top = parent;
        }

        top.SetParent(Scenes.Boot.Root.Transform);
    }

    /// <summary>Stops the timers of that name and starts a new one.</summary>
    public static void StartTimer(string timerName, float duration, bool isLooped = false)
    {
        var timer = new Timer { name = timerName, startTime = Clock.Now.Ticks, duration = duration, isLooped = isLooped };
        if (!timer.IsSound)
        {
            A.Warning($"Timer `{timerName}` needs a duration above 0.", Sender);
            return;
        }

        StopTimer(timerName);
        Instance.Record.timers.Add(timer);
        Instance.Record.Save();
    }

    /// <summary>The timers stay listed, and are reported once more, until the end of the next update.</summary>
    public static void StopTimer(string timerName)
    {
        foreach (var timer in Instance.Record.timers)
        {
            if (timer.name == timerName)
            {
                Instance.Stop(timer);
            }
        }
    }

    public static bool IsActiveTimer(string timerName) => Instance.Record.Find(timerName) is not null;

    /// <summary>Negative once the timer is overdue, and 0 when there is none.</summary>
    public static float GetTimeRemaining(string timerName) => Instance.Record.Find(timerName)?.Remaining ?? 0f;

    protected override void OnCreate()
    {
        _activeTimers ??= ActiveTimers.Load();
        Init();
    }

    // The late hook, since the event above has taken the name of the ordinary one.
    protected override void OnLateUpdate()
    {
        if (State.Instance != this)
        {
            return;
        }

        // A timer that a listener starts is appended, and waits for the next frame.
        var timers = Record.timers;
        for (int i = 0, count = timers.Count; i < count; i++)
        {
            Advance(timers[i]);
        }

        if (_needCleanUp)
        {
            _needCleanUp = false;
            timers.RemoveAll(static aTimer => !aTimer.isActive);
            Record.Save();
        }
    }

    private void Advance(Timer aTimer)
    {
        if (aTimer.BeginByNow())
        {
            Record.Save();
        }

        State.OnUpdate?.Invoke(aTimer.name, aTimer.Remaining);
        var periods = Math.Floor(aTimer.Elapsed / aTimer.duration);
        if (periods < 1)
        {
            return;
        }

        // The period ends even if a listener fails, or the failure would come again every frame.
        try
        {
            for (var i = 0; i < Math.Min(periods, aTimer.isLooped ? MostCompletionsAtOnce : 1); i++)
            {
                State.OnComplete?.Invoke(aTimer.name);
            }
        }
        finally
        {
            if (aTimer.isLooped)
            {
                aTimer.startTime += (long)(periods * aTimer.duration * TimeSpan.TicksPerSecond);
                Record.Save();
            }
            else
            {
                Stop(aTimer);
            }
        }
    }

    private void Stop(Timer aTimer) => (aTimer.isActive, _needCleanUp) = (false, true);

    private sealed class Shared
    {
        public SaveableTimer? Instance;
        public Action<string>? OnComplete;
        public Action<string, float>? OnUpdate;
    }
}
