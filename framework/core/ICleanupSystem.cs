namespace Kilnworks;

/// <summary>A system that is told when a content scene is about to go.</summary>
public interface ICleanupSystem
{
    void Cleanup();
}
