/*
 * Counts a frame's true length in AdvanceRealTime, its clamped and scaled length in Advance, and
 * pays the scaled time out in fixed steps through TakePhysicsStep.
 */
namespace Halvorn.Platform;

/// <summary>The counters behind <see cref="Clock"/>.</summary>
internal sealed class ClockState
{
    public float Scale { get; set; } = 1f;
    public bool IsInPhysicsStep { get; set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public float RealDelta { get; private set; }
    public double RealTime { get; private set; }
    public double PhysicsBacklog { get; private set; }
    public int Frame { get; private set; }

    public void AdvanceRealTime(float seconds)
    {
        RealDelta = MathF.Max(0f, seconds);
        RealTime += RealDelta;
    }

    public void Advance(float seconds)
    {
        // The clamp comes before the scale: at Scale 2, a stall of 0.5 s adds 0.1 unscaled but 0.2
        // scaled seconds.
        UnscaledDelta = Math.Clamp(seconds, 0f, Clock.LongestFrame);
        Delta = UnscaledDelta * Scale;
        UnscaledTime += UnscaledDelta;
        Time += Delta;
        PhysicsBacklog += Delta;
        Frame++;
    }

    /// <summary>
    /// Call until it returns false. A backlog of 0.05 gives two steps and keeps 0.01 for later
    /// frames.
    /// </summary>
    public bool TakePhysicsStep()
    {
        if (PhysicsBacklog < Clock.PhysicsStep)
        {
            return false;
        }

        PhysicsBacklog -= Clock.PhysicsStep;
        return true;
    }
}
