namespace Halvorn.Platform;

/// <summary>
/// Moves a value over time. It runs from the moment it is made, also on inactive objects, and ends silently if its
/// target is destroyed.
/// </summary>
public abstract class Tween
{
    /// <summary>A loop count that never ends.</summary>
    public const int Forever = -1;

    private readonly IDestroyable? _target;
    private readonly float _duration;
    private Ease _ease = Ease.OutQuad;
    private Curve? _curve;
    private float _delay;
    private double _elapsed;
    private int _loops = 1;
    private bool _isYoyo;
    private bool _isUnscaled;
    private bool _hasBegun;
    private Action? _onComplete;

    private protected Tween(IDestroyable? target, float duration)
    {
        (_target, _duration) = (target, duration);
        Engine.State<TweenRunner>().Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    /// <param name="target">What the value belongs to; null if it lives for the whole run.</param>
    public static Tween<float> Of(IDestroyable? target, Func<float> get, Action<float> set, float to, float duration) =>
        new(target, get, set, to, duration, float.Lerp, static (a, b) => a + b);

    public static Tween<Vector3> Of(IDestroyable? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        new(target, get, set, to, duration, Vector3.Lerp, Vector3.Add);

    public static Tween<Quaternion> Of(
        IDestroyable? target, Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float duration) =>
        new(target, get, set, to, duration, Quaternion.Slerp, Quaternion.Multiply);

    public static Tween<Color> Of(IDestroyable? target, Func<Color> get, Action<Color> set, Color to, float duration) =>
        new(target, get, set, to, duration, Color.Lerp, static (a, b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A));

    /// <summary>Hands a number from one end to the other to a setter, beginning at once.</summary>
    public static Tween Value(IDestroyable? target, float from, float to, float duration, Action<float> set) =>
        Of(target, () => from, set, to, duration).From(from);

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Plays the whole curve as the ease. The tween ends at the curve's last value, whatever that is.</summary>
    public Tween Eased(Curve curve)
    {
        _curve = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Plays this many times, each time from the start.</summary>
    public Tween Looped(int count)
    {
        _loops = count;
        return this;
    }

    /// <summary>Plays this many legs, there and back in turn.</summary>
    public Tween Yoyo(int legs = 2)
    {
        _isYoyo = true;
        return Looped(legs);
    }

    public Tween Unscaled()
    {
        _isUnscaled = true;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        _onComplete = callback;
        return this;
    }

    /// <summary>Takes the slot's place, killing the tween that held it.</summary>
    public Tween Replacing(ref Tween? slot)
    {
        slot?.Kill();
        return slot = this;
    }

    /// <summary>Stops where it stands, without completing.</summary>
    public void Kill() => IsRunning = false;

    internal void Advance(ClockState time)
    {
        if (_target is { IsDestroyed: true })
        {
            Kill();
            return;
        }

        _elapsed += _isUnscaled ? time.UnscaledDelta : time.Delta;
        if (_elapsed < _delay)
        {
            return;
        }

        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        var laps = _duration > 0f ? (_elapsed - _delay) / _duration : Math.Abs(_loops);
        var isOver = _loops != Forever && laps >= _loops - 1e-5;
        var lap = isOver ? _loops - 1 : (int)laps;
        var progress = isOver ? 1f : (float)(laps - lap);
        progress = _isYoyo && lap % 2 == 1 ? 1f - progress : progress;
        Apply(_curve?.Evaluate(progress * _curve.EndTime) ?? _ease.At(progress));
        if (isOver && IsRunning)
        {
            Kill();
            _onComplete?.Invoke();
        }
    }

    private protected abstract void Begin();

    private protected abstract void Apply(float eased);
}
