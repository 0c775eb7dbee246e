/*
 * Ranks a log line; LogEntry prints its name before the message.
 */
namespace Menagerie.Engine;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
}
