namespace Halvorn;

/// <summary>Spins the barrels, and flashes and shakes while the minigun fires. It smokes afterwards.</summary>
public sealed class MinigunVisuals : WeaponVisuals
{
    /// <summary>How long the flash and the shake lag behind the barrels.</summary>
    public float rotationDelay = 0.8f;
    public LoopingPosition shakeTween;
    public LoopingRotation? rotationTween;

    /// <summary>Stands in for <see cref="rotationTween"/> on a barrel that pumps.</summary>
    public LoopingPosition? positionTween;
    public SceneObject muzzleFx;
    public SceneObject smokeFx;

    private bool _lastToggleState;
    private Routine? _smokeCall;

    public void ShootToggle(bool aToggle)
    {
        if (aToggle == _lastToggleState)
        {
            return;
        }

        _lastToggleState = aToggle;
        ((LoopingTween?)rotationTween ?? positionTween)?.Enabled = aToggle;
        smokeFx.Active = !aToggle;
        _smokeCall?.Kill();
        if (!aToggle)
        {
            _smokeCall = After(Rng.Range(2f, 3f), () => smokeFx.Active = false);
        }

        After(rotationDelay, () => shakeTween.Enabled = muzzleFx.Active = aToggle);
    }
}
