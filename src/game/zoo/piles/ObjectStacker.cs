namespace Menagerie.Game;

/// <summary>
/// A pile of bills or goods that exchanges objects with the carriers standing in its zone. Its owner decides who may, and
/// what becomes of an object that leaves. Objects in flight to a grid already count.
/// </summary>
internal sealed partial class ObjectStacker : Component
{
    /// <summary>Stacked objects sink into each other: a layer is this share of an object's height.</summary>
    public const float LayerShare = 0.8f;

    private const string ObjectPath = "Item Dummy";
    private const float SectionPunch = 0.3f;

    internal StackType stackType;
    internal required TakeType takeType;
    internal bool autoTriggerSize;
    internal required TriggerEvent triggerEvent;

    private readonly PooledStack stackObjects = new();
    private int maxStack;
    private int sectionValue;
    private Mesh? sectionLastMesh;
    private Tween? sectionTween;

    public event Action? onChangeStack;

    /// <summary>Needed by a <see cref="StackType.STACK"/> pile only.</summary>
    internal StackData stackData { get => field ?? throw new UnsetFieldException(); set; }

    /// <summary>Needed by a <see cref="StackType.SECTION"/> pile only.</summary>
    internal SectionData sectionData { get => field ?? throw new UnsetFieldException(); set; }

    private bool IsGrid => stackType == StackType.STACK;

    /// <summary>The objects of a grid, top first.</summary>
    public IEnumerable<SceneObject> Stacked => stackObjects.Held;

    public int GetStackCount() => IsGrid ? stackObjects.Count : sectionValue;

    public int GetMaxStack() => maxStack;

    public SceneObject? GetStackPeek() => stackObjects.Peek();

    public TriggerEvent GetTriggerObject() => triggerEvent;

    public bool IsAvailableGenerate() => GetStackCount() < maxStack;

    public void SetStackMesh(Mesh mesh)
    {
        stackData.StackMesh = mesh;
        stackData.HeightCellSize = LayerShare * mesh.Bounds.Size.Y;
    }

    /// <summary>Makes an object at a point and sends it into the next slot. A full pile makes nothing.</summary>
    public bool GenerateStack(Vector3 genPos)
    {
        if (!IsAvailableGenerate())
            return false;

        var made = ObjectPool.Instance.Take(ObjectPath);
        made.GetInTree<MeshRenderer>().Mesh = stackData.StackMesh;
        made.Transform.Position = genPos;
        if (stackData.WiggleActive)
            made.Transform.Rotation = Transform.Rotation * stackData.RollWiggle();
        Accept(made, Transform.Rotation.Rotate(stackData.SlotOffset(stackObjects.Count)));
        return true;
    }

    /// <summary>Sends a carrier's object into the next slot. A full pile swallows it.</summary>
    public bool GenerateStack(SceneObject clone)
    {
        // Taken at once from a carrier that had only just got it, the object is still on its way up the tower.
        World.Tweens.KillWithin(clone);
        if (stackData.WiggleActive)
            clone.Transform.Rotation = stackData.RollWiggle();
        clone.MoveUnder(null);
        if (!IsAvailableGenerate())
        {
            clone.Transform.Hop(Transform.Position + stackData.SlotOffset(stackObjects.Count - 1))
                .Then(() => ObjectPool.Instance.AddPool(clone));
            return false;
        }

        Accept(clone, stackData.SlotOffset(stackObjects.Count));
        return true;
    }

    public bool GenerateSection()
    {
        sectionValue = Math.Clamp(sectionValue + 1, 0, maxStack);
        onChangeStack?.Invoke();
        UpdateSectionMesh();
        return true;
    }

    /// <summary>Takes the top object of a grid out, whatever the conditions say.</summary>
    public SceneObject? TakeStack()
    {
        if (stackObjects.Count == 0)
            return null;

        var top = stackObjects.Pop();
        onChangeStack?.Invoke();
        return top;
    }

    /// <summary>Removes one unit and recycles it.</summary>
    public bool ImmediateTake()
    {
        if (GetStackCount() <= 0)
            return false;

        if (IsGrid)
        {
            ObjectPool.Instance.AddPool(stackObjects.Pop());
        }
        else
        {
            sectionValue--;
            UpdateSectionMesh();
        }

        onChangeStack?.Invoke();
        return true;
    }

    public void UpdateSectionMesh()
    {
        var display = sectionData.MeshFilter;
        display.Mesh = sectionData.MeshFor(sectionValue);
        if (display.Mesh == sectionLastMesh)
            return;

        sectionLastMesh = display.Mesh;
        sectionTween?.Kill();
        display.Transform.LocalScale = Vector3.One;
        sectionTween = display.Transform.Punch(SectionPunch, Motion.PopTime);
    }

    protected override void OnAuthor()
    {
        maxStack = IsGrid ? stackData.Capacity : sectionData.Capacity;
        if (!autoTriggerSize || !IsGrid)
            return;

        var zone = triggerEvent.Object.Get<BoxCollider>();
        (zone.Center, zone.Size) = stackData.Bounds.Transformed(Matrix4x4.CreateFromQuaternion(Transform.Rotation));
    }

    protected override void OnStart()
    {
        triggerEvent.onTriggerEnter += TriggerEnter;
        triggerEvent.onTriggerExit += TriggerExit;
        if (!IsGrid)
            sectionData.MeshFilter.Mesh = null;
    }

    private void Accept(SceneObject incoming, Vector3 slotOffset)
    {
        incoming.Transform.Hop(Transform.Position + slotOffset);
        stackObjects.Push(incoming);
        onChangeStack?.Invoke();
    }
}
