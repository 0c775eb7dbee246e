/*
 * Holds the roots of the world and drives their components through their hooks. A tree enters
 * through Add, which refreshes its activity; components that begin to run then reach OnEnabled,
 * which queues them for OnStart and offers them to the three frame hooks. Each per-frame pass
 * drains the start queue before it walks its roster. DestroyLater only queues an object, and
 * FinishDestruction does the work.
 */
namespace Menagerie.Engine;

/// <summary>The objects that are in the world, and the calling of their components' hooks.</summary>
public sealed class SceneGraph(Log log)
{
    private readonly List<SceneObject> topLevel = [];
    private readonly Queue<Component> toStart = [];
    private readonly Queue<SceneObject> toDestroy = [];
    private readonly FrameHook physicsStep = new(nameof(Component.OnPhysicsStep), static component => component.OnPhysicsStep());
    private readonly FrameHook update = new(nameof(Component.OnUpdate), static component => component.OnUpdate());
    private readonly FrameHook lateUpdate = new(nameof(Component.OnLateUpdate), static component => component.OnLateUpdate());

    public IReadOnlyList<SceneObject> TopLevel => topLevel;

    /// <summary>The tree that the authoring pass is working on; null while the game plays.</summary>
    public SceneObject? Authoring { get; private set; }

    /// <summary>Makes an empty object in the world, under <paramref name="parent"/> or at the top level.</summary>
    public SceneObject Create(string name, SceneObject? parent = null) => Add(new SceneObject(name), parent);

    /// <summary>Brings a tree into the world, under <paramref name="parent"/> or at the top level, and returns it.</summary>
    public SceneObject Add(SceneObject tree, SceneObject? parent = null)
    {
        if (parent is not null)
            return parent.AddChild(tree);

        // Enlisting comes first because a parentless object takes its activity from IsTopLevel;
        // refreshed earlier, the tree would stay inactive and no hook would run.
        Enlist(tree);
        tree.RefreshActivity();
        return tree;
    }

    /// <summary>The first such component on an active object, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var root in topLevel)
        {
            if (root.FindInTree<T>(includeInactive: false) is { } found)
                return found;
        }

        return null;
    }

    public List<T> All<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in topLevel)
            root.CollectInTree(found, includeInactive);
        return found;
    }

    internal SceneObject Author(SceneObject tree)
    {
        // An OnAuthor hook may build another template, so the inner pass hands Authoring back to
        // the outer tree, even after an exception.
        var outer = Authoring;
        Authoring = tree;
        try
        {
            RunAuthorHooks(tree);
            return tree;
        }
        finally
        {
            Authoring = outer;
        }
    }

    internal void Enlist(SceneObject root)
    {
        root.IsTopLevel = true;
        topLevel.Add(root);
    }

    internal void Delist(SceneObject root)
    {
        root.IsTopLevel = false;
        topLevel.Remove(root);
    }

    internal void OnEnabled(Component component)
    {
        if (!component.HasStarted)
            toStart.Enqueue(component);
        physicsStep.Add(component);
        update.Add(component);
        lateUpdate.Add(component);
    }

    internal void OnDisabled(Component component)
    {
        physicsStep.Remove(component);
        update.Remove(component);
        lateUpdate.Remove(component);
    }

    internal void RunStartHooks()
    {
        while (toStart.TryDequeue(out var component))
        {
            // A component switched off before its turn is dropped here, and OnEnabled queues it
            // again because HasStarted is still false. One switched off and on again is queued
            // twice, and its second entry is skipped.
            if (component.HasStarted || !component.IsRunning)
                continue;

            component.HasStarted = true;
            log.Guard(component, static starting => starting.OnStart());
        }
    }

    internal void RunPhysicsStepHooks() => Run(physicsStep);

    internal void RunUpdateHooks() => Run(update);

    internal void RunLateUpdateHooks() => Run(lateUpdate);

    internal void DestroyLater(SceneObject doomed) => toDestroy.Enqueue(doomed);

    internal void FinishDestruction()
    {
        while (toDestroy.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    internal void DestroyScene()
    {
        // Roots are queued, not destroyed in this loop, since DestroyNow removes them from
        // topLevel and would break the enumeration.
        foreach (var root in topLevel.Where(root => !root.OutlivesScene))
            DestroyLater(root);
        FinishDestruction();
    }

    internal void DestroyAll()
    {
        DestroyScene();
        while (topLevel.Count > 0)
            topLevel[^1].DestroyNow();
    }

    private static void RunAuthorHooks(SceneObject node)
    {
        // The copy lets OnAuthor move or add children during the walk; the index loop below also
        // reaches components that a hook adds to this node.
        foreach (var child in node.Children.ToArray())
            RunAuthorHooks(child);
        for (var i = 0; i < node.Components.Count; i++)
            node.Components[i].OnAuthor();
    }

    private void Run(FrameHook hook)
    {
        // A component enabled during a roster walk waits for the next walk, so draining the queue
        // here puts OnStart ahead of its first per-frame hook.
        RunStartHooks();
        hook.Run(log);
    }
}
