namespace Kilnworks;

/// <summary>Lets a scenario offer a system to all its lists alike.</summary>
internal interface ISystemList
{
    /// <summary>Takes the system in if it is of the kind that this list holds.</summary>
    void Add(ISystem aSystem, int aPriority);

    void Remove(ISystem aSystem);
}
