namespace Halvorn;

/// <summary>Stands where its target stands, facing along the target's up axis.</summary>
public sealed class CopyPositionRotation : Component
{
    public Transform targetTransform;

    protected override void OnUpdate()
    {
        if (targetTransform.IsAlive())
        {
            Transform.Position = targetTransform.Position;
            Transform.Rotation = Rotations.Look(targetTransform.Up);
        }
    }
}
