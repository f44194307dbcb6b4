namespace Kilnworks.Tasks;

/// <summary>A step that is asked every frame until it says that it is done.</summary>
public class KilnTask(bool aIgnoreCycle = false) : ITask
{
    private TaskProcess0? _process;

    public delegate bool TaskProcess0();

    public bool IgnoreCycle { get; set; } = aIgnoreCycle;

    public KilnTask SetProcess(TaskProcess0 aProcess)
    {
        _process = aProcess;
        return this;
    }

    public virtual bool Execute() => _process!();

    public virtual void Release() => _process = null;
}
