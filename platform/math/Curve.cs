/*
 * Reads a value at a time from a list of keys, blending the two keys around it along a straight
 * line or a cubic. Evaluate first folds the time into the keys' span if the curve repeats, then
 * scans for the first key later than it. Outside the span, the nearest end key's value holds.
 */
namespace Halvorn.Platform;

/// <summary>A value over time, through keys in rising order of time. A curve without keys is 0.</summary>
public sealed class Curve
{
    public static readonly Curve Empty = Linear();

    /// <summary>
    /// The array given to a factory method is kept as it is and shared by Wrapped, so changing it
    /// later changes those curves too.
    /// </summary>
    private readonly (float Time, float Value)[] _keys;
    private readonly bool _isSmooth;
    private readonly CurveWrap _wrap;

    private Curve((float, float)[] keys, bool isSmooth, CurveWrap wrap) => (_keys, _isSmooth, _wrap) = (keys, isSmooth, wrap);

    /// <summary>The time of the last key.</summary>
    public float EndTime => _keys.Length == 0 ? 0f : _keys[^1].Time;

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, false, CurveWrap.Clamp);

    /// <summary>A rounded curve that is level at its ends and turning points, and never overshoots a key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, true, CurveWrap.Clamp);

    public Curve Wrapped(CurveWrap wrap) => new(_keys, _isSmooth, wrap);

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
        {
            return 0f;
        }

        var start = _keys[0].Time;
        var length = EndTime - start;
        // A lone key spans no time, and folding by a zero length would divide by zero.
        if (_wrap != CurveWrap.Clamp && length > 0f)
        {
            time = start + (_wrap == CurveWrap.Loop ? Maths.Wrap(time - start, length) : Maths.PingPong(time - start, length));
        }

        for (var next = 0; next < _keys.Length; next++)
        {
            // The strict test lets the later of two keys at one time win, and keeps the span that
            // Interpolate divides by above zero.
            if (time < _keys[next].Time)
            {
                return next == 0 ? _keys[0].Value : Interpolate(next - 1, time);
            }
        }

        return _keys[^1].Value;
    }

    private float Interpolate(int index, float time)
    {
        var (a, b) = (_keys[index], _keys[index + 1]);
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        if (!_isSmooth)
        {
            return float.Lerp(a.Value, b.Value, t);
        }

        // The tangents' share of a cubic Hermite curve; it is 0 at both keys, so their values are
        // met exactly.
        var bend = t * (1f - t) * span * ((1f - t) * Tangent(index) - t * Tangent(index + 1));
        return float.Lerp(a.Value, b.Value, t * t * (3f - 2f * t)) + bend;
    }

    private float Tangent(int index)
    {
        if (index == 0 || index == _keys.Length - 1)
        {
            return 0f;
        }

        // The harmonic mean stays near the flatter slope: 1 and 3 give 1.5. Slopes that differ in
        // sign, or a flat one, give 0.
        var (before, after) = (Slope(index - 1), Slope(index));
        return before * after > 0f ? 2f / (1f / before + 1f / after) : 0f;
    }

    private float Slope(int index) =>
        (_keys[index + 1].Value - _keys[index].Value) / (_keys[index + 1].Time - _keys[index].Time);
}
