namespace Kilnworks;

/// <summary>Hears of every change to the registered entities.</summary>
public interface IFamily
{
    void ComponentAdded(KilnEntity aEntity, Type aComponentType);

    void ComponentRemoved(KilnEntity aEntity, Type aComponentType);

    void EntityAdded(KilnEntity aEntity);

    void EntityRemoved(KilnEntity aEntity);
}

public interface IFamily<T> : IFamily where T : KilnNode
{
    KilnNodeList<T> Nodes { get; }
}
