namespace Halvorn.Platform;

/// <summary>The loaded scenes: the boot scene, which stays, and whatever is loaded on top of it.</summary>
public static class Scenes
{
    public static IReadOnlyList<Scene> Loaded => State.Loaded;
    public static Scene Boot => State.Loaded[0];

    /// <summary>The scene loaded last, which takes the objects that are made without a parent.</summary>
    public static Scene Current => State.Loaded[^1];

    private static SceneState State => Engine.State<SceneState>();

    /// <summary>Loads a scene over a few frames, after whatever it has to have made ahead.</summary>
    public static SceneOperation LoadAsync(string name)
    {
        // What was made ahead is taken as it stands; only a scene that nobody set going is prepared now.
        var preparation = State.Preparing.Remove(name, out var ahead) ? ahead : Prepare(name);
        return Begin(() => Load(Assets.Get<SceneTemplate>(name)), preparation);
    }

    /// <summary>Sets a worker thread about what the scene's builder would otherwise make on the spot, for a load to come.</summary>
    public static void PrepareAhead(string name)
    {
        var preparing = State.Preparing;
        if ((!preparing.TryGetValue(name, out var ahead) || ahead.IsCompleted) && Prepare(name) is { } preparation)
        {
            preparing[name] = preparation;
        }
    }

    public static SceneOperation UnloadAsync(string name) => Begin(() => Unload(name));

    /// <summary>Loads a scene at once. Its create and enable hooks have run when this returns.</summary>
    public static Scene Load(SceneTemplate template)
    {
        var scene = new Scene(template.Name);
        State.Loaded.Add(scene);
        template.Build(scene.Root);
        scene.Root.Release();
        return scene;
    }

    public static void Unload(string name)
    {
        var scene = State.Loaded.Skip(1).LastOrDefault(loaded => loaded.Name == name)
            ?? throw new InvalidOperationException($"The scene \"{name}\" is not loaded.");
        scene.Root.Demolish();
        State.Loaded.Remove(scene);
    }

    /// <summary>The first component of a type on an active object. It searches every scene: keep the result.</summary>
    public static T? FindFirst<T>() where T : class
    {
        foreach (var scene in State.Loaded)
        {
            if (scene.Root.IsActiveInScene && scene.Root.GetInChildren<T>() is { } match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => State.Loaded
        .SelectMany(static scene => scene.Root.Tree(includeInactive: false).Skip(1))
        .FirstOrDefault(each => each.IsActiveInScene && each.Name == name);

    internal static void Advance()
    {
        var operations = State.Operations;
        for (var i = 0; i < operations.Count; i++)
        {
            operations[i].Advance();
        }

        operations.RemoveAll(static operation => operation.IsDone);
    }

    // A thread of its own, which starts at once however busy the pool is.
    private static Task? Prepare(string name) =>
        Assets.Find<SceneTemplate>(name)?.Prepare is { } prepare ? Task.Factory.StartNew(prepare, TaskCreationOptions.LongRunning) : null;

    private static SceneOperation Begin(Action finish, Task? preparation = null)
    {
        var operation = new SceneOperation(finish, preparation);
        State.Operations.Add(operation);
        return operation;
    }

    private sealed class SceneState
    {
        public List<Scene> Loaded { get; } = [];
        public List<SceneOperation> Operations { get; } = [];

        /// <summary>The work made ahead for each scene that is expected, until its loading takes it.</summary>
        public Dictionary<string, Task> Preparing { get; } = [];
    }
}
