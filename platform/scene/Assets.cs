namespace Halvorn.Platform;

/// <summary>This run's copies of what the <see cref="Catalog"/> holds.</summary>
public static class Assets
{
    public static T? Find<T>(string path) where T : class => (T?)Find(typeof(T), path);

    /// <summary>Like <see cref="Find{T}"/>, for an asset whose absence is a fault in the content.</summary>
    public static T Get<T>(string path) where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} named \"{path}\".");

    public static object? Find(Type type, string path)
    {
        var loaded = Engine.State<LoadedAssets>();
        if (!loaded.TryGetValue((type, path), out var asset))
        {
            loaded[(type, path)] = asset = Engine.Current.Catalog.Create(type, path);
        }

        return asset;
    }

    private sealed class LoadedAssets : Dictionary<(Type, string), object?>;
}
