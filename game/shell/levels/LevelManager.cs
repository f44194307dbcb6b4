/*
 * Turns a level index, a name or a random pick into a scene name and hands it to the LevelLoader
 * on the same object. It hooks its own steps into the loader's callbacks: entities leave before
 * the scene is unloaded, and join once the new one has loaded. Callers hear of it through
 * EventFinishLoading or the OnLoaded and OnUnloaded callbacks, which fire after those steps.
 */
namespace Halvorn;

/// <summary>Chooses the content scene, and keeps the framework's entities in step with it.</summary>
public sealed class LevelManager : Component
{
    private const string Sender = "[LevelManager]";

    public LevelsPreset? levelsPreset;
    public string entityContainerName = "Stage";

    /// <summary>Has nothing left to do: the scene loaded last always takes the objects that are made without a parent.</summary>
    public bool setLoadedSceneAsActive;

    /// <summary>
    /// Set in OnCreate; the load and unload methods need it.
    /// </summary>
    private LevelLoader _loader;
    private Action? _loadedCallback;
    private Action? _unloadedCallback;

    public event Action? EventFinishLoading;

    public List<string> ScenesHistory => _loader.scenesHistory;
    public string LastScene => _loader.LastScene;
    /// <summary>
    /// The pattern also covers a missing loader, so this is false and does not throw before
    /// OnCreate.
    /// </summary>
    public bool IsLevelLoaded => _loader is { HasScene: true };
    public int TotalLevels => levelsPreset?.levels.Count ?? 0;

    public LevelManager LoadRandom() => LoadLevel(PickLevel());

    public LevelManager UnloadCurrentAndLoadRandom() => UnloadCurrentAndLoad(PickLevel());

    /// <summary>
    /// An index without a scene starts nothing, and the chain goes on with the same manager.
    /// </summary>
    public LevelManager LoadLevel(int aLevelIndex) => SceneAt(aLevelIndex) is { } name ? LoadLevel(name) : this;

    public LevelManager UnloadCurrentAndLoad(int aLevelIndex) =>
        SceneAt(aLevelIndex) is { } name ? UnloadCurrentAndLoad(name) : this;

    public LevelManager LoadLevel(string aLevelName)
    {
        // Chaining the callback after the start is in time, because the loader waits at least once
        // before it fires it. It takes the loader's single finish slot, so outside code should use
        // OnLoaded instead.
        _loader.LoadScene(aLevelName).OnFinishLoading(AddEntities);
        return this;
    }

    public LevelManager UnloadCurrentAndLoad(string aLevelName)
    {
        // RemoveEntities is registered during the loader's short wait before unloading, and
        // AddEntities stays in its slot until the second scene is in.
        _loader.UnloadCurrentAndLoad(aLevelName).OnBeginUnloading(RemoveEntities).OnFinishLoading(AddEntities);
        return this;
    }

    public LevelManager UnloadLevel(string aLevelName)
    {
        _loader.UnloadScene(aLevelName).OnBeginUnloading(RemoveEntities);
        return this;
    }

    /// <summary>
    /// Holds one callback; a second call before the level has loaded replaces the first.
    /// </summary>
    public LevelManager OnLoaded(Action aCallback)
    {
        _loadedCallback = aCallback;
        return this;
    }

    public LevelManager OnUnloaded(Action aCallback)
    {
        _unloadedCallback = aCallback;
        return this;
    }

    protected override void OnCreate()
    {
        _loader = Get<LevelLoader>()!;
        // The condition handed over is the failing one, not the one that must hold.
        A.Assert(_loader is null, "A `LevelLoader` is required on the same object.", Sender);
    }

    /// <summary>Any marked entry; with none marked, the shown level number cycles through all but the last.</summary>
    private int PickLevel()
    {
        // Without a preset the range is empty, so the filter never touches the null preset.
        var marked = Enumerable.Range(0, TotalLevels)
            .Where(aIndex => levelsPreset!.levels[aIndex].isAllowForRandomSelection)
            .ToList();
        // With 10 levels and none marked, level number 12 gives (12 - 1) % 9 = 2, and index 9 is
        // never reached. The lower bound of 1 avoids a division by zero when there is one level or
        // none.
        return marked.Count > 0
            ? Rng.Pick(marked)
            : (SaveBoxLoader.Load().displayLevelIndex - 1) % Math.Max(1, TotalLevels - 1);
    }

    private string? SceneAt(int aLevelIndex)
    {
        A.Assert(levelsPreset is null, "LevelsPreset is not setted!", Sender);
        // A missing preset skips the range check and ends in null below; a bad index gives a
        // warning and null. Callers take null as nothing to load.
        if (levelsPreset is not null && (aLevelIndex < 0 || aLevelIndex >= TotalLevels))
        {
            A.Warning($"Index of level out of bounds ({aLevelIndex}).", Sender);
            return null;
        }

        return levelsPreset?.levels[aLevelIndex].sceneName;
    }

    private void RemoveEntities()
    {
        // Runs from the begin-unloading callback, while the scene's objects still exist for the
        // container to be found. The unloaded callback therefore comes before the scene itself is
        // gone.
        KilnEngine.RemoveEntitiesFromHierarchy(entityContainerName);
        KilnEngine.Cleanup();
        OneShot.Fire(ref _unloadedCallback);
    }

    private void AddEntities()
    {
        KilnEngine.AddEntitiesFromHierarchy(entityContainerName);
        // Follows the adding, so that the new entities are there to be initialized, and precedes
        // the event, so that listeners meet a level that is set up.
        KilnEngine.Initialize();
        EventFinishLoading?.Invoke();
        OneShot.Fire(ref _loadedCallback);
    }
}
