namespace Halvorn;

/// <summary>An interval timer that its owner ticks with the frame time.</summary>
public sealed class Timer
{
    private float _timer;
    private bool _isActive;

    /// <summary>Raised with the seconds gathered; what exceeds the interval is not carried over.</summary>
    public event Action<float>? Elapsed;

    public float Interval { get; set; }

    public void Start() => (_timer, _isActive) = (0f, true);

    public void Stop() => (_timer, _isActive) = (0f, false);

    public void Tick(float detla)
    {
        if (!_isActive)
        {
            return;
        }

        _timer += detla;
        if (_timer >= Interval)
        {
            Elapsed?.Invoke(_timer);
            _timer = 0f;
        }
    }
}
