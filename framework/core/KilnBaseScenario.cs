/*
 * Keeps one list of systems per phase, beside _systems, which Get searches. Add offers a system to
 * the whole set of lists, and each phase method walks its own. Execute, ExecuteFixed and Cleanup
 * do nothing while the scenario is disabled; the other phases run regardless. Between Lock and
 * Unlock, changes wait in _changes, to be replayed in the order asked for.
 */
namespace Kilnworks;

/// <summary>
/// Runs systems phase by phase: higher priorities first, and among equals the newest first. A scenario is itself a
/// system, so scenarios nest.
/// </summary>
public abstract class KilnBaseScenario : ISystem, IInitializeSystem, IDeinitializeSystem, IExecuteSystem,
    IExecuteFixedSystem, ICleanupSystem, IEnableSystem, IDisableSystem, IResetSystem
{
    private readonly SystemList<ISystem> _systems = new();
    private readonly SystemList<IInitializeSystem> _initialize = new();
    private readonly SystemList<IDeinitializeSystem> _deinitialize = new();
    private readonly SystemList<IExecuteSystem> _execute = new();
    private readonly SystemList<IExecuteFixedSystem> _executeFixed = new();
    private readonly SystemList<IEnableSystem> _enable = new();
    private readonly SystemList<IDisableSystem> _disable = new();
    private readonly SystemList<ICleanupSystem> _cleanup = new();
    private readonly SystemList<IResetSystem> _reset = new();
    private readonly ISystemList[] _lists;
    private readonly ChangeQueue<KilnPriorityPair<ISystem>> _changes;
    private bool _isEnabled = true;

    protected KilnBaseScenario(string aName)
    {
        Name = aName;
        // A phase list left out here would never be offered a system, and its phase would do
        // nothing.
        _lists = [_systems, _initialize, _deinitialize, _disable, _enable, _execute, _executeFixed, _cleanup, _reset];
        // The replay goes through the virtual methods, so an override runs a second time for a
        // change that was held back.
        _changes = new(aPair => Add(aPair.System, aPair.Priority), aPair => Remove(aPair.System));
    }

    public string Name { get; }
    public bool IsLocked => _changes.IsLocked;

    public virtual T Add<T>(int aPriority = 0) where T : ISystem, new() => (T)Add(new T(), aPriority);

    /// <summary>A system that is already present is listed once more, and then runs twice.</summary>
    public virtual ISystem Add(ISystem aSystem, int aPriority = 0)
    {
        ArgumentNullException.ThrowIfNull(aSystem);
        // While locked, the system is returned before it has been listed or told.
        if (!_changes.TryDefer(new(aSystem, aPriority), PendingChange.Add))
        {
            foreach (var list in _lists)
            {
                list.Add(aSystem, aPriority);
            }

            // The lists have been offered the system by the time it is told, so it can look itself
            // up.
            aSystem.AddedToEngine();
        }

        return aSystem;
    }

    public virtual ISystem Remove(ISystem aSystem)
    {
        ArgumentNullException.ThrowIfNull(aSystem);
        // The 0 is a filler, since replaying a removal ignores the priority.
        if (!_changes.TryDefer(new(aSystem, 0), PendingChange.Remove))
        {
            foreach (var list in _lists)
            {
                list.Remove(aSystem);
            }

            aSystem.RemovedFromEngine();
        }

        return aSystem;
    }

    /// <summary>
    /// Returns null if there is no match. While locked, the system returned is still present.
    /// </summary>
    public T? Remove<T>() where T : class
    {
        var system = Get<T>();
        if (system is not null)
        {
            // T may be an interface unrelated to ISystem, hence the cast; what Get finds comes
            // from _systems.
            Remove((ISystem)system);
        }

        return system;
    }

    /// <summary>The system of the lowest priority that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class => _systems.Find<T>();

    /// <summary>Holds back additions and removals until the matching <see cref="Unlock"/>.</summary>
    public void Lock() => _changes.Lock();

    /// <summary>
    /// After Lock, Lock and Add, the first Unlock changes nothing and the second makes the
    /// addition.
    /// </summary>
    public void Unlock() => _changes.Unlock();

    public virtual void AddedToEngine() { }

    public virtual void RemovedFromEngine() { }

    public virtual void Initialize() => _initialize.Walk(static aSystem => aSystem.Initialize());

    public virtual void Deinitialize() => _deinitialize.Walk(static aSystem => aSystem.Deinitialize());

    public virtual void Execute() => WalkIfEnabled(_execute, static aSystem => aSystem.Execute());

    public virtual void ExecuteFixed() => WalkIfEnabled(_executeFixed, static aSystem => aSystem.ExecuteFixed());

    public virtual void Cleanup() => WalkIfEnabled(_cleanup, static aSystem => aSystem.Cleanup());

    /// <summary>
    /// A nested scenario hears this as a system and clears its own flag too. A second call tells
    /// the systems again.
    /// </summary>
    public virtual void Disable()
    {
        _disable.Walk(static aSystem => aSystem.Disable());
        _isEnabled = false;
    }

    public virtual void Enable()
    {
        _enable.Walk(static aSystem => aSystem.Enable());
        _isEnabled = true;
    }

    public virtual void Reset() => _reset.Walk(static aSystem => aSystem.Reset());

    private void WalkIfEnabled<T>(SystemList<T> aList, Action<T> aPhase) where T : class
    {
        if (_isEnabled)
        {
            aList.Walk(aPhase);
        }
    }
}
