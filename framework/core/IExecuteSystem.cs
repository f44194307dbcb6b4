namespace Kilnworks;

/// <summary>A system that runs every frame.</summary>
public interface IExecuteSystem
{
    void Execute();
}
