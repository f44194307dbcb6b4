namespace Halvorn;

/// <summary>How a guard hurts the player. Nothing is done while the level is not in play.</summary>
public abstract class EnemyAttack : Component
{
    private const float DefaultDamage = 5f;

    protected float Damage => Get<EnemyStatsProvider>()?.GetStats().damage ?? DefaultDamage;

    public void Engage(Transform aPlayer)
    {
        if (Harm.IsAllowed)
        {
            Strike(aPlayer);
        }
    }

    protected abstract void Strike(Transform aPlayer);
}
