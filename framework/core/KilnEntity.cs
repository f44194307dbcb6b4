/*
 * Finds, adds and removes components on the owning object and tells listeners what changed. Add
 * and Remove change the state first and raise their event last, so a handler that calls Has or Get
 * sees the entity as it now is. For that, Remove records the component in _removed before
 * destroying it, and Get, on which both Has methods rest, skips what is recorded there.
 * SetRegistered likewise sets its flag before it raises the matching event.
 */
namespace Kilnworks;

/// <summary>Lets its object be registered with the engine, so that systems find it in their node lists.</summary>
public class KilnEntity : Component
{
    // A removed component lingers until the end of the frame, and must not be matched again meanwhile.
    private List<Component>? _removed;

    public delegate void ComponentChangeDelegate(KilnEntity aEntity, Type aComponentType);

    public delegate void EntityDelegate(KilnEntity aEntity);

    public event ComponentChangeDelegate? EventComponentAdded;

    public event ComponentChangeDelegate? EventComponentRemoved;

    public event EntityDelegate? EventEntityAddedToEngine;

    public event EntityDelegate? EventEntityRemovedFromEngine;

    public bool IsAddedToEngine { get; set; }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    public bool Has(Type aType) => Get(aType) is not null;

    public bool Has<T>() => Has(typeof(T));

    public Component? Get(Type aType)
    {
        for (var i = 0; i < Owner.Components.Count; i++)
        {
            var component = Owner.Components[i];
            // Derived classes and implementers of an interface match too, and the first hit in the
            // owner's order wins. While _removed is null, the last test reads null != true and
            // holds nothing back.
            if (aType.IsInstanceOfType(component) && !component.IsDestroyed && _removed?.Contains(component) != true)
            {
                return component;
            }
        }

        return null;
    }

    public T Add<T>() where T : Component, new()
    {
        var component = Owner.Add<T>();
        EventComponentAdded?.Invoke(this, typeof(T));
        return component;
    }

    public void Remove<T>() where T : Component
    {
        if (Get(typeof(T)) is { } component)
        {
            Remove(component);
        }
    }

    public void Remove(Component aComponent)
    {
        (_removed ??= []).RemoveAll(static aOld => aOld.IsDestroyed);
        _removed.Add(aComponent);
        DestroyComponent(aComponent);
        // Carries the runtime type, which after Remove<T> may be a class derived from T, whereas
        // Add reports T itself.
        EventComponentRemoved?.Invoke(this, aComponent.GetType());
    }

    internal void SetRegistered(bool aIsRegistered)
    {
        IsAddedToEngine = aIsRegistered;
        (aIsRegistered ? EventEntityAddedToEngine : EventEntityRemovedFromEngine)?.Invoke(this);
    }

    protected virtual void DestroyComponent(Component aComponent) => aComponent.Remove();
}
