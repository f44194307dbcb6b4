namespace Halvorn.Platform;

/// <summary>All the content that can be asked for by name: recipes, filed by their type and path.</summary>
public sealed class Catalog
{
    private readonly OrderedDictionary<(Type Type, string Path), Func<object>> _recipes = [];

    /// <summary>The scene that a run begins with, and keeps.</summary>
    public SceneTemplate BootScene { get; set; } = new("Boot", static _ => { });

    /// <summary>The name of each layer, by its number.</summary>
    public string?[] LayerNames { get; } = ["Default", .. new string?[Layers.Count - 1]];

    public CollisionMatrix Collisions { get; } = new();

    public IEnumerable<(Type Type, string Path)> Entries => _recipes.Keys;

    /// <summary>Files a recipe. It runs once per run, when the asset is first asked for.</summary>
    public void Add<T>(string path, Func<T> create) where T : class => _recipes.Add((typeof(T), path), create);

    /// <summary>Files a template; its instances are named after the last segment of the path.</summary>
    public void AddTemplate(string path, Action<SceneObject> build) => Add(path, () => new Template(NameOf(path), build));

    /// <param name="prepare">What the builder needs that may be made ahead on a worker thread.</param>
    public void AddScene(string name, Action<SceneObject> build, Action? prepare = null) =>
        Add(name, () => new SceneTemplate(name, build) { Prepare = prepare });

    public IEnumerable<string> PathsOf<T>() => Entries.Where(entry => entry.Type == typeof(T)).Select(entry => entry.Path);

    internal object? Create(Type type, string path)
    {
        var asset = _recipes.GetValueOrDefault((type, path))?.Invoke();
        if (asset is DataAsset { Name: "" } data)
        {
            data.Name = NameOf(path);
        }

        return asset;
    }

    private static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];
}
