namespace Kilnworks;

/// <summary>A system that runs every physics step.</summary>
public interface IExecuteFixedSystem
{
    void ExecuteFixed();
}
