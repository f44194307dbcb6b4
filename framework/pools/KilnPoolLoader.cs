/*
 * Spreads the making of pools over frames in a routine. StartLoading, called by hand or from the
 * component's own start when loadOnStart is set, wraps the presets in a PoolLoadJob and runs Load
 * on it. Load signals the start, makes batches with a progress report after each, and signals
 * completion; at both ends the event goes out before the callback.
 */
namespace Kilnworks;

/// <summary>The pool loader as a component: it waits a frame, then makes a few pools per frame.</summary>
public sealed class KilnPoolLoader : Component
{
    private const string Sender = "[KilnPoolLoader]";

    public KilnPoolPreset[] pools = [];
    public int countPerStep = 5;
    public bool loadOnStart;

    private Routine? _loading;
    private Action? _startCallback;
    private Action? _completeCallback;

    public delegate void PoolLoaderDelegate(KilnPoolLoader aLoader);

    public delegate void PoolLoaderProgressDelegate(KilnPoolLoader aLoader, float aProgress);

    public event PoolLoaderDelegate? EventStart;

    public event PoolLoaderDelegate? EventComplete;

    public event PoolLoaderProgressDelegate? EventProcess;

    public KilnPoolLoader OnStart(Action aCallback)
    {
        // There is one slot, so a second call replaces the first callback; the events take several
        // subscribers.
        _startCallback = aCallback;
        return this;
    }

    public KilnPoolLoader OnComplete(Action aCallback)
    {
        _completeCallback = aCallback;
        return this;
    }

    public KilnPoolLoader StartLoading()
    {
        // A call during a load does nothing, while a finished routine may be followed by a new
        // one.
        if (_loading is not { IsRunning: true })
        {
            A.Assert(pools.Length == 0, "Nothing for pooling!", Sender, this);
            _loading = StartRoutine(Load(new PoolLoadJob(pools, Sender)));
        }

        return this;
    }

    protected override void OnStart()
    {
        if (loadOnStart)
        {
            StartLoading();
        }
    }

    private IEnumerator<Wait> Load(PoolLoadJob aJob)
    {
        // Nothing is signalled before this wait ends, so a caller can still chain callbacks after
        // StartLoading.
        yield return Wait.NextFrame;
        EventStart?.Invoke(this);
        OneShot.Fire(ref _startCallback);
        while (true)
        {
            // The step size is read anew for each batch, so it can be changed during a load.
            // Checking IsDone after the report means the last progress always precedes completion.
            aJob.MakeBatch(countPerStep);
            EventProcess?.Invoke(this, aJob.Progress);
            if (aJob.IsDone)
            {
                break;
            }

            yield return Wait.NextFrame;
        }

        EventComplete?.Invoke(this);
        OneShot.Fire(ref _completeCallback);
    }
}
