namespace Kilnworks;

/// <summary>A system that is told when its scenario is shut down.</summary>
public interface IDeinitializeSystem
{
    void Deinitialize();
}
