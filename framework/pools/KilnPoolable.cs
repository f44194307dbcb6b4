namespace Kilnworks;

/// <summary>Ties an instance of a pooled template to its pool.</summary>
public class KilnPoolable : Component
{
    private PoolableDelegate? _extractedCallback;
    private PoolableDelegate? _returnedCallback;

    public delegate void PoolableDelegate();

    /// <summary>Raised just before the object is activated.</summary>
    public event PoolableDelegate? EventExtractedFromPool;

    /// <summary>Raised just before the object is deactivated.</summary>
    public event PoolableDelegate? EventPlacedToPool;

    public KilnPoolContainer? Pool { get; set; }

    internal bool IsInPool { get; private set; }

    /// <summary>Returning an object that is already back does nothing.</summary>
    public KilnPoolable ReturnToPool()
    {
        if (Pool is null)
        {
            A.Warning($"Object `{Name}` is not polled and trying to returning to the pool.", nameof(KilnPoolable));
        }

        Pool?.Add(this);
        return this;
    }

    /// <summary>Runs on the next extraction only.</summary>
    public KilnPoolable OnExtracted(PoolableDelegate aCallback)
    {
        _extractedCallback = aCallback;
        return this;
    }

    /// <summary>Runs on the next return only.</summary>
    public KilnPoolable OnReturned(PoolableDelegate aCallback)
    {
        _returnedCallback = aCallback;
        return this;
    }

    internal void MarkExtracted()
    {
        IsInPool = false;
        _extractedCallback?.Invoke();
        _extractedCallback = null;
        EventExtractedFromPool?.Invoke();
        Owner.Active = true;
    }

    internal void MarkReturned()
    {
        IsInPool = true;
        _returnedCallback?.Invoke();
        _returnedCallback = null;
        EventPlacedToPool?.Invoke();
        Owner.Active = false;
    }

    protected override void OnDestroy() => Pool = null;
}
