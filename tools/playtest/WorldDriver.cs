using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Menagerie.Playtest;

/// <summary>Hosts a world without a window: a manual clock, synthetic touches and a log that can be read back.</summary>
internal abstract class WorldDriver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly ConcurrentQueue<LogEntry> log = new();
    private readonly ConcurrentQueue<LogEntry> errors = new();

    /// <summary>Raised after every frame, with its length in seconds.</summary>
    public event Action<float>? Ticked;

    public abstract World World { get; }

    public FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2030, 6, 1, 12, 0, 0, TimeSpan.Zero));

    public IReadOnlyCollection<LogEntry> Log => log;

    /// <summary>Whether a logged error makes the next frame, or the disposal, throw. Expected ones are taken first.</summary>
    public bool FailsOnError { get; set; } = true;

    /// <summary>The errors logged since the last call, which now count as expected.</summary>
    public List<LogEntry> TakeErrors()
    {
        var taken = new List<LogEntry>();
        while (errors.TryDequeue(out var error))
            taken.Add(error);
        return taken;
    }

    public void Tick(float seconds = FrameSeconds)
    {
        Calendar.Advance(TimeSpan.FromSeconds(seconds));
        World.Tick(seconds);
        ThrowUnexpectedErrors();
        Ticked?.Invoke(seconds);
    }

    public void Run(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Tick();
    }

    /// <summary>Runs until the condition holds and returns the seconds that took; throws if it takes too long.</summary>
    public float RunUntil(Func<bool> condition, float timeoutSeconds = 30)
    {
        for (var frames = 0; frames * FrameSeconds <= timeoutSeconds; frames++)
        {
            if (condition())
                return frames * FrameSeconds;
            Tick();
        }

        throw new TimeoutException($"Still waiting after {timeoutSeconds} s of game time.");
    }

    /// <summary>Touches a screen point and lets go, and plays the two frames in which the game sees that.</summary>
    public void Tap(Vector2 point)
    {
        World.Input.Press(0, point);
        World.Input.Lift(0);
        Tick();
        Tick();
    }

    public virtual void Dispose()
    {
        World.Dispose();
        ThrowUnexpectedErrors();
    }

    protected Host MakeHost(int seed, string dataFolder) =>
        new() { Calendar = Calendar, Seed = seed, DataFolder = dataFolder, LogListener = Record };

    private void Record(LogEntry entry)
    {
        log.Enqueue(entry);
        if (entry.Severity == LogSeverity.Error)
            errors.Enqueue(entry);
    }

    private void ThrowUnexpectedErrors()
    {
        if (FailsOnError && !errors.IsEmpty)
            throw new InvalidOperationException($"The game logged:\n{string.Join('\n', TakeErrors())}");
    }
}
