namespace Kilnworks;

/// <summary>One pool: a stack of inactive instances of one template.</summary>
public sealed class KilnPoolContainer
{
    public readonly string name;

    private readonly Stack<KilnPoolable> _spares = new();
    private readonly Template _template;
    private readonly Transform _parent;
    private readonly int _growthLimit;

    public KilnPoolContainer(KilnPoolPreset.Item aItem, Transform aParent)
    {
        (name, _template, _parent) = (aItem.prefab.Name, aItem.prefab, aParent);
        _growthLimit = !aItem.isGrow ? 0 : aItem.isLimitCapacity ? aItem.maxCapacity : int.MaxValue;
        for (var i = 0; i < aItem.initialSize; i++)
        {
            Add(Populate());
        }
    }

    /// <summary>How many instances it has created, the initial ones included.</summary>
    public int GrowCount { get; set; }

    /// <summary>The instance returned last, or else a new one; null when the pool is empty and may not grow.</summary>
    public KilnPoolable? Get()
    {
        var poolable = HasSpare() ? _spares.Pop() : GrowCount < _growthLimit ? Populate() : null;
        poolable?.MarkExtracted();
        return poolable;
    }

    public T? Get<T>() where T : class => Get()?.Get<T>();

    /// <summary>Whether its instances carry the component. An empty pool makes one, even if it may not grow.</summary>
    public bool Has<T>() where T : class
    {
        if (!HasSpare())
        {
            Add(Populate());
        }

        return HasSpare() && _spares.Peek().Get<T>() is not null;
    }

    public void Add(KilnPoolable? aPoolable)
    {
        if (aPoolable is null)
        {
            A.Editor.Warning("Can't add object into pool because it is null!", nameof(KilnPoolContainer));
        }
        else if (!aPoolable.IsInPool)
        {
            aPoolable.MarkReturned();

            // Its user may have hung it in a level, which it must outlive.
            aPoolable.Transform.SetParent(_parent);
            _spares.Push(aPoolable);
        }
    }

    /// <summary>Makes one more instance, which is not yet in the stack.</summary>
    public KilnPoolable? Populate()
    {
        GrowCount++;
        var instance = _template.Instantiate(_parent);
        if (instance.Get<KilnPoolable>() is not { } poolable)
        {
            A.Editor.Warning($"Component `KilnPoolable` not found for the prefab `{name}`.", nameof(KilnPoolContainer));
            instance.Active = false;
            instance.Destroy();
            return null;
        }

        poolable.Pool = this;
        return poolable;
    }

    private bool HasSpare()
    {
        while (_spares.TryPeek(out var top) && top.IsDestroyed)
        {
            _spares.Pop();
        }

        return _spares.Count > 0;
    }
}
