namespace Menagerie.Engine;

/// <summary>Game time in seconds, scaled and unscaled, and the device's date.</summary>
public sealed class Clock(TimeProvider calendar)
{
    public const float PhysicsStep = 0.02f;

    /// <summary>No frame counts for longer than this, so a stall never becomes a leap.</summary>
    public const float LongestFrame = 0.1f;

    private double physicsTime;
    private double sceneOpenedAt;

    /// <summary>Game seconds per real second; 0 stops game time.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The number of frames begun.</summary>
    public long Frame { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public double Time { get; private set; }

    /// <summary>Scaled seconds since the open scene was opened.</summary>
    public double TimeInScene => Time - sceneOpenedAt;

    public double UnscaledTime { get; private set; }

    /// <summary>The device's local date and time, without a zone.</summary>
    public DateTime LocalNow => calendar.GetLocalNow().DateTime;

    internal void BeginFrame(float elapsedSeconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(elapsedSeconds, 0, LongestFrame);
        Delta = UnscaledDelta * Scale;
        UnscaledTime += UnscaledDelta;
        Time += Delta;
    }

    internal void BeginScene() => sceneOpenedAt = Time;

    internal bool TakePhysicsStep()
    {
        if (physicsTime + PhysicsStep > Time)
            return false;

        physicsTime += PhysicsStep;
        return true;
    }
}
