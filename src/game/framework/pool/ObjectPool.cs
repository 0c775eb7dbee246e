namespace Menagerie.Game;

/// <summary>
/// Hands out objects made from templates and takes them back for reuse. Taking one back ends all that was begun for that
/// hand-out: its tasks, the tweens that it and its descendants own, and any delayed return.
/// </summary>
internal sealed class ObjectPool : SingletonStatic<ObjectPool>
{
    private const float PrefillInterval = 0.01f;

    private readonly SceneObject poolTempRoot = new("Temp");
    private readonly Dictionary<string, SceneObject> poolRoot = [];
    private readonly Dictionary<string, Queue<SceneObject>> poolQueue = [];
    private readonly Dictionary<string, ObjectPoolResource.PoolingType> types = [];
    private readonly Dictionary<string, string> alias = [];
    private readonly HashSet<SceneObject> clearReserve = [];
    private readonly List<IObjectPoolClean> cleaners = [];

    /// <summary>Every object that is out and has not been handed back.</summary>
    public IReadOnlyCollection<SceneObject> HandedOut => clearReserve;

    public static void LoadInit() => _ = Instance;

    public Transform GetPoolTempRoot() => poolTempRoot.Transform;

    /// <summary>Makes objects in advance: the first at once, the others spread over the next frames.</summary>
    public void CreatePool(string path, int count = 10) => TaskUtil.TaskFor(this, PrefillInterval, 0, count, 1,
        _ => _AddPool(Make(ResourceManager.Instance.Require<Template>(path), path, parent: null)));

    /// <summary>
    /// Hands out an active object in its template's local pose; logs an error and gives null for an unknown path.
    /// </summary>
    /// <param name="path">A resource path or an alias.</param>
    public SceneObject? GetPool(string path, SceneObject? parent = null)
    {
        path = alias.GetValueOrDefault(path, path);
        if (ResourceManager.Instance.GetResource<Template>(path) is not { } template)
        {
            World.Log.Error($"{path} 는 등록되지 않은 풀링 오브젝트입니다.");
            return null;
        }

        parent ??= poolTempRoot;
        var obj = TakeOldest(path) is { } queued ? Reuse(queued, parent) : Make(template, path, parent);
        AddClearReserve(obj);
        return obj;
    }

    /// <summary>Like <see cref="GetPool"/>, for a template that must be there.</summary>
    public SceneObject Take(string path, SceneObject? parent = null) =>
        GetPool(path, parent) ?? throw new InvalidOperationException($"There is no template \"{path}\".");

    /// <summary>Hands an object back, now or after some seconds. One that the pool did not make is destroyed instead.</summary>
    public void AddPool(SceneObject? obj, float time = 0)
    {
        if (time > 0)
            World.Routines.After(Wait.Seconds(time), new PoolLease(obj).Return);
        else
            _AddPool(obj);
    }

    /// <summary>Hands an effect back when its first active emitter has played.</summary>
    public void AddPoolParticle(SceneObject obj)
    {
        var emitter = obj.FindInTree<ParticleEmitter>(includeInactive: false);
        AddPool(obj, emitter?.Duration ?? throw new ArgumentException($"\"{obj}\" has no active emitter.", nameof(obj)));
    }

    public void AddPoolChild(SceneObject? parent)
    {
        foreach (var child in parent?.Children.ToArray() ?? [])
            _AddPool(child);
    }

    /// <summary>Recalls everything that is out.</summary>
    public void Clear()
    {
        // Money in flight can complete a quest, whose arrows are to be recalled too.
        SettleCredits();
        foreach (var obj in clearReserve.ToArray())
            _AddPool(obj);
        clearReserve.RemoveWhere(static obj => obj.IsDestroyed || obj.Find<ObjectPoolTag>() is null);
    }

    /// <summary>Credits at once whatever is still flying to the player.</summary>
    public void SettleCredits()
    {
        foreach (var obj in clearReserve.ToArray())
            obj.Find<ObjectPoolTag>()?.SettleCredit();
    }

    public void AddClearReserve(SceneObject obj) => clearReserve.Add(obj);

    public void RemoveClearReserve(SceneObject obj) => clearReserve.Remove(obj);

    protected override void OnCreate()
    {
        Object.AddChild(poolTempRoot);

        // A scene runs on between the fade's recall and its end, and what it takes in that gap must not cross over.
        World.Scenes.Closing += Clear;

        foreach (var row in World.Assets.Load<ObjectPoolResource>(ObjectPoolResource.ResourcePath)?.PoolDatas ?? [])
        {
            CreatePool(row.Path, row.Count);
            alias[row.Alias] = row.Path;
            types[row.Path] = row.Type;
        }
    }

    private static SceneObject Make(Template template, string path, SceneObject? parent)
    {
        var obj = template.Build();
        obj.Add(new ObjectPoolTag(path, obj.Transform));
        World.Objects.Add(obj, parent).IsActive = true;
        return obj;
    }

    private SceneObject? TakeOldest(string path)
    {
        var queue = poolQueue.GetValueOrDefault(path);
        while (queue is not null && queue.TryDequeue(out var obj))
        {
            if (!obj.IsDestroyed)
                return obj;
        }

        return null;
    }

    private SceneObject Reuse(SceneObject obj, SceneObject parent)
    {
        var tag = obj.Get<ObjectPoolTag>();
        tag.IsQueued = false;
        tag.Reuses++;
        parent.AddChild(obj);
        tag.RestorePose();
        obj.IsActive = true;
        Refresh(obj, types.GetValueOrDefault(tag.ResourcePath));
        return obj;
    }

    private static void Refresh(SceneObject obj, ObjectPoolResource.PoolingType type)
    {
        if (type == ObjectPoolResource.PoolingType.UI)
            obj.Find<Button>()?.ClearListeners();
        else if (type == ObjectPoolResource.PoolingType.PARTICLE)
            WakeEmitters(obj);
    }

    private static void WakeEmitters(SceneObject obj)
    {
        if (obj.Find<ParticleEmitter>() is not null)
            obj.IsActive = true;
        for (var i = 0; i < obj.Children.Count; i++)
            WakeEmitters(obj.Children[i]);
    }

    private void _AddPool(SceneObject? obj)
    {
        if (obj is not { IsDestroyed: false })
            return;

        if (obj.Find<ObjectPoolTag>() is not { } tag)
        {
            obj.Destroy();
            return;
        }

        obj.IsActive = false;
        RemoveClearReserve(obj);
        if (tag.IsQueued)
            return;

        tag.IsQueued = true;
        Clean(obj);
        World.Tweens.KillWithin(obj);
        Enqueue(obj, tag.ResourcePath);
        tag.SettleCredit();
    }

    private void Clean(SceneObject obj)
    {
        // A cleaner may hand back further objects, so the list is used as a stack.
        var first = cleaners.Count;
        obj.CollectInTree(cleaners);
        var end = cleaners.Count;
        for (var i = first; i < end; i++)
            World.Log.Guard(cleaners[i], static cleaner => cleaner.PoolClean());
        cleaners.RemoveRange(first, end - first);
    }

    private void Enqueue(SceneObject obj, string path)
    {
        if (!poolRoot.TryGetValue(path, out var holder))
        {
            poolRoot[path] = holder = Object.AddChild(path);
            poolQueue[path] = [];
        }

        holder.AddChild(obj);
        poolQueue[path].Enqueue(obj);
    }
}
