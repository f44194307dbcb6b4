/*
 * Carries one round forward at each physics step until it hurts something or its time runs out.
 * The weapon calls InitializeProjectile right after creating it, to set direction, damage and
 * shooter. A collider counts only if its layer is listed and it has an IInteractable; otherwise
 * the round flies through.
 */
namespace Halvorn;

/// <summary>A round that flies straight on until it meets something that it can hurt.</summary>
public sealed class MinigunProjectile : Component
{
    private const float LifeSeconds = 3f;
    private const float HitFxSeconds = 3f;

    public float projectileDamage = 1f;
    public float projectileSpeed = 100f;
    public Template? hitFx;

    private PlayerController? _playerController;
    private LayerMask _victims;
    private bool _isSpent;

    public void InitializeProjectile(Transform aTarget, float aDamage, PlayerController aPlayerController)
    {
        Transform.LookAt(WeaponBase.AimPoint(aTarget));
        (projectileDamage, _playerController) = (aDamage, aPlayerController);
    }

    protected override void OnCreate()
    {
        _victims = LayerMask.Of("DestructableProp", "Enemy", "Wall");
        // At the default speed of 100 this ends the flight after about 300 units.
        After(LifeSeconds, Owner.Destroy);
    }

    protected override void OnPhysicsStep() => Transform.Position += Transform.Forward * (projectileSpeed * Clock.PhysicsStep);

    protected override void OnTriggerEnter(Collider aOther)
    {
        // One step may carry the round through several things, and the shooter may have been swapped meanwhile.
        var shooter = _playerController.IfAlive() ?? GameManager.Required.PlayerController.IfAlive();
        if (_isSpent || shooter is null || !_victims.Contains(aOther.Owner.Layer)
            || aOther.Get<IInteractable>() is not { } victim)
        {
            return;
        }

        _isSpent = true;
        // Taken before Interact, so the point does not depend on what the hit does to the victim.
        var impact = aOther.ClosestPoint(Transform.Position);
        victim.Interact(shooter.Transform, projectileDamage);
        hitFx?.Instantiate(impact, Quaternion.Identity).Destroy(HitFxSeconds);
        Owner.Destroy();
    }
}
