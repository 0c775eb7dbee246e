namespace Menagerie.Desktop;

/// <summary>Driver resources made on first use, and released when they have not been asked for in a while.</summary>
/// <param name="idleFrames">How many frames an unused resource is kept.</param>
internal sealed class GpuCache<TKey, TResource>(Func<TKey, TResource> make, int idleFrames) : IDisposable
    where TKey : notnull
    where TResource : IDisposable
{
    private const int FramesBetweenSweeps = 30;

    private readonly Dictionary<TKey, Entry> entries = [];
    private long frame;

    public TResource this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new Entry(make(key));
            entry.LastUsed = frame;
            return entry.Resource;
        }
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
            return;

        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed > idleFrames && entries.Remove(key))
                entry.Resource.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Resource.Dispose();
        entries.Clear();
    }

    private sealed class Entry(TResource resource)
    {
        public TResource Resource { get; } = resource;

        public long LastUsed { get; set; }
    }
}
