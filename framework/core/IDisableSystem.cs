namespace Kilnworks;

/// <summary>A system that is told when its scenario is disabled.</summary>
public interface IDisableSystem
{
    void Disable();
}
