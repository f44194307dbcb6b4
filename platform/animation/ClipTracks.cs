/*
 * Turns a clip's keys and waves into rows of joint offsets once, then samples by adding weighted
 * rows. Sample finds the key at or before the time, blends it with its neighbours by spline or
 * ease, and lays the waves on top. It only adds, so the caller's span must start at zero.
 */
namespace Halvorn.Platform;

/// <summary>A clip's poses laid out as a table, a row per key or wave and a column per joint, for quick sampling.</summary>
internal sealed class ClipTracks
{
    private readonly float _length;
    private readonly bool _loops;
    private readonly ClipKey[] _keys;
    private readonly ClipWave[] _waves;
    private readonly JointOffset[][] _rows;

    public ClipTracks(float length, bool loops, ClipKey[] keys, ClipWave[] waves)
    {
        (_length, _loops, _keys, _waves) = (length, loops, keys, waves);
        // Key rows come first, so wave i is at row count + i. A joint that a pose does not name
        // gets a zero offset.
        Pose[] poses = [.. keys.Select(key => key.Pose), .. waves.Select(wave => wave.Pose)];
        Joints = [.. poses.SelectMany(pose => pose.Joints).Distinct()];
        _rows = [.. poses.Select(pose => Joints.Select(joint => pose[joint]).ToArray())];
    }

    public string[] Joints { get; }

    /// <summary>Writes the offset of each of <see cref="Joints"/> into zeroed memory.</summary>
    public void Sample(float time, Span<JointOffset> offsets)
    {
        var count = _keys.Length;
        var from = 0;
        while (from + 1 < count && _keys[from + 1].Time <= time)
        {
            from++;
        }

        var isLast = from == count - 1;
        var to = isLast && !_loops ? from : (from + 1) % count;
        // After a loop's last key the span runs to the clip's end and leads to key 0: with four
        // poses in 1 second, from 0.75 to 1. Without a loop, both ends are the last key, which
        // holds.
        var t = Maths.Fraction(_keys[from].Time, isLast ? _length : _keys[to].Time, time);
        if (_keys[from].Ease is null && _keys[to].Ease is null)
        {
            // Catmull-Rom weights of the four keys around the moment.
            Add(offsets, (from + count - 1) % count, t * ((2f - t) * t - 1f) / 2f);
            // At t = 0.5 the four weights are -0.0625, 0.5625, 0.5625 and -0.0625, which sum to 1.
            Add(offsets, from, (t * t * (3f * t - 5f) + 2f) / 2f);
            Add(offsets, to, t * ((4f - 3f * t) * t + 1f) / 2f);
            Add(offsets, (to + 1) % count, t * t * (t - 1f) / 2f);
        }
        else
        {
            t = (_keys[to].Ease ?? Ease.InOutSine).At(t);
            Add(offsets, from, 1f - t);
            Add(offsets, to, t);
        }

        for (var i = 0; i < _waves.Length; i++)
        {
            // Phase is in turns, so 0.25 starts at the full pose. Whole cycles make a loop's ends
            // meet.
            Add(offsets, count + i, MathF.Sin((time / _length * _waves[i].Cycles + _waves[i].Phase) * MathF.Tau));
        }
    }

    private void Add(Span<JointOffset> offsets, int row, float weight)
    {
        var source = _rows[row];
        for (var i = 0; i < source.Length; i++)
        {
            offsets[i] += source[i] * weight;
        }
    }
}
