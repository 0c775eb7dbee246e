namespace Menagerie.Game;

// The exchange with the carriers in the zone.
internal sealed partial class ObjectStacker
{
    private const float ExchangeInterval = 0.15f;

    /// <summary>A big pile hands out so much at a time that it empties in about this many steps.</summary>
    private const int StepsToEmpty = 10;

    /// <summary>May this carrier take now? Unset, none may.</summary>
    public Func<ZooStackUnit, bool>? onTakeCondition;

    /// <summary>May this carrier place now? Unset, none may.</summary>
    public Func<ZooStackUnit, bool>? onPlaceCondition;

    private readonly Dictionary<ZooStackUnit, TaskUtil.WhileTaskMethod> triggerTasks = [];

    /// <summary>The listener owns the object from then on: it puts it on the carrier or returns it to the pool.</summary>
    public event Action<ZooStackUnit, SceneObject>? onTakeObject;

    public event Action? onPlaceObject;

    public void TriggerEnter(Collider other)
    {
        if (other.Object.Find<ZooStackUnit>() is not { } unit)
            return;

        triggerTasks.GetValueOrDefault(unit)?.Kill();
        Action step = takeType == TakeType.TAKE ? () => TakeTask(unit) : () => PlaceTask(unit);
        triggerTasks[unit] = TaskUtil.TaskWhile(this, ExchangeInterval, 0, step);
    }

    public void TriggerExit(Collider other)
    {
        if (other.Object.Find<ZooStackUnit>() is { } unit)
            triggerTasks.GetValueOrDefault(unit)?.Kill();
    }

    public void TakeTask(ZooStackUnit unit)
    {
        if (onTakeCondition?.Invoke(unit) != true)
            return;

        if (IsGrid)
            HandOutObjects(unit);
        else if (sectionValue > 0)
            HandOutSectionUnit(unit);
    }

    public void PlaceTask(ZooStackUnit unit)
    {
        if (onPlaceCondition?.Invoke(unit) != true || unit.StackPop() is not { } placed)
            return;

        if (IsGrid)
        {
            GenerateStack(placed);
            onPlaceObject?.Invoke();
            return;
        }

        placed.Transform.Hop(sectionData.MeshFilter.Transform.Position).Then(() =>
        {
            ObjectPool.Instance.AddPool(placed);
            GenerateSection();
            onPlaceObject?.Invoke();
        });
    }

    private void HandOutObjects(ZooStackUnit unit)
    {
        for (var left = Math.Max(maxStack / StepsToEmpty, 1); left > 0 && stackObjects.Pop() is { } top; left--)
        {
            onTakeObject?.Invoke(unit, top);
            onChangeStack?.Invoke();
        }
    }

    private void HandOutSectionUnit(ZooStackUnit unit)
    {
        sectionValue--;
        var taken = ObjectPool.Instance.Take(sectionData.TakePoolingObject);
        taken.Transform.Position = sectionData.MeshFilter.Transform.Position;
        onTakeObject?.Invoke(unit, taken);
        onChangeStack?.Invoke();
        UpdateSectionMesh();
    }
}
