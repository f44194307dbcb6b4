/*
 * Keeps the node list in step with the entities it is told about. EntityAdded takes a node from
 * the pool, fills it by reflection and lists it; EntityRemoved undoes this and gives the node
 * back. The _entities map ties an entity to its one node, so repeating either call changes
 * nothing.
 */
using System.Reflection;

namespace Kilnworks;

/// <summary>Keeps one node for each entity that carries all the components of the node type.</summary>
public sealed class KilnFamily<T>(KilnNodePool<T>? aPool = null) : IFamily<T> where T : KilnNode, new()
{
    private readonly Dictionary<KilnEntity, T> _entities = [];
    private readonly KilnNodePool<T> _pool = aPool ?? new();

    /// <summary>
    /// Inherited properties count: KilnNode&lt;T1, T2&gt; yields the keys KilnEntity, T1 and T2, so
    /// the entity is looked up like any component. ToDictionary throws if two properties share a
    /// type.
    /// </summary>
    private readonly Dictionary<Type, PropertyInfo> _components = typeof(T)
        .GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .ToDictionary(static aProperty => aProperty.PropertyType);

    public KilnNodeList<T> Nodes { get; } = new();

    public void ComponentAdded(KilnEntity aEntity, Type aComponentType) => EntityAdded(aEntity);

    public void ComponentRemoved(KilnEntity aEntity, Type aComponentType)
    {
        // The second test catches a component that was matched by its base class or an interface.
        if (_components.ContainsKey(aComponentType) || !Matches(aEntity))
        {
            EntityRemoved(aEntity);
        }
    }

    public void EntityAdded(KilnEntity aEntity)
    {
        if (_entities.ContainsKey(aEntity) || !Matches(aEntity))
        {
            return;
        }

        var node = _entities[aEntity] = _pool.Get();
        foreach (var (type, property) in _components)
        {
            property.SetValue(node, aEntity.Get(type));
        }

        // Comes after the loop because EventNodeAdded hands the node to listeners, and a pooled
        // node may hold another entity's components until then.
        Nodes.Add(node);
    }

    public void EntityRemoved(KilnEntity aEntity)
    {
        if (_entities.Remove(aEntity, out var node))
        {
            Nodes.Remove(node);
            _pool.Add(node);
        }
    }

    private bool Matches(KilnEntity aEntity)
    {
        foreach (var type in _components.Keys)
        {
            if (!aEntity.Has(type))
            {
                return false;
            }
        }

        return true;
    }
}
