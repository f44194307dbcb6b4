/*
 * Keeps a time within a clip and an index of the next event to raise. Start sets both, Advance
 * moves them and calls raise for each event passed, and Sample writes the pose at the current
 * time. Listeners run inside Advance and may call Start on this same playhead.
 */
namespace Halvorn.Platform;

/// <summary>A moving place in a clip, which reports the events that it passes.</summary>
internal sealed class Playhead(Action<string> raise)
{
    private int _nextEvent;
    private int _take;

    public Clip? Clip { get; private set; }
    public float Time { get; private set; }
    public float Progress => Clip is null ? 0f : Time / Clip.Length;
    public bool HasEnded => Clip is null || (!Clip.Loops && Time >= Clip.Length);

    public void Start(Clip? clip, float progress = 0f)
    {
        Clip = clip;
        Time = progress * (clip?.Length ?? 0f);
        // Counts starts, since comparing clips would miss a restart of the same one.
        _take++;
        _nextEvent = 0;
        // Skips only events before the starting point; one exactly there is raised by the next
        // Advance.
        while (clip is not null && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time < Time)
        {
            _nextEvent++;
        }
    }

    public void Advance(float seconds)
    {
        if (Clip is not { } clip)
        {
            return;
        }

        var take = _take;
        Time += MathF.Max(0f, seconds);
        while (true)
        {
            while (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= Time)
            {
                raise(clip.Events[_nextEvent++].Name);

                // A listener has started another clip.
                if (take != _take)
                {
                    return;
                }
            }

            if (!clip.Loops || Time < clip.Length)
            {
                Time = MathF.Min(Time, clip.Length);
                return;
            }

            // Keeps the overshoot: in a clip of 1 second, 0.9 plus 0.3 raises the events left up
            // to the end, then those up to 0.2. A long step can go round several times.
            Time -= clip.Length;
            _nextEvent = 0;
        }
    }

    /// <summary>Sets the joints that the clip names, and leaves the others alone.</summary>
    public void Sample(Skeleton skeleton, Span<JointSample> pose)
    {
        if (Clip is null)
        {
            return;
        }

        var slots = skeleton.SlotsOf(Clip);
        Span<JointOffset> offsets = stackalloc JointOffset[slots.Length];
        Clip.Tracks.Sample(Time, offsets);
        for (var i = 0; i < slots.Length; i++)
        {
            // Angles become a quaternion only here, after the weighted offsets have been summed.
            pose[slots[i]] = JointSample.Of(offsets[i]);
        }
    }
}
