namespace Halvorn.Platform;

/// <summary>A recipe for an object tree. Its builder wires the whole tree before any hook runs.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Builds an instance under the parent, or else at the top of the content scene.</summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        var instance = Build(parent);
        instance.Release();
        return instance;
    }

    /// <summary>Builds an instance that stands at a place in the world by the time its hooks run.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var instance = Build(parent);
        (instance.Transform.Position, instance.Transform.Rotation) = (position, rotation);
        instance.Release();
        return instance;
    }

    public override string ToString() => Name;

    private SceneObject Build(Transform? parent)
    {
        parent ??= Scenes.Current.Root.Transform;
        var instance = new SceneObject(Name, parent.Owner.Scene, parent, isHeld: true);
        build(instance);
        return instance;
    }
}
