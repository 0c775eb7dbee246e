namespace Menagerie.Engine;

/// <summary>A procedure that waits on the frame loop. An exception in it is logged and ends it.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly Lifetime lifetime;
    private Wait wait;
    private long waitBeganInFrame;
    private float waited;
    private bool hasEnded;

    internal Routine(IEnumerable<Wait> steps, Lifetime lifetime) => (this.steps, this.lifetime) = (steps.GetEnumerator(), lifetime);

    public bool IsRunning => !hasEnded && !lifetime.HasEnded;

    /// <summary>Nothing after the current wait will run.</summary>
    public void Stop() => hasEnded = true;

    internal void Resume(Clock clock)
    {
        if (steps.MoveNext())
            (wait, waitBeganInFrame, waited) = (steps.Current, clock.Frame, 0);
        else
            Stop();
    }

    internal bool AdvanceWait(Clock clock)
    {
        if (wait.Condition is { } condition)
            return condition();
        if (clock.Frame == waitBeganInFrame)
            return false;

        waited += wait.IsUnscaled ? clock.UnscaledDelta : clock.Delta;
        return waited >= wait.Duration;
    }
}
