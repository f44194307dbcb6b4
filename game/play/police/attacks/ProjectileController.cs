/*
 * Flies a pooled bullet straight along its forward direction until it touches the player or a
 * wall, or the base class ends its flight. The shooter calls SetDamage before Shot, because a
 * pooled bullet keeps its last damage.
 */
namespace Halvorn;

/// <summary>A police bullet. Its origin travels at the shooter's feet; its collider and its looks ride at body height.</summary>
public sealed class ProjectileController : LevelBoundPoolable
{
    public float aliveTime = 7f;
    public float projectileSpeed = 10f;
    public VfxPreset hitVfx;
    public SoundPreset? hitSfx;

    private float _damage;

    protected override float Lifetime => aliveTime;

    public void SetDamage(float aDamage) => _damage = MathF.Max(0f, aDamage);

    public void Shot(Vector3 aPosition, Vector3 aLookAt) => ShotWithForward(aPosition, aLookAt - aPosition);

    public void ShotWithForward(Vector3 aPosition, Vector3 aForward)
    {
        Launch();
        (Transform.Position, Transform.Rotation) = (aPosition, Rotations.Look(aForward));
    }

    protected override void OnPhysicsStep() => Transform.Position += Transform.Forward * (Clock.PhysicsStep * projectileSpeed);

    protected override void OnTriggerEnter(Collider aOther)
    {
        if (aOther.Owner.Tag != "Player" && aOther.Layer != DestructableProp.WallLayer)
        {
            return;
        }

        // When harm is not allowed, the bullet still shows its hit and goes back to the pool, but
        // takes no health.
        if (Harm.IsAllowedForEnemies)
        {
            aOther.Get<HpSystem>()?.TakeDamage(_damage);
        }

        // The origin is at foot height, so the effect is placed at the collider's centre instead.
        hitVfx.MakeVfx(Transform.ToWorld(Require<Collider>().Center), Quaternion.Identity);
        ReturnToPool();
    }
}
