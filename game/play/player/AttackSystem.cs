using Vexmoor;

namespace Halvorn;

/// <summary>Turns what the sensor reports into blows, no more often than the cooldown allows.</summary>
public sealed class AttackSystem : Component
{
    public Detector detector;
    public EyeDetector eyeDetector;
    public float attackCooldown = 2f;

    private bool _canAttack = true;

    /// <summary>Raised once for each target.</summary>
    public event Action<Transform>? onAttack;

    /// <summary>Clearing it starts the cooldown.</summary>
    public bool CanAttack
    {
        get => _canAttack;
        set
        {
            _canAttack = value;
            if (!value)
            {
                After(attackCooldown, Ready);
            }
        }
    }

    public void DetectHandler(ReadOnlySpan<Collider> aTargets) => Strike(aTargets);

    /// <summary>Strikes what the eye sees instead.</summary>
    public void TargetsChanged() => Strike<EyeDetectableObject>([.. eyeDetector.CurrentVisibleTargets]);

    protected override void OnCreate() => detector.onDetected += DetectHandler;

    // Whoever stepped into the sphere during the cooldown set its checks going from that moment, which could leave
    // them standing there untouched for up to a further period once the blow is ready again.
    private void Ready()
    {
        _canAttack = true;
        detector.CheckSoon();
    }

    private void Strike<T>(ReadOnlySpan<T> aTargets) where T : Component
    {
        if (!CanAttack)
        {
            return;
        }

        CanAttack = false;
        foreach (var target in aTargets)
        {
            onAttack?.Invoke(target.Transform);
        }
    }
}
