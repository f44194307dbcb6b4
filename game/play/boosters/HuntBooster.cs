/*
 * Sets the player's speed multiplier and chooses its animation clips by whether a weapon is picked
 * at that moment.
 */
namespace Halvorn;

/// <summary>Doubles the monster's speed, and gives it a gait to match.</summary>
public sealed class HuntBooster : Booster
{
    private const float SpeedMultiplier = 2f;

    public float amount;
    public ClipOverrides animatorOverride;
    public ClipOverrides weaponAnimatorOverride;

    public override void ApplyBooster()
    {
        Player.playerAnim.Overrides = WeaponManager.Required.isPicked ? weaponAnimatorOverride : animatorOverride;
        Player.moveSpeedMultiplier = SpeedMultiplier;
        A.Log(FormattableString.Invariant($"SPEED BOOSTER: {amount}"));
    }

    /// <summary>
    /// The multiplier is assigned, so a repeated call leaves it at 2, not 4.
    /// </summary>
    public override void RestoreBooster() => ApplyBooster();
}
