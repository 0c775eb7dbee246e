namespace Menagerie.Engine;

/// <summary>
/// All that a <see cref="World"/> is given from outside. The window, the tests and the playtests run the same game and differ
/// only in this, in the frame times they pass to <see cref="World.Tick"/> and in the touches they feed it.
/// </summary>
public sealed record Host
{
    /// <summary>The device's date and time zone.</summary>
    public required TimeProvider Calendar { get; init; }

    public required int Seed { get; init; }

    /// <summary>Where the save and the logs live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The screen's size in pixels at the start.</summary>
    public Vector2 ScreenSize { get; init; } = new(540, 960);

    /// <summary>Hears every line of the log, from the first on; it may be called from any thread.</summary>
    public Action<LogEntry>? LogListener { get; init; }
}
