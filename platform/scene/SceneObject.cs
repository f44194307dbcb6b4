namespace Halvorn.Platform;

/// <summary>A named thing in a scene: a place in the hierarchy, and the components that make it act.</summary>
public sealed class SceneObject : IDestroyable
{
    private readonly List<Component> _components = [];
    private bool _active = true;
    private bool _isDoomed;

    // Keeps a tree inactive while it is built or torn down, whatever its own flag says.
    private bool _isHeld;

    internal SceneObject(string name, Scene scene, Transform? parent, bool isHeld = false)
    {
        Name = name;
        Scene = scene;
        _isHeld = isHeld;
        Transform = new Transform(this, parent);
        Layer = parent?.Owner.Layer ?? 0;
        IsInterface = parent?.Owner.IsInterface ?? false;
        IsActiveInScene = ShouldBeActive;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>One of the 32 layers. A new child begins on its parent's.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public Scene Scene { get; private set; }
    public IReadOnlyList<Component> Components => _components;
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this object and all above it are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Whether the object hangs under the interface's root, and so is drawn by it and not in the world.</summary>
    public bool IsInterface { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether this object or one above it will be destroyed at the end of this frame.</summary>
    internal bool IsDoomed => _isDoomed || (Transform.Above?.Owner.IsDoomed ?? false);

    private bool ShouldBeActive => _active && !_isHeld && (Transform.Above?.Owner.IsActiveInScene ?? true);

    /// <summary>An empty object under the parent, or else at the top of the content scene.</summary>
    public static SceneObject Create(string name, Transform? parent = null) => (parent?.Owner ?? Scenes.Current.Root).Child(name);

    public SceneObject Child(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, Scene, Transform);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active object its create and enable hooks run before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        if (IsActiveInScene)
        {
            component.Create();
            component.Refresh();
        }

        return component;
    }

    /// <summary>The first component of a type, base class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component whose absence is a fault in the content.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first match on this object or, in hierarchy order, below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Owner;
            match = includeInactive || child._active ? child.GetInChildren<T>(includeInactive) : null;
        }

        return match;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var matches = new List<T>();
        CollectComponents(matches, includeInactive);
        return matches;
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInParents<T>();

    /// <summary>This object and those below it, in hierarchy order.</summary>
    public List<SceneObject> Tree(bool includeInactive = true)
    {
        var tree = new List<SceneObject>();
        Collect(tree, includeInactive);
        return tree;
    }

    public void SetLayerOfTree(int layer) => Tree().ForEach(each => each.Layer = layer);

    /// <summary>Destroys the object and all below it at the end of the frame. Repeating it is harmless.</summary>
    public void Destroy()
    {
        _isDoomed = true;
        Engine.Current.Lifecycle.Doom(this);
    }

    public void Destroy(float afterSeconds) => Wait.Seconds(afterSeconds).Then(Destroy);

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Owner}/{Name}" : Name;

    /// <summary>Ends the building of a tree, and lets it come to life.</summary>
    internal void Release()
    {
        _isHeld = false;
        RefreshActivity();
    }

    internal void MarkAsInterface() => Tree().ForEach(static each => each.IsInterface = true);

    internal void OnMovedUnder(SceneObject parent)
    {
        if (Scene != parent.Scene || IsInterface != parent.IsInterface)
        {
            foreach (var each in Tree())
            {
                (each.Scene, each.IsInterface) = (parent.Scene, parent.IsInterface);
            }
        }

        RefreshActivity();
    }

    internal void Forget(Component component) => _components.Remove(component);

    internal void Demolish()
    {
        if (IsDestroyed)
        {
            return;
        }

        _isHeld = true;
        RefreshActivity();

        // Hooks may take objects out of the tree, to save them; the rest is gathered again after each stage.
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
        {
            if (component.Transform.IsUnder(Transform))
            {
                component.Demolish();
            }
        }

        MarkDestroyed();
        Transform.Detach();
    }

    // Parents let go of their children, so that a stale reference to one object does not keep its whole level in memory.
    private void MarkDestroyed()
    {
        IsDestroyed = true;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Owner.MarkDestroyed();
        }

        Transform.DropChildren();
    }

    private void Collect(List<SceneObject> tree, bool includeInactive)
    {
        tree.Add(this);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Owner;
            if (includeInactive || child._active)
            {
                child.Collect(tree, includeInactive);
            }
        }
    }

    private void CollectComponents<T>(List<T> matches, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                matches.Add(match);
            }
        }

        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Owner;
            if (includeInactive || child._active)
            {
                child.CollectComponents(matches, includeInactive);
            }
        }
    }

    // The whole tree is marked before any hook runs, so that a create hook can find what comes after it.
    private void RefreshActivity()
    {
        if (ShouldBeActive == IsActiveInScene)
        {
            return;
        }

        var spare = Engine.Current.Lifecycle.SpareLists;
        var changed = spare.TryPop(out var list) ? list : [];
        MarkActivity(changed);
        foreach (var component in changed)
        {
            if (component.Owner.IsActiveInScene)
            {
                component.Create();
            }
            else
            {
                component.StopRoutines();
            }
        }

        changed.ForEach(static component => component.Refresh());
        changed.Clear();
        spare.Push(changed);
    }

    private void MarkActivity(List<Component> changed)
    {
        if (ShouldBeActive == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = !IsActiveInScene;
        changed.AddRange(_components);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Owner.MarkActivity(changed);
        }
    }
}
