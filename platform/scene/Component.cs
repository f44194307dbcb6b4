namespace Halvorn.Platform;

/// <summary>
/// One behaviour of a <see cref="SceneObject"/>. Its hooks run in this order: create (once, when the object is first
/// active), enable, start (once, later), the updates, disable, destroy.
/// </summary>
public abstract class Component : IDestroyable
{
    private bool _enabled = true;
    private bool _isCreated;
    private bool _isRemoved;
    private List<Routine>? _routines;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; internal set; }

    public Transform Transform => Owner.Transform;
    public string Name => Owner.Name;
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the component is enabled on an active object, so that its hooks run.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_isCreated)
            {
                Refresh();
            }
        }
    }

    /// <summary>Rises with every component created; it orders the start and update hooks.</summary>
    internal long Serial { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>Whether the component will be destroyed at the end of this frame.</summary>
    internal bool IsDoomed => _isRemoved || Owner.IsDoomed;

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T Require<T>() where T : class => Owner.Require<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Owner.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        Owner.GetAllInChildren<T>(includeInactive);

    public T? GetInParents<T>() where T : class => Owner.GetInParents<T>();

    /// <summary>
    /// Runs a routine up to its first wait, and on from there in later frames. It ends when the object is deactivated,
    /// and so does not run at all on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!Owner.IsActiveInScene)
        {
            routine.Kill();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static old => !old.IsRunning);
        _routines.Add(routine);
        return Engine.Current.Scheduler.Start(routine);
    }

    public void StopRoutines()
    {
        _routines?.ForEach(static routine => routine.Kill());
        _routines?.Clear();
    }

    /// <summary>Runs a step after some scaled seconds, active or not, unless this component is destroyed first.</summary>
    public Routine After(float seconds, Action step) => Engine.Current.Scheduler.Call(this, Wait.Seconds(seconds), step);

    /// <summary>Destroys this component, but not its object, at the end of the frame.</summary>
    public void Remove()
    {
        _isRemoved = true;
        Engine.Current.Lifecycle.Doom(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner}";

    internal void Create()
    {
        if (!_isCreated && !IsDestroyed)
        {
            _isCreated = true;
            Serial = Engine.Current.Lifecycle.NextSerial();
            Call(Hook.Create);
        }
    }

    /// <summary>Runs the enable or the disable hook if the component's circumstances have changed.</summary>
    internal void Refresh()
    {
        var shouldRun = _enabled && _isCreated && !IsDestroyed && Owner.IsActiveInScene;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Engine.Current.Lifecycle.Enlist(this);
        }

        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Start()
    {
        IsStarted = true;
        Engine.Current.Lifecycle.Enlist(this);
        Call(Hook.Start);
    }

    internal void Demolish()
    {
        if (IsDestroyed)
        {
            return;
        }

        Enabled = false;
        StopRoutines();
        if (_isCreated)
        {
            Call(Hook.Destroy);
        }

        IsDestroyed = true;
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    internal void Call(ContactHook hook, Collider other)
    {
        try
        {
            switch (hook)
            {
                case ContactHook.TriggerEnter: OnTriggerEnter(other); break;
                case ContactHook.TriggerStay: OnTriggerStay(other); break;
                case ContactHook.TriggerExit: OnTriggerExit(other); break;
                case ContactHook.CollisionEnter: OnCollisionEnter(other); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>A collider on this very object has begun to overlap another, and one of the two is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Runs in every later physics step of the overlap.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>The two have moved apart. Switching either off, or destroying it, does not count.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>This object's body, or its collider if that has no body, has bumped into something solid.</summary>
    protected virtual void OnCollisionEnter(Collider other) { }
}
