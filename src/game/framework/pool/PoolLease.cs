namespace Menagerie.Game;

/// <summary>
/// One hand-out of a pooled object. Unlike a plain reference it lets go when the object is handed back, so its holder can
/// never touch an object that has found a new user. The default value holds nothing.
/// </summary>
internal readonly struct PoolLease
{
    private readonly SceneObject? leased;
    private readonly ObjectPoolTag? tag;
    private readonly int reuses;

    public PoolLease(SceneObject? obj)
    {
        leased = obj;
        tag = obj?.Find<ObjectPoolTag>();
        reuses = tag?.Reuses ?? 0;
    }

    /// <summary>Null once the object has been handed back, by anyone, or destroyed.</summary>
    public SceneObject? Object => tag is null || (!tag.IsQueued && tag.Reuses == reuses) ? leased.Live() : null;

    /// <summary>Hands the object back, unless that has happened already.</summary>
    public void Return() => ObjectPool.Instance.AddPool(Object);
}
