namespace Kilnworks.Tasks;

/// <summary>Who advances a sequence: the engine, or its owner.</summary>
public enum UpdateMode
{
    Auto,
    Manual,
}
