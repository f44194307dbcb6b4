/*
 * Asks HandGun for one bullet at yaw zero, so the shot comes off exactly when the pool yields one.
 */
namespace Halvorn;

/// <summary>One bullet, straight ahead.</summary>
public sealed class Pistol : HandGun
{
    private static readonly WeaponInfo Info = new(distance: 3f, bulletsPerShoot: 1, reloadingTime: 0f);

    public override WeaponInfo GetInfo() => Info;

    protected override bool Fire(float aDamage) => FireBullet(aDamage, 0f);
}
