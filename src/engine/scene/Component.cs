namespace Menagerie.Engine;

/// <summary>
/// One piece of behaviour or data on a <see cref="SceneObject"/>. An exception in a hook is logged and ends only that call.
/// </summary>
public abstract class Component : IDestructible
{
    private bool isCreated;

    public SceneObject Object
    {
        get => field ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to an object.");
        internal set
        {
            field = value;
            IsAttached = true;
        }
    }

    public Transform Transform => Object.Transform;

    /// <summary>The component's own switch: off, it gets no per-frame hooks and no engine system sees it.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (IsAttached)
                RefreshActivity();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the world: true from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>False while an object initialiser is still setting the component up.</summary>
    protected bool IsAttached { get; private set; }

    protected static World World => World.Current;

    /// <summary>
    /// The authoring pass: called once when a template or scene has been built, children before parents and before any other
    /// hook, to derive what a designer should not have to type.
    /// </summary>
    protected internal virtual void OnAuthor() { }

    /// <summary>Called once, when the object is first active in the world, even if the component is not enabled.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Called once, before the first of the per-frame hooks, in the order in which components were enabled.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Called for every <see cref="Clock.PhysicsStep"/> of game time.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Called after everything has moved, the camera included.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Called only if <see cref="OnCreate"/> was.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>Starts a routine that ends, at the latest, when this object is switched off or destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps) => World.Routines.Start(steps, Lifetime.UntilSwitchedOff(this));

    internal void RefreshActivity()
    {
        if (Object.IsActiveInWorld && !isCreated)
        {
            isCreated = true;
            World.Log.Guard(this, static component => component.OnCreate());
        }

        var shouldRun = IsEnabled && Object.IsActiveInWorld;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Objects.OnEnabled(this);
            World.Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            World.Objects.OnDisabled(this);
            World.Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void NotifyDestroyed()
    {
        IsDestroyed = true;
        if (isCreated)
            World.Log.Guard(this, static component => component.OnDestroy());
    }
}
