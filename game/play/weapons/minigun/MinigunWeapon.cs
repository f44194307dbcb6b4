/*
 * Turns each attack into a swing of the pivot and then a single round. WeaponAttack picks the
 * target and switches the visuals, and Fire creates the projectile when the aim completes.
 * InitializeEquippedWeapon has to run first, because Fire takes the damage from the data stored
 * there.
 */
using Vexmoor;

namespace Halvorn;

/// <summary>Swings to a random target at every attack and fires one round at it.</summary>
public sealed class MinigunWeapon() : HeatingWeapon(aHeating: 0.5f, aCooling: 0.25f, aLeastHeat: 0f, aMostHeat: 0.5f)
{
    public MinigunVisuals visualController;
    public Transform weaponPivot;

    /// <summary>The layers that block its sight.</summary>
    public LayerMask detectorMask;
    public Template projectilePref;
    public Transform shootingPoint;

    private ScriptableWeapon _currentData;

    public override void InitializeEquippedWeapon(
        ScriptableWeapon aWeaponData, PlayerController aPlayerController, EyeDetector aDetector)
    {
        _currentData = aWeaponData;
        weaponSound.Play();
        aDetector.obstacleMask = detectorMask;
        base.InitializeEquippedWeapon(aWeaponData, aPlayerController, aDetector);
    }

    public override void WeaponAttack()
    {
        var targets = GetTargets();
        IsShooting = targets.Count > 0;
        var target = IsShooting ? Rng.Pick(targets) : null;
        visualController.ShootToggle(IsShooting);
        // This attack's own target is handed on, so a later pick does not change it. With no
        // target the aim still runs, and Fire then does nothing.
        Aim(weaponPivot, target).OnComplete(() => Fire(target));
    }

    private void Fire(Transform? aTarget)
    {
        // Target or player may have died during the swing.
        if (aTarget.IsAlive() && !Player.isDead)
        {
            projectilePref.Instantiate(shootingPoint.Position, Quaternion.Identity).Require<MinigunProjectile>()
                .InitializeProjectile(aTarget, _currentData.weaponDamage, Player);
        }
    }
}
