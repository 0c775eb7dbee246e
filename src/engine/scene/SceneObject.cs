namespace Menagerie.Engine;

/// <summary>
/// A named node of the hierarchy that carries components. A new one is outside the world, where no hook runs, until it is
/// put under an object that is in the world or handed to <see cref="SceneGraph.Add"/>.
/// </summary>
public sealed class SceneObject : IDestructible
{
    public const string NoTag = "Untagged";

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isActive = true;

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Object = this;
        Transform.OnPlaceInHierarchyChanged();
    }

    public string Name { get; set; }

    public string Tag { get; set; } = NoTag;

    /// <summary>0 to 31; see <see cref="LayerMask"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch. Hooks that it causes run before the setter returns.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            if (isActive == value)
                return;

            isActive = value;
            RefreshActivity();
        }
    }

    /// <summary>The object is in the world, and it and all its ancestors are switched on.</summary>
    public bool IsActiveInWorld { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>How often <see cref="IsActiveInWorld"/> has gone from true to false.</summary>
    public int SwitchOffs { get; private set; }

    internal bool IsTopLevel { get; set; }

    internal bool OutlivesScene { get; private set; }

    private bool IsInWorld => IsTopLevel || (Parent?.IsInWorld ?? false);

    /// <summary>Adds a component. On an object that is active in the world, its first hooks run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.RefreshActivity();
        return component;
    }

    /// <summary>Makes an empty child, last among its siblings.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default, float yaw = 0) =>
        AddChild(new SceneObject(name, new Transform { LocalPosition = localPosition, LocalRotation = Rotations.Yaw(yaw) }));

    /// <summary>Adopts <paramref name="child"/> with its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.MoveUnder(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Becomes the last child of <paramref name="parent"/>; null means the top level.</summary>
    public void MoveUnder(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || parent is { IsDestroyed: true })
            throw new InvalidOperationException($"\"{Name}\" or its new parent has been destroyed.");

        var (position, rotation, scale) = keepWorldPose ? (Transform.Position, Transform.Rotation, Transform.Scale) : default;
        var staysInWorld = parent is null && IsInWorld;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        if (staysInWorld)
            World.Current.Objects.Enlist(this);

        Transform.OnPlaceInHierarchyChanged();
        if (keepWorldPose)
            Transform.SetWorldPose(position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Moves the object to the top level, where scene loads will leave it alone.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is not null)
            MoveUnder(null);
        OutlivesScene = true;
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => World.Current.Objects.DestroyLater(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsActive = false;
        Detach();
        MarkDestroyed();
    }

    internal void RefreshActivity()
    {
        // Flags first, hooks second: a hook may look at any object of the tree that it came to life with.
        if (SpreadActivity(Parent?.IsActiveInWorld ?? IsTopLevel))
            NotifyComponents();
    }

    private bool SpreadActivity(bool parentIsActive)
    {
        var isNowActive = isActive && parentIsActive && !IsDestroyed;
        if (isNowActive == IsActiveInWorld)
            return false;

        IsActiveInWorld = isNowActive;
        if (!isNowActive)
            SwitchOffs++;
        Transform.OnActivityChanged();
        foreach (var child in children)
            child.SpreadActivity(isNowActive);
        return true;
    }

    private void NotifyComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].RefreshActivity();

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.NotifyComponents();

            // A hook may have moved children away. Notifying is idempotent, so the walk simply begins again.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
        if (IsTopLevel)
            World.Current.Objects.Delist(this);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        for (var i = 0; i < components.Count; i++)
            components[i].NotifyDestroyed();
        foreach (var child in children.ToArray())
            child.MarkDestroyed();

        // Otherwise one forgotten reference to any part of a scene would keep all of it in memory.
        children.Clear();
        Parent = null;
    }
}
