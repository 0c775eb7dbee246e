namespace Menagerie.Engine;

/// <summary>
/// The members of an engine system in the order in which they joined. Members may join and leave during a walk: one that
/// left is skipped, one that joined waits for the next walk. Walking allocates nothing.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public int Count => slotOf.Count;

    public void Add(T member)
    {
        CloseGaps();
        if (slotOf.TryAdd(member, slots.Count))
            slots.Add(member);
    }

    public void Remove(T member)
    {
        if (slotOf.Remove(member, out var slot))
            slots[slot] = null;
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        walkers++;
        return new Enumerator(this);
    }

    private void CloseGaps()
    {
        if (walkers > 0 || slots.Count - Count <= Count / 4)
            return;

        var kept = 0;
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i] is not { } member)
                continue;

            slots[kept] = member;
            slotOf[member] = kept++;
        }

        slots.RemoveRange(kept, slots.Count - kept);
    }

    public struct Enumerator(Roster<T> roster) : IDisposable
    {
        private readonly int end = roster.slots.Count;
        private int next;
        private T? current;

        public readonly T Current => current ?? throw new InvalidOperationException("The walk is not at a member.");

        public bool MoveNext()
        {
            current = null;
            while (current is null && next < end)
                current = roster.slots[next++];
            return current is not null;
        }

        public readonly void Dispose() => roster.walkers--;
    }
}
