using Halvorn.Content;

namespace Halvorn.Harness;

/// <summary>
/// The headless host: runs the game on a temporary folder, as fast as it can. An error in the log fails the test,
/// unless the test expected it.
/// </summary>
public sealed class TestGame : IDisposable
{
    public const float FrameLength = 1f / 60f;

    private readonly Catalog _catalog;
    private readonly HostOptions _host;
    private readonly DrawList _picture = new();
    private readonly List<LogEntry> _log = [];
    private readonly List<string> _expectedErrors = [];
    private int _checkedLines;

    private TestGame(
        Catalog catalog,
        int seed,
        bool isDev,
        Dictionary<string, object>? save,
        Dictionary<string, string>? files,
        Func<Uri, Task<bool>>? browser = null)
    {
        _catalog = catalog;
        _host = new HostOptions
        {
            DataFolder = Directory.CreateTempSubdirectory("halvorn-").FullName,
            Seed = seed,
            IsDev = isDev,
            WallClock = () => Now,
            LogListener = _log.Add,
            OpenPage = browser,
        };
        if (save is not null)
        {
            using var file = File.Create(PathOf("preferences.json"));
            PreferenceJson.Write(file, save);
        }

        foreach (var (name, text) in files ?? [])
        {
            File.WriteAllText(PathOf(name), text);
        }

        Engine = new Engine(_host, catalog);
    }

    public Engine Engine { get; private set; }

    /// <summary>The seed of all the game's randomness.</summary>
    public int Seed => _host.Seed;

    /// <summary>The wall clock. It advances with the frames, and a test may set it.</summary>
    public DateTimeOffset Now { get; set; } = new(2030, 1, 15, 12, 0, 0, TimeSpan.Zero);

    /// <summary>What one step does. The benchmark puts its stopwatch round it.</summary>
    public Action<Engine> RunFrame { get; set; } = engine => engine.Frame(FrameLength);

    /// <summary>Every line logged since the first launch.</summary>
    public IReadOnlyList<LogEntry> Log => _log;

    public IEnumerable<string> Warnings => _log.Where(line => line.Level == LogLevel.Warning).Select(line => line.Text);

    /// <summary>Starts the real game.</summary>
    /// <param name="save">Preferences that are already stored.</param>
    /// <param name="files">Other files of the data folder, by name.</param>
    /// <param name="browser">Takes the pages that the game opens. Without one, no page opens.</param>
    public static TestGame Launch(
        Dictionary<string, object>? save = null,
        Dictionary<string, string>? files = null,
        int seed = 1,
        bool isDev = false,
        Func<Uri, Task<bool>>? browser = null) =>
        new(GameContent.CreateCatalog(), seed, isDev, save, files, browser);

    /// <summary>Starts the engine with all the game's content at hand, but with a boot scene of the test's own.</summary>
    public static TestGame Bare(
        Action<SceneObject>? boot = null,
        Action<Catalog>? content = null,
        Dictionary<string, object>? save = null,
        Dictionary<string, string>? files = null,
        int seed = 1,
        bool isDev = false)
    {
        var catalog = GameContent.CreateCatalog();
        catalog.BootScene = new SceneTemplate("Boot", boot ?? (_ => { }));
        content?.Invoke(catalog);
        return new TestGame(catalog, seed, isDev, save, files);
    }

    public string PathOf(string fileName) => Path.Combine(_host.DataFolder, fileName);

    public TestGame Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Now += TimeSpan.FromSeconds(FrameLength);
            RunFrame(Engine);
            CheckLog();
        }

        return this;
    }

    public TestGame Run(float seconds) => Step(Maths.Round(seconds / FrameLength));

    public TestGame RunUntil(
        Func<bool> condition,
        float timeout = 30f,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var frames = Maths.Round(timeout / FrameLength); !condition(); frames--)
        {
            if (frames == 0)
            {
                throw new TestFailure($"Waited {timeout} s in vain for: {description}");
            }

            Step();
        }

        return this;
    }

    /// <summary>What the window would show now.</summary>
    public DrawList Draw()
    {
        Engine.Draw(_picture);
        return _picture;
    }

    /// <summary>Allows errors that contain the text, and demands that at least one is logged.</summary>
    public TestGame ExpectError(string text)
    {
        _expectedErrors.Add(text);
        return this;
    }

    /// <summary>Drops the lines logged so far, which only the harness holds on to.</summary>
    public void ForgetLog()
    {
        CheckLog();
        _log.Clear();
        _log.TrimExcess();
        _checkedLines = 0;
    }

    /// <summary>Closes the game and starts it again on the same folder.</summary>
    /// <param name="kill">
    /// Ends it as a process killed after the last frame ends, in place of the good order: no hook hears of it, and all
    /// that was only in the game's memory is lost.
    /// </param>
    public TestGame Relaunch(Action? whileClosed = null, bool kill = false)
    {
        if (kill)
        {
            Engine.Abandon();
        }
        else
        {
            Engine.Dispose();
        }

        whileClosed?.Invoke();
        Engine = new Engine(_host, _catalog);
        return this;
    }

    public void Dispose()
    {
        Engine.Dispose();
        Directory.Delete(_host.DataFolder, recursive: true);
        CheckLog();
        if (_expectedErrors.Find(text => !_log.Exists(line => IsErrorWith(line, text))) is { } missing)
        {
            throw new TestFailure($"An error with \"{missing}\" was expected, but none was logged.");
        }
    }

    private static bool IsErrorWith(LogEntry line, string text) => line.Level == LogLevel.Error && line.Text.Contains(text);

    private void CheckLog()
    {
        for (; _checkedLines < _log.Count; _checkedLines++)
        {
            var line = _log[_checkedLines];
            if (line.Level == LogLevel.Error && !_expectedErrors.Exists(text => IsErrorWith(line, text)))
            {
                _checkedLines = _log.Count;
                throw new TestFailure($"The game logged an error (seed {_host.Seed}): {line.Text}");
            }
        }
    }
}
