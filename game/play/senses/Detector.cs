namespace Halvorn;

/// <summary>A sphere that reports what is in it, once per cooldown and only during play.</summary>
public sealed class Detector : Component
{
    private const int MostTargets = 32;

    public LayerMask mask;
    public float detectCooldown = 1f;
    public float detectRadius;

    /// <summary>
    /// The figure that the body draws, if the sphere should also reach what is drawn under it. A figure stood off a
    /// wall is drawn some way from its body, and whoever stands under it there is as much within reach as whoever
    /// stands by the body.
    /// </summary>
    public Transform? figure;

    private readonly Collider[] _found = new Collider[MostTargets];
    private readonly Collider[] _underFigure = new Collider[MostTargets];
    private GameManager _gameManager;
    private float _detectElapsed;

    /// <summary>Never raised with an empty report.</summary>
    public event Action<ReadOnlySpan<Collider>>? onDetected;

    /// <summary>Fills the results with what the sphere holds, round the body and round its figure, and returns how many.</summary>
    public int Overlap(LayerMask aMask, Collider[] aResults)
    {
        var center = Transform.Position;
        var count = Physics.Overlap(center, detectRadius, aMask, aResults);
        var shift = figure?.Parent is { } body ? (figure.Position - body.Position).Flat : Vector3.Zero;
        if (shift.IsNearlyZero || count >= aResults.Length)
        {
            return count;
        }

        var under = Physics.Overlap(center + shift, detectRadius, aMask, _underFigure);
        foreach (var found in _underFigure.AsSpan(0, under))
        {
            if (count < aResults.Length && Array.IndexOf(aResults, found, 0, count) < 0)
            {
                aResults[count++] = found;
            }
        }

        return count;
    }

    /// <summary>Makes the next physics step check, wherever the cooldown stands.</summary>
    public void CheckSoon() => _detectElapsed = detectCooldown;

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
            && Overlap(mask, _found) is > 0 and var count)
        {
            onDetected?.Invoke(_found.AsSpan(0, count));
        }
    }

    protected override void OnTriggerEnter(Collider aOther)
    {
        if (mask.Contains(aOther.Layer))
        {
            CheckSoon();
        }
    }
}
