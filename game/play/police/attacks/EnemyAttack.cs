namespace Halvorn;

/// <summary>How a guard hurts the player. Nothing is done once the level is won.</summary>
public abstract class EnemyAttack : Component
{
    private const float DefaultDamage = 5f;

    /// <summary>Whether the police may still do harm.</summary>
    public static bool IsAllowed => GameManager.Required.CheckState() != StateEnum.FinishState;

    protected float Damage => Get<EnemyStatsProvider>()?.GetStats().damage ?? DefaultDamage;

    public void Engage(Transform aPlayer)
    {
        if (IsAllowed)
        {
            Strike(aPlayer);
        }
    }

    protected abstract void Strike(Transform aPlayer);
}
