namespace Kilnworks;

/// <summary>A system that is told when its scenario is enabled.</summary>
public interface IEnableSystem
{
    void Enable();
}
