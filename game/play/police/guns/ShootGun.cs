/*
 * Sends its pellets through HandGun.FireBullet and then throws a shell from the pool; the result
 * of Fire decides whether Shoot plays the effects.
 */
namespace Halvorn;

/// <summary>A shotgun: a fan of pellets that share the damage, and a spent shell.</summary>
public sealed class ShootGun : HandGun
{
    /// <summary>
    /// Tied to the pellet count: 4 × 0.25 makes the whole damage, so change both together.
    /// </summary>
    private const float PelletShare = 0.25f;
    private const float FirstPelletYaw = -15f;
    private const float PelletSpacing = 10f;
    private const float ShellSpeed = 3f;

    private static readonly WeaponInfo Info = new(distance: 3f, bulletsPerShoot: 4, reloadingTime: 3f);

    public Template bulletDropPref;
    public Transform bulletDropPoint;

    public override WeaponInfo GetInfo() => Info;

    protected override bool Fire(float aDamage)
    {
        for (var i = 0; i < Info.bulletsPerShoot; i++)
        {
            // The yaws run -15, -5, 5 and 15, evenly about the holder's facing.
            if (!FireBullet(aDamage * PelletShare, FirstPelletYaw + PelletSpacing * i))
            {
                // Pellets already fired keep flying, but no shell drops and Shoot plays no
                // effects.
                return false;
            }
        }

        KilnPool.Get<BulletCartridge>(bulletDropPref.Name)?.Drop(bulletDropPoint.Position, bulletDropPoint.Forward * ShellSpeed);
        return true;
    }
}
