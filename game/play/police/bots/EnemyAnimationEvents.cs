/*
 * Keeps one callback for each of three clip events, while OnCreate ties the animator's events to
 * the methods that fire them. A new registration replaces the one still waiting.
 */
namespace Halvorn;

/// <summary>Turns the events of a bot's clips into callbacks that run once.</summary>
public sealed class EnemyAnimationEvents : Component
{
    private Action? _onReloadComplete;
    private Action? _onShoot;
    private Action? _onShootEnd;

    public void Shoot() => OneShot.Fire(ref _onShoot);

    public void ShootEnd() => OneShot.Fire(ref _onShootEnd);

    public void ReloadComplete() => OneShot.Fire(ref _onReloadComplete);

    public void OnShoot(Action aCallback) => _onShoot = aCallback;

    public void OnShootEnd(Action aCallback) => _onShootEnd = aCallback;

    public void OnReloadComplete(Action aCallback) => _onReloadComplete = aCallback;

    protected override void OnCreate()
    {
        var animator = Require<Animator>();
        // The event is named after the method, so renaming the method would also change the event
        // that the clip must raise.
        animator.On(nameof(Shoot), Shoot);
        animator.On(nameof(ShootEnd), ShootEnd);
        animator.On(nameof(ReloadComplete), ReloadComplete);
    }
}
