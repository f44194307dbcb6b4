/*
 * Grades log entries; LogFile keeps Info off the terminal when writing fails.
 */
namespace Halvorn.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
