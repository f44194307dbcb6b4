/*
 * Strikes each target at every attack and lets the presence of targets decide whether the saw
 * heats or cools. HeatingWeapon reads IsShooting on each update, and at 3 a second the heat climbs
 * from 0.02 to 1 in about 0.33 seconds.
 */
using Vexmoor;

namespace Halvorn;

/// <summary>Adds its damage to the player's own blow, and deals that to everything in its cone at once.</summary>
public sealed class ChainsawWeapon() : HeatingWeapon(aHeating: 3f, aCooling: 3f, aLeastHeat: 0.02f, aMostHeat: 1f)
{
    private const float SparkHeight = 0.25f;

    public VfxPreset hitFx;
    public SoundPreset killSfx;

    public override void InitializeEquippedWeapon(
        ScriptableWeapon aWeaponData, PlayerController aPlayerController, EyeDetector aDetector)
    {
        // The base call sets Player, which the next line uses, so it has to come first.
        base.InitializeEquippedWeapon(aWeaponData, aPlayerController, aDetector);
        Player.AdditionalDamage = aWeaponData.weaponDamage;
        weaponSound.Play();
    }

    public override void WeaponAttack()
    {
        var targets = GetTargets();
        // Holds until the next attack, so heat follows the targets at the weapon's cadence.
        IsShooting = targets.Count > 0;
        for (var i = 0; i < targets.Count; i++)
        {
            Player.Attack(targets[i]);
            if (targets[i].Get<EnemyController>() is not null)
            {
                hitFx.MakeVfx(Player.Transform.Position + Vector3.Up * SparkHeight, Player.Transform.Rotation);
                killSfx.MakeSound(Transform.Position);
            }
        }
    }
}
