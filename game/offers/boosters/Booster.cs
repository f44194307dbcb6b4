namespace Halvorn;

/// <summary>A power-up that hangs under the player, and applies itself once when it starts.</summary>
public class Booster : Component
{
    private bool _isInitialized;
    private PlayerController? _player;

    protected PlayerController Player => _player ??= GetInParents<PlayerController>()!;

    public void Initialize() => DoInitialize();

    public void DoInitialize()
    {
        if (!_isInitialized)
        {
            _isInitialized = true;
            ApplyBooster();
        }
    }

    public virtual void ApplyBooster() { }

    /// <summary>Applies the effect again, after the player has taken a weapon.</summary>
    public virtual void RestoreBooster() { }

    protected override void OnStart() => DoInitialize();
}
