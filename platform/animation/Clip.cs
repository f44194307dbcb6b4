namespace Halvorn.Platform;

/// <summary>Poses and named events over time. Clips never change, so all runs may share them.</summary>
public sealed class Clip
{
    private readonly ClipKey[] _keys;
    private readonly ClipWave[] _waves;
    private ClipTracks? _tracks;

    private Clip(float length, bool loops, ClipKey[] keys, ClipWave[] waves, ClipEvent[] events)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Length, Loops, _keys, _waves, Events) = (length, loops, keys, waves, events);
    }

    public float Length { get; }
    public bool Loops { get; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events { get; }

    public IReadOnlyList<string> Joints => Tracks.Joints;

    internal ClipTracks Tracks => _tracks ??= new ClipTracks(Length, Loops, _keys, _waves);

    /// <summary>A clip that starts from the given pose, or from rest, and holds its last key.</summary>
    public static Clip Once(float seconds, Pose? start = null) =>
        new(seconds, false, [new(0f, start ?? Pose.Rest, Ease.Linear)], [], []);

    /// <summary>A loop that flows through evenly spaced poses without pausing at any.</summary>
    public static Clip Loop(float seconds, params Pose[] poses)
    {
        poses = poses.Length > 0 ? poses : [Pose.Rest];
        return new(seconds, true, [.. poses.Select((pose, i) => new ClipKey(seconds * i / poses.Length, pose, null))],
            [], []);
    }

    /// <summary>A loop of two steps: the poses of one, then their mirror images.</summary>
    public static Clip Gait(float seconds, params Pose[] step) =>
        Loop(seconds, [.. step, .. step.Select(pose => pose.Mirrored)]);

    /// <summary>Arrives at a pose at a time in seconds. A loop returns from its last key to its first.</summary>
    public Clip Key(float time, Pose pose, Ease ease = Ease.InOutSine) => new(
        Length, Loops, [.. _keys.Where(key => key.Time != time).Append(new(time, pose, ease)).OrderBy(key => key.Time)],
        _waves, [.. Events]);

    /// <summary>Adds a swing between a pose and its opposite, so many times a clip. The phase is in turns.</summary>
    public Clip Wave(Pose pose, float cycles = 1f, float phase = 0f) =>
        new(Length, Loops, _keys, [.. _waves, new(pose, cycles, phase)], [.. Events]);

    public Clip Event(float time, string name) =>
        new(Length, Loops, _keys, _waves,
            [.. Events.Append(new(MathF.Min(time, Length), name)).OrderBy(each => each.Time)]);

    /// <summary>Adds a pose throughout.</summary>
    public Clip Plus(Pose pose) =>
        new(Length, Loops, [.. _keys.Select(key => key with { Pose = key.Pose + pose })], _waves, [.. Events]);

    /// <summary>The same motion, faster or slower.</summary>
    public Clip Lasting(float seconds) => new(
        seconds, Loops, [.. _keys.Select(key => key with { Time = key.Time / Length * seconds })], _waves,
        [.. Events.Select(each => each with { Time = each.Time / Length * seconds })]);
}
