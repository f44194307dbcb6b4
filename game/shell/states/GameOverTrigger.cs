namespace Halvorn;

/// <summary>A hazard that hurts the player at every entry.</summary>
public sealed class GameOverTrigger : Component
{
    private const float Damage = 25f;

    protected override void OnTriggerEnter(Collider aOther)
    {
        if (aOther.Owner.Tag == "Player" && aOther.Get<HpSystem>() is { } hp)
        {
            hp.TakeDamage(Damage);
            if (hp.Health <= 0f)
            {
                GameManager.Required.GameOver();
            }
        }
    }
}
