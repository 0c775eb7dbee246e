namespace Menagerie.Sdk;

/// <summary>The SDK's way to the log. It reads the level anew for every line.</summary>
public static class QuillonLogger
{
    public const string QUILLON_TAG = "[QUILLON]";
    public const string ERROR_TAG = "[ERROR]";
    public const string WARN_TAG = "[WARN]";
    public const string INFO_TAG = "[INFO]";
    public const string DEBUG_TAG = "[DEBUG]";

    public static void Error(string message) => LogAt(LogLevel.Error)?.Error($"{QUILLON_TAG}{ERROR_TAG} {message}");

    public static void Error(object message) => Error($"{message}");

    public static void Warn(string message) => LogAt(LogLevel.Warning)?.Warning($"{QUILLON_TAG}{WARN_TAG} {message}");

    public static void Info(string message) => LogAt(LogLevel.Info)?.Info($"{QUILLON_TAG}{INFO_TAG} {message}");

    /// <summary>Prints with the same prefix as <see cref="Info"/>.</summary>
    public static void Debug(string message) => LogAt(LogLevel.Debug)?.Info($"{QUILLON_TAG}{INFO_TAG} {message}");

    /// <summary>
    /// For worker threads, into the log of the world that set them going: reads only settings that have already been found, and
    /// never searches for them.
    /// </summary>
    internal static void InfoFromWorker(Log log, string message)
    {
        if ((QuillonSettings.Found?.logLevel ?? QuillonSettings.DefaultLogLevel) >= LogLevel.Info)
            log.Info($"{QUILLON_TAG}{INFO_TAG} {message}");
    }

    private static Log? LogAt(LogLevel level) => QuillonSettings.GetLogLevel() >= level ? World.Current.Log : null;
}
