namespace Halvorn.Content;

/// <summary>One half of a sliding door, with the local positions between which it moves.</summary>
public sealed record DoorLeaf(Transform Transform, Vector3 Closed, Vector3 Open);
