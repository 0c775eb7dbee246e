namespace Menagerie.Desktop;

/// <summary>A stretch of a mesh's indices.</summary>
internal readonly record struct IndexRun(int Start, int Count)
{
    /// <summary>Adds the run to a list, as part of the last one if it goes on where that ends.</summary>
    public void AppendTo(List<IndexRun> runs)
    {
        if (runs is [.., var last] && last.Start + last.Count == Start)
            runs[^1] = last with { Count = last.Count + Count };
        else if (Count > 0)
            runs.Add(this);
    }
}
