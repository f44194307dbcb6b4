/*
 * Copies the pose in exactly one of two hooks: the physics step if useFixedUpdate is set,
 * otherwise the frame update. CopyIf skips the copy unless both transforms are alive.
 */
namespace Halvorn;

/// <summary>Gives <see cref="origin"/> the world pose of <see cref="target"/>.</summary>
public sealed class PosRotCopier : Component
{
    public Transform target;
    public Transform origin;
    public bool useFixedUpdate;

    protected override void OnUpdate() => CopyIf(!useFixedUpdate);

    protected override void OnPhysicsStep() => CopyIf(useFixedUpdate);

    private void CopyIf(bool aIsDue)
    {
        if (aIsDue && target.IsAlive() && origin.IsAlive())
        {
            origin.Rotation = target.Rotation;
            origin.Position = target.Position;
        }
    }
}
