namespace Kilnworks;

/// <summary>The registering side of the container. An implementation type can be registered only once.</summary>
public interface IInjectContainer
{
    void Register<T>() where T : class;

    void Register<TInterface, TClass>(string? aKey = null) where TClass : class, TInterface;

    void RegisterSingleton<T>() where T : class;

    void RegisterSingleton<TInterface, TClass>(string? aKey = null) where TClass : class, TInterface;

    /// <summary>The instance is handed out as it is; the container never injects into it.</summary>
    void RegisterSingleton<T>(T aInstance, string? aKey = null) where T : class;
}
