/*
 * Formats a log line alike in every culture, such as "14:03:07.250 [warning] text".
 */
using System.Globalization;

namespace Halvorn.Platform;

public readonly record struct LogEntry(DateTimeOffset Time, LogLevel Level, string Text)
{
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Time:HH:mm:ss.fff} [{Level.ToString().ToLowerInvariant()}] {Text}");
}
