namespace Halvorn.Platform;

/// <summary>Keeps the components that wait for a start, an update or their destruction.</summary>
internal sealed class Lifecycle
{
    public static readonly Comparison<Component> ByCreation = static (a, b) => a.Serial.CompareTo(b.Serial);

    private readonly Queue<IDestroyable> _doomed = new();
    private List<Component> _unstarted = [];
    private List<Component> _starting = [];
    private long _serial;

    public HookList PhysicsSteps { get; } = new(Hook.PhysicsStep);
    public HookList Updates { get; } = new(Hook.Update);
    public HookList LateUpdates { get; } = new(Hook.LateUpdate);

    /// <summary>Empty lists to borrow. A hook may switch another object, so several can be in use at once.</summary>
    public Stack<List<Component>> SpareLists { get; } = new();

    public long NextSerial() => ++_serial;

    public void Enlist(Component component)
    {
        if (!component.IsStarted)
        {
            _unstarted.Add(component);
            return;
        }

        PhysicsSteps.Add(component);
        Updates.Add(component);
        LateUpdates.Add(component);
    }

    public void Doom(IDestroyable target) => _doomed.Enqueue(target);

    /// <summary>Starts what waits, and then whatever those start hooks create.</summary>
    public void RunStarts()
    {
        while (_unstarted.Count > 0)
        {
            (_starting, _unstarted) = (_unstarted, _starting);
            _starting.Sort(ByCreation);
            foreach (var component in _starting)
            {
                if (component is { IsRunning: true, IsStarted: false })
                {
                    component.Start();
                }
            }

            _starting.Clear();
        }
    }

    public void RunDestroys()
    {
        while (_doomed.TryDequeue(out var target))
        {
            if (target is Component component)
            {
                component.Demolish();
                component.Owner.Forget(component);
            }
            else
            {
                ((SceneObject)target).Demolish();
            }
        }
    }
}
