namespace Halvorn.Content;

/// <summary>A door as it was built: shut, with its trigger on the root.</summary>
public sealed record SlidingDoor(SceneObject Root, DoorLeaf Left, DoorLeaf Right);
