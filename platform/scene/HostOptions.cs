namespace Halvorn.Platform;

/// <summary>What a host (the window, or a test) hands to the engine.</summary>
public sealed record HostOptions
{
    public required string DataFolder { get; init; }
    public int Seed { get; init; }

    /// <summary>Switches on the developer console, the cheat keys and verbose logging.</summary>
    public bool IsDev { get; init; }

    public Func<DateTimeOffset> WallClock { get; init; } = () => DateTimeOffset.Now;

    /// <summary>Reads the data folder.</summary>
    public FileReader Reader { get; init; } = new();

    /// <summary>Also receives every line that goes to the log file.</summary>
    public Action<LogEntry>? LogListener { get; init; }

    /// <summary>
    /// Shows an http, https or file address in the system's browser. The task ends false if no browser took the page,
    /// and may end on another thread. A host without one opens nothing.
    /// </summary>
    public Func<Uri, Task<bool>>? OpenPage { get; init; }

    /// <summary>The two-letter code of the player's language.</summary>
    public string Language { get; init; } = "en";

    public int ScreenWidth { get; init; } = 828;
    public int ScreenHeight { get; init; } = 1792;
}
