namespace Kilnworks;

/// <summary>Hands out what is registered for a type and an optional key.</summary>
public interface IServiceLocator
{
    object Resolve(Type aType, string? aKey = null);

    T Resolve<T>(string? aKey = null) where T : class;
}
