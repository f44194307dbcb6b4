namespace Kilnworks.Tasks;

/// <summary>
/// A sequence of steps, of which at most one runs per <see cref="Execute"/>. It starts when its first step is added.
/// A cycled one repeats until it is killed, and no sequence ends with a scene: its owner must kill it.
/// </summary>
public sealed partial class KilnTaskManager(bool aIsCycled = false)
{
    private readonly List<ITask> _queue = [];
    private ITask? _currentTask;
    private float _delay;
    private UpdateMode _updateMode;
    private TaskManagerCompleteDelegate? _completeDelegate;

    public delegate void TaskManagerDelegate(KilnTaskManager aTaskManager);

    public delegate void TaskManagerCompleteDelegate();

    public event TaskManagerDelegate? EventFinished;

    public bool IsCycled { get; set; } = aIsCycled;
    public bool IsPaused { get; set; }
    public bool IsStarted { get; private set; }

    /// <summary>The steps that wait; the current one is not counted.</summary>
    public int TaskCount => _queue.Count;

    private static KilnTaskManagerScenario Scenario => Engine.State<Slot>().Scenario;

    public static KilnTaskManager Do(bool aIsCycled = false) => new(aIsCycled);

    /// <summary>Appends a step that is called every frame until it returns true.</summary>
    public KilnTaskManager Task(KilnTask.TaskProcess0 aProcess, bool aIgnoreCycle = false) =>
        Append(new KilnTask(aIgnoreCycle).SetProcess(aProcess));

    public KilnTaskManager InstantTask(KilnInstantTask.TaskProcess0 aProcess, bool aIgnoreCycle = false) =>
        Append(new KilnInstantTask(aIgnoreCycle).SetProcess(aProcess));

    /// <summary>Appends a wait of scaled seconds.</summary>
    public KilnTaskManager Delay(float aTime, bool aIgnoreCycle = false) => Task<float>(DelayProcess, aTime, aIgnoreCycle);

    /// <summary>An urgent step goes ahead of all that wait, but does not interrupt the current one.</summary>
    public KilnTaskManager UrgentTask(KilnTask.TaskProcess0 aProcess, bool aIgnoreCycle = false) =>
        Prepend(new KilnTask(aIgnoreCycle).SetProcess(aProcess));

    public KilnTaskManager UrgentInstantTask(KilnInstantTask.TaskProcess0 aProcess, bool aIgnoreCycle = false) =>
        Prepend(new KilnInstantTask(aIgnoreCycle).SetProcess(aProcess));

    public KilnTaskManager UrgentDelay(float aTime, bool aIgnoreCycle = false) =>
        UrgentTask<float>(DelayProcess, aTime, aIgnoreCycle);

    /// <summary>One slot, which is cleared after its callback has run.</summary>
    public KilnTaskManager OnComplete(TaskManagerCompleteDelegate aCallback)
    {
        _completeDelegate = aCallback;
        return this;
    }

    public KilnTaskManager SetUpdateMode(UpdateMode aUpdateMode)
    {
        SetState(IsStarted, aUpdateMode);
        return this;
    }

    /// <summary>Runs the current step, or reports the end. A step that fails is logged, and kills the sequence.</summary>
    public void Execute()
    {
        if (!IsStarted || IsPaused)
        {
            return;
        }

        try
        {
            // A step may have been added since the last one ended.
            if ((_currentTask ??= _queue.PopFirst()) is not { } task)
            {
                Finish();
            }
            else if (task.Execute() && task == _currentTask)
            {
                Break();
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Kill();
        }
    }

    /// <summary>Ends the current step at once, as if it were done.</summary>
    public void Break()
    {
        if (_currentTask is null)
        {
            return;
        }

        if (IsCycled && !_currentTask.IgnoreCycle)
        {
            _queue.Add(_currentTask);
        }
        else
        {
            _currentTask.Release();
        }

        _delay = 0f;
        _currentTask = _queue.PopFirst();
    }

    /// <summary>Stops, and discards every step. No end is reported.</summary>
    public void Kill()
    {
        SetState(aIsStarted: false, _updateMode);
        _currentTask?.Release();
        _currentTask = null;
        _delay = 0f;
        _queue.ForEach(static aTask => aTask.Release());
        _queue.Clear();
    }

    private KilnTaskManager Append(ITask aTask) => Insert(_queue.Count, aTask);

    private KilnTaskManager Prepend(ITask aTask) => Insert(0, aTask);

    private KilnTaskManager Insert(int aIndex, ITask aTask)
    {
        _queue.Insert(aIndex, aTask);
        if (!IsStarted)
        {
            _currentTask = _queue.PopFirst();
            IsPaused = false;
            SetState(aIsStarted: true, _updateMode);
        }

        return this;
    }

    private void Finish()
    {
        SetState(aIsStarted: false, _updateMode);
        EventFinished?.Invoke(this);
        _completeDelegate?.Invoke();
        _completeDelegate = null;
    }

    // The scenario lists a sequence exactly while it is started and automatic.
    private void SetState(bool aIsStarted, UpdateMode aMode)
    {
        var wasListed = IsStarted && _updateMode == UpdateMode.Auto;
        var isListed = aIsStarted && aMode == UpdateMode.Auto;
        (IsStarted, _updateMode) = (aIsStarted, aMode);
        if (isListed && !wasListed)
        {
            Scenario.Add(this);
        }
        else if (wasListed && !isListed)
        {
            Scenario.Remove(this);
        }
    }

    private bool DelayProcess(float aTime)
    {
        _delay += Clock.Delta;
        return _delay >= aTime;
    }

    private sealed class Slot
    {
        public KilnTaskManagerScenario Scenario { get; } = KilnEngine.Add<KilnTaskManagerScenario>(-1);
    }
}
