/*
 * Holds services in the order in which they add themselves; Get returns the first that fits the
 * type, or null, and Of throws instead.
 */
namespace Halvorn;

/// <summary>The registry of scene services.</summary>
public sealed class Service
{
    public readonly List<IService> services = [];

    /// <summary>The running game's service of a type.</summary>
    public static T Of<T>() where T : class, IService => GameManager.Required.Service.Get<T>()
        ?? throw new InvalidOperationException($"No {typeof(T).Name} has been registered.");

    /// <summary>
    /// Does not check for duplicates; a second service of a type stays hidden behind the first.
    /// </summary>
    public T Add<T>(T aService) where T : IService
    {
        services.Add(aService);
        return aService;
    }

    public T? Get<T>() where T : class => services.Find(static aService => aService is T) as T;

    public void Remove(IService aService) => services.Remove(aService);
}
