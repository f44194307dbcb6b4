namespace Halvorn.Platform;

/// <summary>The run's time, in seconds. It advances only with frames.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall never makes the game leap.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>The scaled length of this frame; inside a physics step, the length of the step.</summary>
    public static float Delta => State.IsInPhysicsStep ? PhysicsStep : State.Delta;

    public static float UnscaledDelta => State.UnscaledDelta;

    /// <summary>Scaled time at the start of this frame.</summary>
    public static float Time => (float)State.Time;

    /// <summary>Unscaled time at the start of this frame.</summary>
    public static float UnscaledTime => (float)State.UnscaledTime;

    /// <summary>This frame's true length, however long.</summary>
    public static float RealDelta => State.RealDelta;

    /// <summary>Time since the run began. Unlike the others, it also counts stalls and goes on during an ad.</summary>
    public static double RealTime => State.RealTime;

    public static int Frame => State.Frame;

    /// <summary>How far this frame lies between the last physics step and the next, 0..1.</summary>
    public static float PhysicsFraction => (float)(State.PhysicsBacklog / PhysicsStep);

    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(0f, value);
    }

    /// <summary>The wall clock, in the player's time zone.</summary>
    public static DateTimeOffset Now => Engine.Current.Host.WallClock();

    private static ClockState State => Engine.Current.Time;
}
