namespace Halvorn.Platform;

/// <summary>A tween of one value. Unless it is given a start, it reads the value when its delay ends.</summary>
public sealed class Tween<T> : Tween where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _mix;
    private readonly Func<T, T, T> _add;
    private T? _from;
    private T _to;
    private bool _isRelative;

    internal Tween(
        IDestroyable? target, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> mix, Func<T, T, T> add)
        : base(target, duration) => (_get, _set, _to, _mix, _add) = (get, set, to, mix, add);

    /// <summary>Starts from this value, which is written at once.</summary>
    public Tween<T> From(T value)
    {
        _from = value;
        _set(value);
        return this;
    }

    /// <summary>Takes the end value as an offset from the start.</summary>
    public Tween<T> Relative()
    {
        _isRelative = true;
        return this;
    }

    private protected override void Begin()
    {
        _from ??= _get();
        _to = _isRelative ? _add(_from.Value, _to) : _to;
    }

    private protected override void Apply(float eased) => _set(eased == 1f ? _to : _mix(_from!.Value, _to, eased));
}
