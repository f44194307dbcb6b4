namespace Halvorn;

/// <summary>A sphere that reports what is in it, once per cooldown and only during play.</summary>
public sealed class Detector : Component
{
    private const int MostTargets = 32;

    public LayerMask mask;
    public float detectCooldown = 1f;
    public float detectRadius;

    private readonly Collider[] _found = new Collider[MostTargets];
    private GameManager _gameManager;
    private float _detectElapsed;

    /// <summary>Never raised with an empty report.</summary>
    public event Action<ReadOnlySpan<Collider>>? onDetected;

    public void SetRadius(float aRadius)
    {
        detectRadius = aRadius;
        Get<SphereCollider>()?.Radius = aRadius;
    }

    protected override void OnCreate()
    {
        _gameManager = GameManager.Required;
        SetRadius(detectRadius);
    }

    protected override void OnPhysicsStep()
    {
        _detectElapsed += Clock.PhysicsStep;
        if (_detectElapsed < detectCooldown)
        {
            return;
        }

        _detectElapsed = 0f;
        if (_gameManager.CheckState() is StateEnum.PlayState or StateEnum.CrewmateState
            && Physics.Overlap(Transform.Position, detectRadius, mask, _found) is > 0 and var count)
        {
            onDetected?.Invoke(_found.AsSpan(0, count));
        }
    }

    protected override void OnTriggerEnter(Collider aOther)
    {
        if (mask.Contains(aOther.Layer))
        {
            _detectElapsed = detectCooldown;
        }
    }
}
