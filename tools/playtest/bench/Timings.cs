using System.Diagnostics;

namespace Menagerie.Playtest;

/// <summary>How long something took each time, in milliseconds, and what the process allocated meanwhile, on any thread.</summary>
internal sealed class Timings
{
    private readonly double[] sorted;

    public Timings(int times, Action work)
    {
        sorted = new double[times];
        var bytesBefore = GC.GetTotalAllocatedBytes(precise: true);
        for (var i = 0; i < times; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            sorted[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        MeanBytes = (double)(GC.GetTotalAllocatedBytes(precise: true) - bytesBefore) / times;
        Array.Sort(sorted);
    }

    public double MeanBytes { get; }

    public double Mean => sorted.Average();

    public double Median => Percentile(50);

    public double Worst => sorted[^1];

    public double Percentile(int percent) => sorted[sorted.Length * percent / 100];
}
