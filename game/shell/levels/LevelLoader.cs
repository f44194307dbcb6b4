/*
 * Runs loading and unloading as routines that poll an engine operation each frame and report
 * through events and callbacks. A swap unloads the current scene first, and its finish event
 * starts the load of the next. Each routine updates the current scene before it raises its finish
 * event, and the callback comes after the event. The stopwatch, the last reported progress and the
 * callback slots are shared, so the routines are meant to run one after another.
 */
using System.Diagnostics;
using static System.FormattableString;

namespace Halvorn;

/// <summary>Loads and unloads one content scene at a time, on top of the boot scene.</summary>
public sealed class LevelLoader : Component
{
    private const string Sender = "[LevelLoader]";
    private const int HistoryLength = 10;
    /// <summary>
    /// Also gives callers time to chain OnBeginUnloading after UnloadScene, since the routine waits
    /// this long before it fires that callback.
    /// </summary>
    private const float UnloadDelay = 0.1f;

    /// <summary>The scenes loaded last, oldest first.</summary>
    public readonly List<string> scenesHistory = [];

    public float delayAfterSceneLoading = 0.25f;

    private readonly Stopwatch _stopwatch = new();
    /// <summary>
    /// Keeps the target of a swap while the old scene unloads; UnloadedHandler reads it.
    /// </summary>
    private string _nextScene = "";
    /// <summary>
    /// The progress reported last, against which Report compares.
    /// </summary>
    private float _progress;
    /// <summary>
    /// Each of these slots holds one callback: registering another replaces it, whereas the events
    /// take many listeners.
    /// </summary>
    private Action? _beginLoadingCallback;
    private Action? _finishLoadingCallback;
    private Action? _beginUnloadingCallback;
    private Action? _finishUnloadingCallback;

    public delegate void LevelLoaderDelegate(string aSceneName, float aProgress);

    public event LevelLoaderDelegate? EventBeginLoading;
    public event LevelLoaderDelegate? EventProcessLoading;
    public event LevelLoaderDelegate? EventFinishLoading;
    public event LevelLoaderDelegate? EventBeginUnloading;
    public event LevelLoaderDelegate? EventProcessUnloading;
    public event LevelLoaderDelegate? EventFinishUnloading;

    public string CurrentScene { get; private set; } = "";
    public bool HasScene { get; private set; }
    /// <summary>
    /// Stays the same through an unload, unlike CurrentScene; it is empty until a first scene has
    /// loaded.
    /// </summary>
    public string LastScene => scenesHistory.LastOrDefault("");

    public LevelLoader UnloadCurrentAndLoad(string aSceneName)
    {
        // The next scene's heavy parts are made while the current one goes.
        Scenes.PrepareAhead(aSceneName);
        _nextScene = aSceneName;
        // Subscribed before the unload starts, so that its finish event leads on to the load.
        EventFinishUnloading += UnloadedHandler;
        return UnloadScene(CurrentScene);
    }

    public LevelLoader LoadScene(string aSceneName)
    {
        StartRoutine(AsyncLoading(aSceneName));
        return this;
    }

    public LevelLoader UnloadScene(string aSceneName)
    {
        StartRoutine(AsyncUnloading(aSceneName));
        return this;
    }

    public LevelLoader OnBeginLoading(Action aCallback) => Fill(out _beginLoadingCallback, aCallback);

    public LevelLoader OnFinishLoading(Action aCallback) => Fill(out _finishLoadingCallback, aCallback);

    public LevelLoader OnBeginUnloading(Action aCallback) => Fill(out _beginUnloadingCallback, aCallback);

    public LevelLoader OnFinishUnloading(Action aCallback) => Fill(out _finishUnloadingCallback, aCallback);

    private LevelLoader Fill(out Action? aSlot, Action aCallback)
    {
        aSlot = aCallback;
        return this;
    }

    private void UnloadedHandler(string aSceneName, float aProgress)
    {
        // Taken off at once; otherwise a later plain unload would load this scene again.
        EventFinishUnloading -= UnloadedHandler;
        LoadScene(_nextScene);
    }

    private IEnumerator<Wait> AsyncLoading(string aSceneName)
    {
        A.Verbose($"Start loading `{aSceneName}` scene.", Sender);
        _stopwatch.Restart();
        _progress = 0f;
        OneShot.Fire(ref _beginLoadingCallback);
        EventBeginLoading?.Invoke(aSceneName, 0f);

        var operation = Scenes.LoadAsync(aSceneName);
        while (!operation.IsDone)
        {
            Report(EventProcessLoading, aSceneName, operation.Progress);
            // The operation may finish only from 0.9 on: at 0.5 it is still held back, at 0.95 it
            // is released.
            operation.MayFinish = operation.Progress >= 0.9f;
            yield return Wait.NextFrame;
        }

        // The scene is in by now, but CurrentScene, HasScene and the finish event wait until this
        // delay is over.
        yield return Wait.Seconds(delayAfterSceneLoading);
        // Polling can end below 1, so the full value is reported here; Report drops it if it was
        // already sent.
        Report(EventProcessLoading, aSceneName, 1f);
        (CurrentScene, HasScene) = (aSceneName, true);
        // State and history are up to date before the event, so listeners can read the new scene
        // from the loader.
        AddToHistory(aSceneName);
        A.Verbose(Invariant($"Scene `{aSceneName}` loaded in {_stopwatch.Elapsed.TotalMilliseconds} ms."), Sender);
        EventFinishLoading?.Invoke(CurrentScene, 1f);
        OneShot.Fire(ref _finishLoadingCallback);
    }

    private IEnumerator<Wait> AsyncUnloading(string aSceneName)
    {
        A.Verbose($"Start unloading `{aSceneName}` scene.", Sender);
        _stopwatch.Restart();
        yield return Wait.Seconds(UnloadDelay);
        _progress = 0f;
        OneShot.Fire(ref _beginUnloadingCallback);
        EventBeginUnloading?.Invoke(aSceneName, 0f);

        var operation = Scenes.UnloadAsync(aSceneName);
        while (!operation.IsDone)
        {
            Report(EventProcessUnloading, aSceneName, operation.Progress);
            yield return Wait.NextFrame;
        }

        Report(EventProcessUnloading, aSceneName, 1f);
        (CurrentScene, HasScene) = ("", false);
        A.Verbose(Invariant($"Scene `{aSceneName}` unloaded in {_stopwatch.Elapsed.TotalMilliseconds}ms."), Sender);
        // CurrentScene is already empty here, so the name comes from the history. In a swap this
        // event also calls LoadScene, ahead of the finish-unloading callback.
        EventFinishUnloading?.Invoke(LastScene, 1f);
        OneShot.Fire(ref _finishUnloadingCallback);
    }

    private void Report(LevelLoaderDelegate? aEvent, string aSceneName, float aProgress)
    {
        // Passes on changes only. Both routines reset the last value to 0, so a first reading of 0
        // is skipped; the begin event has already told it.
        if (!Maths.Nearly(aProgress, _progress))
        {
            _progress = aProgress;
            aEvent?.Invoke(aSceneName, aProgress);
        }
    }

    private void AddToHistory(string aSceneName)
    {
        scenesHistory.Add(aSceneName);
        // The eleventh scene pushes out the oldest. A scene loaded twice is listed twice.
        if (scenesHistory.Count > HistoryLength)
        {
            scenesHistory.RemoveAt(0);
        }
    }
}
