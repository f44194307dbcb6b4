namespace Kilnworks;

/// <summary>The nodes of one type, oldest first. Walk it backward if the walk may unregister entities.</summary>
public sealed class KilnNodeList<T> where T : KilnNode
{
    private readonly List<T> _nodes = [];
    private readonly ChangeQueue<T> _changes;

    public KilnNodeList() => _changes = new(Add, Remove);

    public delegate void NodeChangeDelegate(T aNode);

    /// <summary>Raised before the node is in the list.</summary>
    public event NodeChangeDelegate? EventNodeAdded;

    /// <summary>Raised while the node is still in the list.</summary>
    public event NodeChangeDelegate? EventNodeRemoved;

    public int Count => _nodes.Count;
    public bool IsLocked => _changes.IsLocked;

    public T this[int aIndex] => _nodes[aIndex];

    public void Add(T aNode)
    {
        if (!_changes.TryDefer(aNode, PendingChange.Add))
        {
            EventNodeAdded?.Invoke(aNode);
            _nodes.Add(aNode);
        }
    }

    public void Remove(T aNode)
    {
        if (!_changes.TryDefer(aNode, PendingChange.Remove))
        {
            EventNodeRemoved?.Invoke(aNode);
            _nodes.Remove(aNode);
        }
    }

    public void Lock() => _changes.Lock();

    public void Unlock() => _changes.Unlock();
}
