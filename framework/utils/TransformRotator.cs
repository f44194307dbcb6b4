namespace Halvorn;

/// <summary>Spins its object about an axis of the object's own.</summary>
public sealed class TransformRotator : Component
{
    public Vector3 axis;

    /// <summary>Degrees per second.</summary>
    public float speed;

    protected override void OnUpdate() =>
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Rotations.Around(axis, speed * Clock.Delta));
}
