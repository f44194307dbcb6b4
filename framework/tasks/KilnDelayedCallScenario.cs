namespace Kilnworks;

/// <summary>Counts down all pending calls. Those that come due in one frame run newest first.</summary>
public sealed class KilnDelayedCallScenario : KilnScenario
{
    private readonly List<DelayedCall> _calls = [];
    private readonly ChangeQueue<DelayedCall> _changes;

    public KilnDelayedCallScenario() : base("Delayed Call Scenario") => _changes = new(Add, Remove);

    public void Add(DelayedCall aCall)
    {
        if (!_changes.TryDefer(aCall, PendingChange.Add))
        {
            _calls.Add(aCall);
        }
    }

    public void Remove(DelayedCall aCall)
    {
        if (!_changes.TryDefer(aCall, PendingChange.Remove))
        {
            _calls.Remove(aCall);
        }
    }

    public void Clear()
    {
        _calls.Clear();
        _changes.Clear();
    }

    /// <summary>Holds back changes to the calls; the scenario's systems have a lock of their own.</summary>
    public new void Lock() => _changes.Lock();

    public new void Unlock() => _changes.Unlock();

    public override void RemovedFromEngine() => Clear();

    public override void Execute()
    {
        base.Execute();
        Lock();
        var delta = Clock.Delta;

        // An action may empty the list through Clear.
        for (var i = _calls.Count - 1; i >= 0 && i < _calls.Count; i--)
        {
            if (_calls[i].Update(delta) && i < _calls.Count)
            {
                _calls.RemoveAt(i);
            }
        }

        Unlock();
    }
}
