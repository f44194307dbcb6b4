/*
 * Makes pools from presets as an engine system, without a component. AddPresets collects the
 * presets, StartLoading builds a PoolLoadJob from them and registers the system, and the engine
 * then calls Execute, which makes one batch per call until the job is done. Start signals go out
 * inside StartLoading itself, so handlers must be attached before it is called.
 */
namespace Kilnworks;

/// <summary>Makes the pools of some presets, a few per frame, and then leaves the engine.</summary>
public sealed class KilnPoolLoaderSystem : ISystem, IExecuteSystem
{
    private const string Sender = "[KilnPoolLoaderSystem]";

    public List<KilnPoolPreset> pools = [];
    public int countPerStep = 5;

    /// <summary>
    /// Set only while a load is under way; StartLoading and Execute both test it.
    /// </summary>
    private PoolLoadJob? _job;
    private Action? _startCallback;
    private Action? _completeCallback;

    public delegate void PoolLoaderDelegate(KilnPoolLoaderSystem aLoader);

    public delegate void PoolLoaderProgressDelegate(KilnPoolLoaderSystem aLoader, float aProgress);

    public event PoolLoaderDelegate? EventStart;

    public event PoolLoaderDelegate? EventComplete;

    public event PoolLoaderProgressDelegate? EventProcess;

    public KilnPoolLoaderSystem AddPreset(string aPath) => AddPresets(aPath);

    public KilnPoolLoaderSystem AddPresets(params string[] aPaths)
    {
        foreach (var path in aPaths)
        {
            var preset = Assets.Find<KilnPoolPreset>(path);
            // The assertion logs and carries on, so a path that finds nothing is skipped and the
            // remaining ones are still loaded.
            A.Assert(preset is null, $"Can't load `{path}` pool asset!", Sender);
            if (preset is not null)
            {
                pools.Add(preset);
            }
        }

        return this;
    }

    public KilnPoolLoaderSystem OnStart(Action aCallback)
    {
        _startCallback = aCallback;
        return this;
    }

    public KilnPoolLoaderSystem OnComplete(Action aCallback)
    {
        _completeCallback = aCallback;
        return this;
    }

    public KilnPoolLoaderSystem StartLoading()
    {
        if (_job is not null)
        {
            A.Warning("Already started!", Sender);
            return this;
        }

        // An empty list is only logged; the job is created and the system registered all the same.
        A.Assert(pools.Count == 0, "Nothig for loading!", Sender);
        // The job is set before the start signals, so a handler that calls StartLoading again gets
        // the warning and not a second job.
        _job = new PoolLoadJob(pools, Sender);
        EventStart?.Invoke(this);
        OneShot.Fire(ref _startCallback);
        KilnEngine.Add(this);
        return this;
    }

    public void Execute()
    {
        if (_job is not { } job)
        {
            return;
        }

        // The last batch, its progress report and the completion signals all fall within the same
        // call.
        job.MakeBatch(countPerStep);
        EventProcess?.Invoke(this, job.Progress);
        if (job.IsDone)
        {
            _job = null;
            EventComplete?.Invoke(this);
            OneShot.Fire(ref _completeCallback);
            KilnEngine.Remove(this);
        }
    }

    public void AddedToEngine() { }

    public void RemovedFromEngine() { }
}
