namespace Menagerie.Playtest;

/// <summary>The moments, drawn from the seed, at which a play stops the game dead and starts it again from disk.</summary>
internal sealed class Restarts
{
    /// <summary>The moments are spread over this many game minutes, which a whole play outlasts.</summary>
    private const float SpreadMinutes = 150;

    private readonly Queue<float> moments;
    private readonly Chronicle chronicle;

    public Restarts(int seed, int count, Chronicle chronicle)
    {
        this.chronicle = chronicle;
        var random = new Random(seed);
        moments = new(Enumerable.Range(0, count).Select(_ => random.NextSingle() * SpreadMinutes * 60).Order());
    }

    public bool IsDue => moments.TryPeek(out var next) && chronicle.Seconds >= next;

    public void Done() => moments.Dequeue();
}
