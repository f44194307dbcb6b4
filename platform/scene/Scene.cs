namespace Halvorn.Platform;

/// <summary>A loaded scene.</summary>
public sealed class Scene
{
    internal Scene(string name)
    {
        Name = name;
        Root = new SceneObject(name, this, null, isHeld: true);
    }

    public string Name { get; }

    /// <summary>The hidden parent of the scene's top objects. It never moves.</summary>
    public SceneObject Root { get; }
}
