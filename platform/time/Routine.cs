namespace Halvorn.Platform;

/// <summary>Work that is spread over frames: a running routine or a timed step.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private double _dueTime;
    private int _waitFrame;

    internal Routine(Component? owner, IEnumerator<Wait> steps) => (Owner, _steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    internal Component? Owner { get; }

    public void Kill() => IsRunning = false;

    internal bool IsDue(ClockState time, bool atEndOfFrame) => IsRunning && _wait.IsEndOfFrame == atEndOfFrame
        && (atEndOfFrame || (time.Frame != _waitFrame && Now(time) >= _dueTime));

    /// <summary>Runs up to the next wait.</summary>
    internal void Resume(ClockState time)
    {
        try
        {
            if (Owner is { IsDestroyed: true } || !_steps.MoveNext())
            {
                Kill();
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Owner);
            Kill();
            return;
        }

        // The allowance keeps sixty frames of a sixtieth from falling short of a second.
        _wait = _steps.Current;
        _dueTime = Now(time) + _wait.Duration - 1e-5;
        _waitFrame = time.Frame;
    }

    private double Now(ClockState time) => _wait.IsRealTime ? time.UnscaledTime : time.Time;
}
