namespace Kilnworks;

// The registry of entities, and the node lists that follow it.
public static partial class KilnEngine
{
    private static List<KilnEntity> Entities => Engine.State<Registry>().Entities;
    private static OrderedDictionary<Type, IFamily> Families => Engine.State<Registry>().Families;

    public static void AddEntity(KilnEntity aEntity)
    {
        TellFamilies(aEntity, null, static (aFamily, aAdded, _) => aFamily.EntityAdded(aAdded));
        aEntity.EventComponentAdded += OnComponentAdded;
        aEntity.EventComponentRemoved += OnComponentRemoved;
        Entities.Add(aEntity);
        aEntity.SetRegistered(true);
    }

    /// <summary>Its nodes leave their lists at once; the object itself is not touched.</summary>
    public static void RemoveEntity(KilnEntity aEntity)
    {
        TellFamilies(aEntity, null, static (aFamily, aRemoved, _) => aFamily.EntityRemoved(aRemoved));
        aEntity.EventComponentAdded -= OnComponentAdded;
        aEntity.EventComponentRemoved -= OnComponentRemoved;
        Entities.Remove(aEntity);
        aEntity.SetRegistered(false);
    }

    /// <summary>Unlike a hierarchy walk, this stops at every object that is not an entity.</summary>
    public static void AddEntity(SceneObject aObject, bool aIncludeChildren)
    {
        if (!aObject.Active || aObject.Get<KilnEntity>() is not { } entity)
        {
            return;
        }

        AddEntity(entity);
        for (var i = 0; aIncludeChildren && i < aObject.Transform.Children.Count; i++)
        {
            AddEntity(aObject.Transform.Children[i], aIncludeChildren);
        }
    }

    public static void AddEntity(Transform aTransform, bool aIncludeChildren) => AddEntity(aTransform.Owner, aIncludeChildren);

    public static void AddEntitiesFromHierarchy(string aName) => WithObject(aName, AddEntitiesFromHierarchy);

    /// <summary>Registers the entities below the parent, depth first, leaving out inactive branches.</summary>
    public static void AddEntitiesFromHierarchy(Transform aParent) =>
        EntitiesBelow(aParent, aIncludeInactive: false).ForEach(AddEntity);

    public static void RemoveEntitiesFromHierarchy(string aName) => WithObject(aName, RemoveEntitiesFromHierarchy);

    /// <summary>Also reaches the entities that were deactivated after they had been registered.</summary>
    public static void RemoveEntitiesFromHierarchy(Transform aParent) =>
        EntitiesBelow(aParent, aIncludeInactive: true).ForEach(RemoveEntity);

    /// <summary>The live list of a node type. It stays the same object, so fetch it once.</summary>
    public static KilnNodeList<T> GetNodes<T>() where T : KilnNode, new()
    {
        if (!Families.TryGetValue(typeof(T), out var family))
        {
            Families[typeof(T)] = family = new KilnFamily<T>();
            Entities.ForEach(family.EntityAdded);
        }

        return ((IFamily<T>)family).Nodes;
    }

    /// <summary>The list is no longer kept up, for any of its users.</summary>
    public static void ReleaseNodes<T>(KilnNodeList<T> aNodes) where T : KilnNode
    {
        if (Families.GetValueOrDefault(typeof(T)) is IFamily<T> family && family.Nodes == aNodes)
        {
            Families.Remove(typeof(T));
        }
    }

    private static void OnComponentAdded(KilnEntity aEntity, Type aType) =>
        TellFamilies(aEntity, aType, static (aFamily, aChanged, aAdded) => aFamily.ComponentAdded(aChanged, aAdded!));

    private static void OnComponentRemoved(KilnEntity aEntity, Type aType) =>
        TellFamilies(aEntity, aType, static (aFamily, aChanged, aGone) => aFamily.ComponentRemoved(aChanged, aGone!));

    // By index, since a listener of one node list may ask for another.
    private static void TellFamilies(KilnEntity aEntity, Type? aType, Action<IFamily, KilnEntity, Type?> aTell)
    {
        var families = Families;
        for (var i = 0; i < families.Count; i++)
        {
            aTell(families.GetAt(i).Value, aEntity, aType);
        }
    }

    private static List<KilnEntity> EntitiesBelow(Transform aParent, bool aIncludeInactive) =>
        aParent.Owner.GetOnlyComponentsInChildren<KilnEntity>(aIncludeInactive);

    private static void WithObject(string aName, Action<Transform> aAction)
    {
        var root = Scenes.Find(aName);
        A.Assert(root is null, $"Can't find `{aName}` object on scene.", "[KilnEngine]");
        if (root is not null)
        {
            aAction(root.Transform);
        }
    }

    private sealed class Registry
    {
        public List<KilnEntity> Entities { get; } = [];
        public OrderedDictionary<Type, IFamily> Families { get; } = [];
    }
}
