using Vexmoor;

namespace Halvorn;

/// <summary>Makes the monster leap onto what it sees.</summary>
public sealed class JumpCrushBooster : Booster
{
    private const float LandingFxSeconds = 3f;

    public float jumpCooldown = 1f;
    public float minimalJumpRadius = 1f;
    public float jumpDuration = 0.8f;
    public Template landingFx;

    /// <summary>Played at take-off, and timed to peak at the landing.</summary>
    public SoundPreset landingSound;
    public EyeDetector jumpDetector;

    private bool _isJumping;
    private float _timer;

    public override void ApplyBooster() => landingSound.Initialize();

    public void Jump()
    {
        if (!_isJumping && !Player.isDead && GetTargets() is [var target, ..])
        {
            _isJumping = true;
            landingSound.MakeSound();
            Player.Jump(target, jumpDuration, Land);
        }
    }

    /// <summary>What is in sight and far enough for a leap, but no empty hiding spot.</summary>
    public List<Transform> GetTargets() =>
    [
        .. jumpDetector.CurrentVisibleTargets
            .Where(static aSeen => aSeen.IsAlive() && aSeen.Get<HideObject>() is not { HasEnemy: false })
            .Select(static aSeen => aSeen.Transform)
            .Where(aTarget => Vector3.Distance(aTarget.Position, Transform.Position) >= minimalJumpRadius)
            .Distinct(),
    ];

    protected override void OnUpdate()
    {
        _timer += Clock.Delta;
        if (_timer >= jumpCooldown)
        {
            _timer = 0f;
            Jump();
        }
    }

    private void Land()
    {
        _isJumping = false;
        landingFx.Instantiate(Transform.Position, Rotations.Euler(-90f, 0f, 0f)).Destroy(LandingFxSeconds);
        KilnCameraShake.Current?.Shake("CameraShakeKill");
    }
}
