using System.Diagnostics;

namespace Menagerie.Playtest;

/// <summary>How long something took each time, in milliseconds, and what the process allocated meanwhile, on any thread.</summary>
internal sealed class Timings
{
    private readonly double[] sorted;

    public Timings(int times, Action work)
        : this(times, work, between: null)
    {
    }

    /// <param name="between">Done after each time; neither its time nor what it allocates counts.</param>
    private Timings(int times, Action work, Action? between)
    {
        sorted = new double[times];
        long bytes = 0;
        for (var i = 0; i < times; i++)
        {
            var bytesBefore = GC.GetTotalAllocatedBytes(precise: true);
            var start = Stopwatch.GetTimestamp();
            work();
            sorted[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetTotalAllocatedBytes(precise: true) - bytesBefore;
            between?.Invoke();
        }

        MeanBytes = (double)bytes / times;
        Array.Sort(sorted);
    }

    private Timings(double[] times)
    {
        sorted = times;
        Array.Sort(sorted);
    }

    public double MeanBytes { get; }

    public double Mean => sorted.Average();

    public double Median => Percentile(50);

    public double Worst => sorted[^1];

    public double Percentile(int percent) => sorted[sorted.Length * percent / 100];

    /// <summary>Times two kinds of work in turn, so that whatever else the machine is doing weighs on both alike.</summary>
    public static (Timings First, Timings Second) InTurn(int times, Action first, Action second)
    {
        var (seconds, done) = (new double[times], 0);
        var firsts = new Timings(times, first, between: () =>
        {
            var start = Stopwatch.GetTimestamp();
            second();
            seconds[done++] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        });
        return (firsts, new Timings(seconds));
    }
}
