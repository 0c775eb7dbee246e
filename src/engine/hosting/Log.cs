namespace Menagerie.Engine;

/// <summary>The game's log. It keeps nothing: listeners write it down.</summary>
public sealed class Log
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public event Action<LogEntry>? Written;

    public void Info(string message) => Written?.Invoke(new LogEntry(LogSeverity.Info, message));

    public void Warning(string message) => Written?.Invoke(new LogEntry(LogSeverity.Warning, message));

    public void Error(string message) => Written?.Invoke(new LogEntry(LogSeverity.Error, message));

    public void Error(Exception exception) => Written?.Invoke(new LogEntry(LogSeverity.Error, exception.Message, exception));

    /// <summary>Calls game code: an exception is logged and ends only that call.</summary>
    public void Guard(Action? call) => Guard(call, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public void Guard<T>(T argument, Action<T> call)
    {
        try
        {
            call(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
