namespace Kilnworks;

/// <summary>A system that is told when a content scene has loaded.</summary>
public interface IInitializeSystem
{
    void Initialize();
}
