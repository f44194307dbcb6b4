/*
 * Passes events, spending and user properties on to the registered analytics adapters. OnCreate
 * registers the adapters, starts the routine that polls them, and initializes them. Events tracked
 * before the routine has found them all ready collect in the Hub's Pending list; the routine then
 * sets IsReady, replays the list in order and raises EventReady. ForEach selects adapters by
 * interface, so an adapter takes part in a kind of call by implementing ITracker, ICurrencyTracker
 * or IUserProperty.
 */
namespace Halvorn;

/// <summary>
/// The one way out for analytics events. Until every service is ready they wait in a queue, so anything may track
/// at any time.
/// </summary>
public sealed class StatsWrapper : Component
{
    public const string Version = "2.0";

    private const string SelfName = "[StatsWrapper]";

    public event Action? EventReady;

    public static bool IsReady => State.IsReady;

    public static StatsSettings? Settings
    {
        get
        {
            // Loads the asset on first use; settings assigned beforehand are kept and nothing is
            // loaded.
            State.Settings ??= SettingsAsset.Load<StatsSettings>(StatsSettings.Path, SelfName);
            A.Assert(State.Settings is null, "Can't load StatsSettings!", SelfName);
            return State.Settings;
        }
        set => State.Settings = value;
    }

    private static Hub State => Engine.State<Hub>();

    public static IAdapter? GetAdapter(AdapterId aAdapterId) => State.Adapters.Find(aAdapter => aAdapter.Id == aAdapterId);

    public static void Track<T>(T aId) where T : Enum
    {
        if (!IsReady)
        {
            State.Pending.Add(new PendingItem<Enum>(aId, null));
            return;
        }

        ForEach<ITracker>(aTracker => aTracker.Track(aId));
        A.Verbose($"Sent <b>{aId}</b>.", SelfName);
    }

    public static void Track<T>(T aId, string aName, object? aValue) where T : Enum
    {
        if (!IsReady)
        {
            // The value is turned into text now, so a change to the object while the event waits
            // does not alter what is sent.
            State.Pending.Add(new PendingItem<Enum>(aId, [(aName, EventText.Of(aValue))]));
            return;
        }

        ForEach<ITracker>(aTracker => aTracker.Track(aId, aName, aValue));
        A.Verbose($"Sent <b>{aId}</b> ({aName}={EventText.Of(aValue)})", SelfName);
    }

    public static void Track<T>(T aId, (string Key, string Value)[] aProperties) where T : Enum
    {
        if (!IsReady)
        {
            // The queue holds the caller's own array, so its contents must stay unchanged until
            // the replay.
            State.Pending.Add(new PendingItem<Enum>(aId, aProperties));
            return;
        }

        ForEach<ITracker>(aTracker => aTracker.Track(aId, aProperties));
        // Checked here so that the pairs are joined only when the line will be logged.
        if (A.verbosity == Verbosity.Verbose)
        {
            var pairs = string.Join(',', aProperties.Select(aPair => $"{aPair.Key}={aPair.Value}"));
            A.Verbose($"Sent <b>{aId}</b> ({pairs})", SelfName);
        }
    }

    /// <summary>Unlike an event it is not queued: a service that is not ready drops it.</summary>
    public static void Spent(string aItemName, int aCost, string aCurrency)
    {
        ForEach<ICurrencyTracker>(aTracker => aTracker.Spent(aItemName, aCost, aCurrency));
        A.Verbose($"Spent: {EventText.Of(aCost)} ({aCurrency}) on <b>{aItemName}</b>.", SelfName);
    }

    /// <inheritdoc cref="Spent"/>
    public static void SetUserProperty(string aKey, string aValue)
    {
        ForEach<IUserProperty>(aAdapter => aAdapter.SetUserProperty(aKey, aValue));
        A.Verbose($"SetUserProperty: `{aKey}`=`{aValue}`", SelfName);
    }

    protected override void OnCreate()
    {
        Register<FacebookAdapter>();
        Register<FirebaseAdapter>();
        Register<GameAnalyticsAdapter>();
        Register<AppMetricaAdapter>();
        StartRoutine(WaitForInitialization());
        ForEach<IAdapter>(aAdapter => aAdapter.Initialize());
    }

    private static void Register<T>() where T : IAdapter, new() => State.Adapters.Add(new T());

    private static void ForEach<T>(Action<T> aCall)
    {
        foreach (var adapter in State.Adapters.OfType<T>())
        {
            aCall(adapter);
        }
    }

    private static void ApplyPending()
    {
        // IsReady must already be true at this point, or each Track below would put its event
        // straight back into the queue.
        var pending = State.Pending.ToList();
        State.Pending.Clear();
        foreach (var (id, properties) in pending)
        {
            if (properties is null)
            {
                // T is Enum itself here, but the boxed id keeps its real type, so ToString still
                // gives the member's name.
                Track(id);
            }
            else
            {
                Track(id, properties);
            }
        }
    }

    private IEnumerator<Wait> WaitForInitialization()
    {
        // Looks once per frame; a single adapter that is not ready holds back the events of all.
        while (!State.Adapters.TrueForAll(static aAdapter => aAdapter.IsReady))
        {
            yield return Wait.NextFrame;
        }

        State.IsReady = true;
        ApplyPending();
        EventReady?.Invoke();
    }

    /// <summary>
    /// Properties is null for an event tracked without any, which tells ApplyPending which overload
    /// to call.
    /// </summary>
    private readonly record struct PendingItem<T>(T Id, (string Key, string Value)[]? Properties);

    private sealed class Hub
    {
        public readonly List<IAdapter> Adapters = [];
        public readonly List<PendingItem<Enum>> Pending = [];
        public StatsSettings? Settings;
        public bool IsReady;
    }
}
