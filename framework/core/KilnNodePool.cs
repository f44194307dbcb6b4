namespace Kilnworks;

/// <summary>Spare nodes, which keep their old components until they are used again.</summary>
public sealed class KilnNodePool<T> where T : new()
{
    private readonly Stack<T> _nodes = new();

    public T Get() => _nodes.TryPop(out var node) ? node : new T();

    public void Add(T aNode) => _nodes.Push(aNode);
}
