using System.Runtime.CompilerServices;

namespace Halvorn.Platform;

/// <summary>A pause that a routine yields or an async method awaits. It always ends on the game's own thread.</summary>
public readonly struct Wait : INotifyCompletion
{
    private Wait(float duration, bool isRealTime = false, bool isEndOfFrame = false) =>
        (Duration, IsRealTime, IsEndOfFrame) = (duration, isRealTime, isEndOfFrame);

    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new(0f, isEndOfFrame: true);

    public bool IsCompleted => false;

    internal float Duration { get; }
    internal bool IsRealTime { get; }
    internal bool IsEndOfFrame { get; }

    public static Wait Seconds(float seconds) => new(seconds);

    public static Wait RealSeconds(float seconds) => new(seconds, isRealTime: true);

    /// <summary>
    /// Runs an action when the wait is over. For a step that belongs to an object use <see cref="Component.After"/>.
    /// </summary>
    public Routine Then(Action action) => Engine.Current.Scheduler.Call(null, this, action);

    public Wait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => Then(continuation);

    public void GetResult()
    {
    }
}
