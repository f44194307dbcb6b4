namespace Halvorn.Platform;

/// <summary>The run's log. A context, where given, is named after the text.</summary>
public static class Log
{
    /// <summary>The latest lines, oldest first.</summary>
    public static IReadOnlyCollection<LogEntry> Recent => Engine.State<LogFile>().Recent;

    public static void Info(string text, object? context = null) => Write(LogLevel.Info, text, context);

    public static void Warning(string text, object? context = null) => Write(LogLevel.Warning, text, context);

    public static void Error(string text, object? context = null) => Write(LogLevel.Error, text, context);

    public static void Exception(Exception exception, object? context = null) => Error(exception.ToString(), context);

    /// <summary>Runs a callback; if it throws, logs that and carries on.</summary>
    public static void Guard(Action? action, object? context = null)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, context);
        }
    }

    private static void Write(LogLevel level, string text, object? context)
    {
        var entry = new LogEntry(Clock.Now, level, context is null ? text : $"{text} ({context})");
        Engine.State<LogFile>().Write(entry);
        Engine.Current.Host.LogListener?.Invoke(entry);
    }
}
