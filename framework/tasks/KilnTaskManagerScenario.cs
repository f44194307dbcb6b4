namespace Kilnworks.Tasks;

/// <summary>Advances every running automatic sequence once a frame, newest first.</summary>
public sealed class KilnTaskManagerScenario() : KilnScenario("Task Manager Scenario")
{
    private readonly List<KilnTaskManager> _managers = [];

    // The walk goes over a copy, since a step may start or kill any sequence.
    private readonly List<KilnTaskManager> _toRun = [];

    public void Add(KilnTaskManager aTaskManager) => _managers.Add(aTaskManager);

    public void Remove(KilnTaskManager aTaskManager)
    {
        _managers.Remove(aTaskManager);
        _toRun.Remove(aTaskManager);
    }

    public void KillAll()
    {
        while (_managers.PopLast() is { } manager)
        {
            manager.Kill();
        }
    }

    public override void RemovedFromEngine()
    {
        _managers.Clear();
        _toRun.Clear();
    }

    public override void Execute()
    {
        base.Execute();
        _toRun.AddRange(_managers);
        while (_toRun.PopLast() is { } manager)
        {
            manager.Execute();
        }
    }
}
