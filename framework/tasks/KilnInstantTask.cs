/*
 * Wraps a callback that returns nothing as a step of a sequence: Execute calls it and reports done
 * at once, so the sequence moves on.
 */
namespace Kilnworks.Tasks;

/// <summary>A step that runs once.</summary>
public class KilnInstantTask(bool aIgnoreCycle = false) : ITask
{
    private TaskProcess0? _process;

    public delegate void TaskProcess0();

    public bool IgnoreCycle { get; set; } = aIgnoreCycle;

    public KilnInstantTask SetProcess(TaskProcess0 aProcess)
    {
        _process = aProcess;
        return this;
    }

    public virtual bool Execute()
    {
        _process!();
        return true;
    }

    public virtual void Release() => _process = null;
}
