/*
 * Takes a bullet from the pool by the template's name and aims it at the shooter's own height, so
 * it flies level; without a bullet, nothing is fired.
 */
namespace Halvorn;

/// <summary>Fires one level bullet.</summary>
public sealed class RangedAttack : EnemyAttack
{
    public Template projectilePref;

    protected override void Strike(Transform aPlayer)
    {
        Log.Info($"SHOOT: {aPlayer.Name}");
        if (KilnPool.Get<ProjectileController>(projectilePref.Name) is { } bullet)
        {
            bullet.SetDamage(Damage);
            bullet.Shot(Transform.Position, aPlayer.Position with { Y = Transform.Position.Y });
        }
    }
}
