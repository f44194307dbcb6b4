/*
 * Resolves a request in two steps: _typeMap leads from the requested type and key to an
 * implementation type, and _typeData from there to the lifetime, the marked members and a
 * singleton's instance. Resolve and Inject call each other through Create, so asking for one
 * object also builds what its marked members need. Registration has to come first, as Resolve
 * throws for an unknown type or key.
 */
namespace Kilnworks;

/// <summary>Maps requested types to implementations, creates them, and fills marked members with them.</summary>
public sealed class KilnInjectContainer : IInjectContainer, IInjector, IServiceLocator
{
    private readonly Dictionary<Type, Dictionary<string, Type>> _typeMap = [];
    private readonly Dictionary<Type, TypeData> _typeData = [];

    public KilnInjectContainer() => RegisterSingleton<IServiceLocator>(this);

    public void Register<T>() where T : class => Register<T, T>();

    public void Register<TInterface, TClass>(string? aKey = null) where TClass : class, TInterface =>
        Register(typeof(TInterface), new TypeData(typeof(TClass), aIsSingleton: false), aKey);

    public void RegisterSingleton<T>() where T : class => RegisterSingleton<T, T>();

    public void RegisterSingleton<TInterface, TClass>(string? aKey = null) where TClass : class, TInterface =>
        Register(typeof(TInterface), new TypeData(typeof(TClass), aIsSingleton: true), aKey);

    /// <summary>
    /// Filed under T itself, not the instance's own class, so a second instance for the same T is
    /// refused even under another key.
    /// </summary>
    public void RegisterSingleton<T>(T aInstance, string? aKey = null) where T : class =>
        Register(typeof(T), new TypeData(typeof(T), aIsSingleton: true) { Instance = aInstance }, aKey);

    public T Resolve<T>(string? aKey = null) where T : class => (T)Resolve(typeof(T), aKey);

    public object Resolve(Type aType, string? aKey = null)
    {
        if (!_typeMap.TryGetValue(aType, out var implementations))
        {
            throw new InvalidOperationException($"The type `{aType.Name}` is not registered.");
        }

        if (!implementations.TryGetValue(aKey ?? "", out var implementation))
        {
            throw new InvalidOperationException(
                $"There is no implementation registered with the key `{aKey}` for the type `{aType.FullName}`.");
        }

        var data = _typeData[implementation];
        // A singleton is stored only after Create returns with its members filled; if Create
        // throws, the next request tries again.
        return data.IsSingleton ? data.Instance ??= Create(data) : Create(data);
    }

    public T Inject<T>(T aObject) where T : class => (T)Inject(typeof(T), aObject);

    /// <summary>A type that is not known yet becomes a transient implementation of itself.</summary>
    public object Inject(Type aType, object aObject)
    {
        if (!_typeData.TryGetValue(aType, out var data))
        {
            data = new TypeData(aType, aIsSingleton: false);
            // From here on the type counts as registered, so a Register call for it has to come
            // before its first injection, or it throws.
            Register(aType, data, null);
        }

        foreach (var (mark, field) in data.Fields)
        {
            field.SetValue(aObject, Resolve(field.FieldType, mark.Key));
        }

        foreach (var (mark, property) in data.Properties)
        {
            property.SetValue(aObject, Resolve(property.PropertyType, mark.Key));
        }

        return aObject;
    }

    private void Register(Type aRequested, TypeData aData, string? aKey)
    {
        var implementations = _typeMap.GetValueOrDefault(aRequested) ?? [];
        if (implementations.ContainsKey(aKey ?? ""))
        {
            throw RegistrationFailure($"The key `{aKey}` of the type `{aRequested.Name}` is taken.");
        }

        // This is the first change made, and it follows the key check, so a refused registration
        // leaves both maps as they were.
        if (!_typeData.TryAdd(aData.Type, aData))
        {
            throw RegistrationFailure($"The type `{aData.Type.Name}` is already registered.");
        }

        implementations.Add(aKey ?? "", aData.Type);
        _typeMap[aRequested] = implementations;
    }

    private object Create(TypeData aData)
    {
        // Stops a cycle before it exhausts the stack: if A needs B and B needs A, the second
        // Create of A finds the flag still set.
        if (aData.IsBeingCreated)
        {
            throw new InvalidOperationException($"The type `{aData.Type.Name}` depends on itself.");
        }

        aData.IsBeingCreated = true;
        try
        {
            // The constructor must take no parameters. It runs before injection, so it sees the
            // marked members unfilled.
            return Inject(aData.Type, Activator.CreateInstance(aData.Type)!);
        }
        finally
        {
            aData.IsBeingCreated = false;
        }
    }

    private static InvalidOperationException RegistrationFailure(string aCause) =>
        new("Register type is failed!", new ArgumentException(aCause));
}
