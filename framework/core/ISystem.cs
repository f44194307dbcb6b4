namespace Kilnworks;

/// <summary>Logic that lives in a scenario. It takes part in each phase whose interface it also implements.</summary>
public interface ISystem
{
    void AddedToEngine();

    void RemovedFromEngine();
}
