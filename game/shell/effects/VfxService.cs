/*
 * Takes an effect from the pool by name, plays it and lists it for the sweep that runs on each
 * update; a name that yields no effect is ignored.
 */
namespace Halvorn;

/// <summary>Plays pooled effects by name.</summary>
public sealed class VfxService : Component, IService
{
    private readonly List<InstantVfx> _activeVfx = [];

    public void PlayVfx(string aVfxName, Vector3 aPosition, Quaternion aRotation)
    {
        if (KilnPool.Get<InstantVfx>(aVfxName) is { } vfx)
        {
            vfx.Play(aPosition, aRotation);
            _activeVfx.Add(vfx);
        }
    }

    protected override void OnStart() => GameManager.Required.Service.Add(this);

    protected override void OnUpdate() => InstantEffect.Sweep(_activeVfx);
}
