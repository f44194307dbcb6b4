/*
 * Registers pools and hands out their instances by name. Add makes a holder object and a
 * KilnPoolContainer that fills it with the initial instances at once. The Get overloads all narrow
 * down to the one that takes only a string, which finds the container by GetContainer and takes an
 * instance from it. The list of pools and the chosen parent sit in one Registry obtained from
 * Engine, and a pool must be added before it is asked for.
 */
namespace Kilnworks;

/// <summary>The run's pools, each addressed by the name of its template. They live in the boot scene.</summary>
public static class KilnPool
{
    private const string Sender = nameof(KilnPool);

    private static Registry State => Engine.State<Registry>();

    /// <summary>
    /// Affects only pools added afterwards; holders already made stay where they are.
    /// </summary>
    public static void SetParent(Transform? aParent) => State.Parent = aParent;

    public static void Add(KilnPoolPreset.Item aItem)
    {
        // Assert only logs, so the return is what keeps a missing prefab from being used below.
        if (aItem?.prefab is null)
        {
            A.Assert(true, "Can't make a pool without a prefab!", Sender);
            return;
        }

        // The holder must exist first, because the container's constructor instantiates into it.
        // Without a usable parent it goes under the boot scene's root.
        var holder = SceneObject.Create(aItem.prefab.Name, State.Parent.IfAlive() ?? Scenes.Boot.Root.Transform);
        State.Containers.Add(new KilnPoolContainer(aItem, holder.Transform));
    }

    /// <summary>An active instance; null when the pool is spent or, with a warning, when there is no such pool.</summary>
    public static SceneObject? Get(string aName)
    {
        var container = GetContainer(aName);
        if (container is null)
        {
            A.Editor.Warning($"Can't find the `{aName}` in the pool!", Sender);
        }

        return container?.Get()?.Owner;
    }

    /// <summary>The instance is moved after it has been activated.</summary>
    public static SceneObject? Get(string aName, Vector3 aPosition)
    {
        var instance = Get(aName);
        instance?.Transform.Position = aPosition;
        return instance;
    }

    /// <summary>
    /// When there is no instance, both assignments are skipped and null is passed on.
    /// </summary>
    public static SceneObject? Get(string aName, Vector3 aPosition, Quaternion aRotation)
    {
        var instance = Get(aName, aPosition);
        instance?.Transform.Rotation = aRotation;
        return instance;
    }

    /// <summary>
    /// Null means no such pool, a spent pool or an instance without the component.
    /// </summary>
    public static T? Get<T>(string aName) where T : class => Get(aName)?.Get<T>();

    public static T? Get<T>(string aName, Vector3 aPosition) where T : class => Get(aName, aPosition)?.Get<T>();

    public static T? Get<T>(string aName, Vector3 aPosition, Quaternion aRotation) where T : class =>
        Get(aName, aPosition, aRotation)?.Get<T>();

    /// <summary>
    /// The enum member must be spelt exactly as the template is named, since names are compared as
    /// case-sensitive text.
    /// </summary>
    public static SceneObject? Get(Enum aName) => Get(aName.ToString());

    public static SceneObject? Get(Enum aName, Vector3 aPosition) => Get(aName.ToString(), aPosition);

    public static SceneObject? Get(Enum aName, Vector3 aPosition, Quaternion aRotation) =>
        Get(aName.ToString(), aPosition, aRotation);

    public static T? Get<T>(Enum aName) where T : class => Get<T>(aName.ToString());

    public static T? Get<T>(Enum aName, Vector3 aPosition) where T : class => Get<T>(aName.ToString(), aPosition);

    public static T? Get<T>(Enum aName, Vector3 aPosition, Quaternion aRotation) where T : class =>
        Get<T>(aName.ToString(), aPosition, aRotation);

    /// <summary>
    /// Scans in order of adding and the first match wins, so of two pools with one name the earlier
    /// is found.
    /// </summary>
    public static KilnPoolContainer? GetContainer(string aName)
    {
        foreach (var container in State.Containers)
        {
            if (container.name == aName)
            {
                return container;
            }
        }

        return null;
    }

    /// <summary>
    /// The array is a snapshot; pools added later do not appear in it.
    /// </summary>
    public static string[] GetPoolNames() => [.. State.Containers.Select(static aPool => aPool.name)];

    /// <summary>The pools whose instances carry the component.</summary>
    public static string[] GetPoolNames<T>() where T : class =>
        [.. State.Containers.Where(static aPool => aPool.Has<T>()).Select(static aPool => aPool.name)];

    public static void DebugInfo()
    {
        // GrowCount includes the initial instances: a pool that began with 10 and made 2 more
        // reports 12. A pool that has created none is left out.
        foreach (var container in State.Containers.Where(static aPool => aPool.GrowCount > 0))
        {
            A.LogForce($"Pool `{container.name}` grew by {container.GrowCount}", Sender);
        }
    }

    private sealed class Registry
    {
        public List<KilnPoolContainer> Containers { get; } = [];
        public Transform? Parent { get; set; }
    }
}
