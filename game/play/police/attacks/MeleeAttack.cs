/*
 * Takes Damage off the player's HpSystem, if there is one, and shows the hit effect either way.
 */
namespace Halvorn;

/// <summary>Hits at once.</summary>
public sealed class MeleeAttack : EnemyAttack
{
    public VfxPreset hitVfx;

    protected override void Strike(Transform aPlayer)
    {
        aPlayer.Get<HpSystem>()?.TakeDamage(Damage);
        hitVfx.MakeVfx(aPlayer.Position, Quaternion.Identity);
    }
}
