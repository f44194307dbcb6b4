/*
 * Passes a bot's poses to the animator and the gun holder together, and hands callbacks on to the
 * animation events. Each of the four weapon poses sets the holder first and then fires the
 * animator, so callers need not set the grip themselves.
 */
namespace Halvorn;

/// <summary>Drives a bot's animator, and keeps its grip on the gun in step.</summary>
public sealed class EnemyAnimator : Component, IEnemyAnimator
{
    public Animator animatorComponent;
    public EnemyAnimationEvents animationEvents;

    private IGunHolder _gunHolder;

    public float Speed { get => animatorComponent.ValueOf("Speed"); set => animatorComponent.Set("Speed", value); }

    public void GetHit() => animatorComponent.Fire("GetHit");

    /// <summary>
    /// This is a lasting value, so it must be set back to false when the bot stands; the weapon
    /// poses are fired once per call.
    /// </summary>
    public void SetMoving(bool aIsMoving) => animatorComponent.Set("IsMoving", aIsMoving);

    public void Reload()
    {
        _gunHolder.Reloading();
        animatorComponent.Fire("IsReloading");
    }

    public void HoldingWeapon()
    {
        _gunHolder.Holding();
        animatorComponent.Fire("IsHolding");
    }

    public void Shoot()
    {
        _gunHolder.Shooting();
        animatorComponent.Fire("IsShooting");
    }

    public void Targeting()
    {
        _gunHolder.Targeting();
        animatorComponent.Fire("IsTargeting");
    }

    public void SetActiveGunPoint(bool aIsActive) => _gunHolder.SetActive(aIsActive);

    public void OnReloadAnimationComplete(Action aCallback) => animationEvents.OnReloadComplete(aCallback);

    public void OnShoot(Action aCallback) => animationEvents.OnShoot(aCallback);

    public void OnShootEnd(Action aCallback) => animationEvents.OnShootEnd(aCallback);

    protected override void OnCreate() => _gunHolder = Require<IGunHolder>();
}
