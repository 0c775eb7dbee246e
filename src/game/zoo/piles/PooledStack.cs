namespace Menagerie.Game;

/// <summary>A last-in-first-out stack of pooled objects that never hands out one that the pool has recalled meanwhile.</summary>
internal sealed class PooledStack
{
    private readonly Stack<PoolLease> leases = [];

    public int Count => leases.Count;

    /// <summary>What is held, top first, of which the pool has recalled nothing.</summary>
    public IEnumerable<SceneObject> Held => leases.Select(lease => lease.Object).OfType<SceneObject>();

    public void Push(SceneObject pooled) => leases.Push(new PoolLease(pooled));

    public SceneObject? Peek() => leases.TryPeek(out var top) ? top.Object : null;

    public SceneObject? Pop() => leases.TryPop(out var top) ? top.Object : null;

    /// <summary>Hands back whatever the pool has not taken already.</summary>
    public void ReturnAll()
    {
        while (leases.TryPop(out var top))
            top.Return();
    }
}
