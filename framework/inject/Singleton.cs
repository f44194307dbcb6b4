namespace Kilnworks;

/// <summary>The base of a manager that others find by its type. It is never created on demand.</summary>
public abstract class Singleton<T> : Component where T : Component
{
    /// <summary>The first active one in the loaded scenes, remembered until it is destroyed.</summary>
    public static T? Instance
    {
        get
        {
            var slot = Engine.State<Slot>();
            return slot.Cached = slot.Cached.IfAlive() ?? Scenes.FindFirst<T>();
        }
    }

    /// <summary>Like <see cref="Instance"/>, for a manager whose absence is a fault in the content.</summary>
    public static T Required =>
        Instance ?? throw new InvalidOperationException($"No {typeof(T).Name} is active in the loaded scenes.");

    private sealed class Slot
    {
        public T? Cached { get; set; }
    }
}
