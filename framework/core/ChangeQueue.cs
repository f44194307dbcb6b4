namespace Kilnworks;

/// <summary>A re-entrant lock that keeps the changes asked for while it is held, and replays them on release.</summary>
internal sealed class ChangeQueue<T>(Action<T> aAdd, Action<T> aRemove)
{
    private readonly Queue<(T Item, PendingChange Change)> _pending = new();
    private int _lockCount;

    public bool IsLocked => _lockCount > 0;

    public void Lock() => _lockCount++;

    public void Unlock()
    {
        _lockCount = Math.Max(0, _lockCount - 1);
        while (!IsLocked && _pending.TryDequeue(out var entry))
        {
            (entry.Change == PendingChange.Add ? aAdd : aRemove)(entry.Item);
        }
    }

    /// <summary>Queues the change if the lock is held; otherwise the caller is to make it at once.</summary>
    public bool TryDefer(T aItem, PendingChange aChange)
    {
        if (IsLocked)
        {
            _pending.Enqueue((aItem, aChange));
        }

        return IsLocked;
    }

    public void Clear() => _pending.Clear();
}
