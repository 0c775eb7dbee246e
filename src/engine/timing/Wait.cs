namespace Menagerie.Engine;

/// <summary>What a <see cref="Routine"/> yields in order to be resumed later.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool isUnscaled, Func<bool>? condition) =>
        (Duration, IsUnscaled, Condition) = (duration, isUnscaled, condition);

    /// <summary>Ends in the next frame, even while game time stands still.</summary>
    public static Wait NextFrame => default;

    internal float Duration { get; }

    internal bool IsUnscaled { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Counts scaled time from the next frame on, so it never ends in the frame in which it began.</summary>
    public static Wait Seconds(float seconds) => new(seconds, false, null);

    /// <summary>Like <see cref="Seconds"/>, but goes on while game time stands still.</summary>
    public static Wait UnscaledSeconds(float seconds) => new(seconds, true, null);

    /// <summary>Asks once a frame, beginning with the next round of waits, which may come in this frame.</summary>
    public static Wait Until(Func<bool> condition) => new(0, false, condition);
}
