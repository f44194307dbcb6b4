/*
 * Holds a shell still where Drop puts it, then releases it on its next update with the stored
 * velocity and a random spin. The base class counts its age from Launch and returns it to the pool
 * after 5 seconds, or sooner if its level is destroyed.
 */
namespace Halvorn;

/// <summary>A spent shell that tumbles from a shotgun.</summary>
public sealed class BulletCartridge : LevelBoundPoolable
{
    private const float MostSpin = 10f;

    private Body _body;
    private Vector3? _pendingVelocity;

    protected override float Lifetime => 5f;

    public void Drop(Vector3 aPosition, Vector3 aForceDirection)
    {
        Launch();
        (_pendingVelocity, _body.IsKinematic) = (aForceDirection, true);
        (Transform.Position, Transform.Rotation) = (aPosition, Rotations.Euler(90f, 0f, 0f));
    }

    protected override void OnCreate() => _body = Require<Body>();

    protected override void OnUpdate()
    {
        // Clearing the pending velocity makes the push happen once per Drop.
        if (_pendingVelocity is { } velocity)
        {
            (_pendingVelocity, _body.IsKinematic) = (null, false);
            _body.Velocity += velocity;
            _body.Spin += new Vector3(Spin(), Spin(), Spin());
        }

        base.OnUpdate();

        static float Spin() => Rng.Range(-MostSpin, MostSpin);
    }
}
