namespace Halvorn.Platform;

/// <summary>
/// A recipe for a scene. The children that its builder gives the root are the scene's top objects, and their hooks
/// run in hierarchy order.
/// </summary>
public sealed record SceneTemplate(string Name, Action<SceneObject> Build)
{
    /// <summary>Makes ahead, on a worker thread, the heavy parts that the builder would make on the spot. It touches no scene.</summary>
    public Action? Prepare { get; init; }
}
