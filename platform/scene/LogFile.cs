namespace Halvorn.Platform;

/// <summary>Writes <c>game.log</c> and remembers the latest lines.</summary>
internal sealed class LogFile : IDisposable
{
    private const int RecentLines = 200;

    private readonly LineFile _file = new("game.log");

    public Queue<LogEntry> Recent { get; } = new();

    public void Write(LogEntry entry)
    {
        // Where the log cannot be written, what went wrong goes to the terminal, or nobody would learn of it.
        if (!_file.WriteLine(entry.ToString()) && entry.Level != LogLevel.Info)
        {
            Console.Error.WriteLine(entry.ToString());
        }

        Recent.Enqueue(entry);
        if (Recent.Count > RecentLines)
        {
            Recent.Dequeue();
        }
    }

    public void Dispose() => _file.Dispose();
}
