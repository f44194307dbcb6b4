namespace Kilnworks.Tasks;

/// <summary>One step of a sequence.</summary>
public interface ITask
{
    /// <summary>In a cycled sequence, the step runs on the first pass only.</summary>
    bool IgnoreCycle { get; set; }

    /// <summary>True when the step is done.</summary>
    bool Execute();

    /// <summary>Drops the step's references, when it leaves its sequence for good.</summary>
    void Release();
}
