namespace Menagerie.Engine;

/// <summary>One line of the log, with the exception behind it if there was one.</summary>
public readonly record struct LogEntry(LogSeverity Severity, string Message, Exception? Exception = null)
{
    public override string ToString() => $"{Severity}: {Exception?.ToString() ?? Message}";
}
