namespace Kilnworks;

/// <summary>A system that is told when its scenario is reset.</summary>
public interface IResetSystem
{
    void Reset();
}
