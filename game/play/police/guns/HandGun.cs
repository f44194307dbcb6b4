namespace Halvorn;

/// <summary>What the bots' guns share. They fire from where the holder stands, the way it faces.</summary>
public abstract class HandGun : Component, IWeapon
{
    public Template projectilePref;
    public Body rigidbodyComponent;
    public Transform shootPoint;
    public ParticleEmitter vfxSystem;

    private Transform _holder;

    public void Shoot(float aDamage)
    {
        if (Harm.IsAllowedForEnemies && Fire(aDamage))
        {
            vfxSystem.Play();
            Require<SoundSource>().Play();
        }
    }

    // Out of the hand first, or the tumbling ragdoll would drag it along.
    public void Drop()
    {
        Transform.SetParent(_holder);
        Get<Collider>()?.Enabled = true;
        rigidbodyComponent.IsKinematic = false;
    }

    public void PickUp(Transform aHolder) => _holder = aHolder;

    public abstract WeaponInfo GetInfo();

    /// <summary>Returns whether the whole shot came off.</summary>
    protected abstract bool Fire(float aDamage);

    /// <summary>Returns false if the pool has no bullet.</summary>
    protected bool FireBullet(float aDamage, float aYaw)
    {
        var bullet = KilnPool.Get<ProjectileController>(projectilePref.Name);
        bullet?.SetDamage(aDamage);
        bullet?.ShotWithForward(_holder.Position, Rotations.Yaw(aYaw).Rotate(_holder.Forward.Flat));
        return bullet is not null;
    }
}
