/*
 * Steps each prop and its Shatter with the same frame time, then removes the entities whose prop
 * is no longer alive. AddedToEngine has to run before Execute, which relies on the list fetched
 * there.
 */
namespace Halvorn;

/// <summary>Times the pieces of broken props, and retires the props afterwards.</summary>
public sealed class DestructablePropSystem : ISystem, IExecuteSystem
{
    private KilnNodeList<DestructablePropNode>? _props;

    public void AddedToEngine() => _props = KilnEngine.GetNodes<DestructablePropNode>();

    public void RemovedFromEngine() => _props = null;

    public void Execute()
    {
        var delta = Clock.Delta;
        // Backwards, so that a node leaving the list on removal does not shift those still to be
        // visited.
        for (var i = _props!.Count - 1; i >= 0; i--)
        {
            var node = _props[i];
            node.DestructableProp.CustomUpdate(delta);
            node.Shatter.CustomUpdate(delta);
            if (!node.DestructableProp.IsAlive)
            {
                KilnEngine.RemoveEntity(node.Entity);
            }
        }
    }
}
