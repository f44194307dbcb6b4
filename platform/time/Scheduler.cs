namespace Halvorn.Platform;

/// <summary>Resumes routines when their waits are over, oldest first.</summary>
internal sealed class Scheduler(ClockState time)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Resume(time);
        return routine;
    }

    public Routine Call(Component? owner, Wait wait, Action action) => Start(new Routine(owner, WaitAndCall(wait, action)));

    public void Run(bool atEndOfFrame)
    {
        // Routines that start during the pass have already run up to their first wait.
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            if (_routines[i].IsDue(time, atEndOfFrame))
            {
                _routines[i].Resume(time);
            }
        }

        _routines.RemoveAll(static routine => !routine.IsRunning || routine.Owner is { IsDestroyed: true });
    }

    private static IEnumerator<Wait> WaitAndCall(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
