namespace Halvorn;

/// <summary>How a guard hurts the player. Nothing is done once the level is won.</summary>
public abstract class EnemyAttack : Component
{
    private const float DefaultDamage = 5f;

    protected float Damage => Get<EnemyStatsProvider>()?.GetStats().damage ?? DefaultDamage;

    public void Engage(Transform aPlayer)
    {
        if (Harm.IsAllowedForEnemies)
        {
            Strike(aPlayer);
        }
    }

    protected abstract void Strike(Transform aPlayer);
}
