namespace Menagerie.Game;

/// <summary>Someone who carries a tower of goods, one kind at a time.</summary>
internal class ZooStackUnit : Component
{
    /// <summary>A carrier no faster than this counts as standing.</summary>
    protected const float MovingThreshold = 0.1f;

    private const int DefaultLimit = 2;
    private const float GreatestTwist = 180;

    /// <summary>The foot of the tower.</summary>
    internal required Transform stackRoot;

    protected readonly PooledStack stackObjects = new();

    /// <summary>The kind last added; it stays after the tower has emptied.</summary>
    protected string lastStackGuid = "";

    public event Action? onChangeStack;

    protected bool IsCarrying => stackObjects.Count > 0;

    public virtual int GetMaxStack() => DefaultLimit;

    /// <summary>The tower, top first.</summary>
    public IEnumerable<SceneObject> Carried => stackObjects.Held;

    public (string Guid, int Count) GetStackCount() => (lastStackGuid, stackObjects.Count);

    public bool IsAvailableStack(string guid) => (!IsCarrying || lastStackGuid == guid) && stackObjects.Count < GetMaxStack();

    /// <summary>Flies an object to the top of the tower. It counts at once.</summary>
    public virtual void AddStack(string guid, SceneObject obj)
    {
        lastStackGuid = guid;
        obj.MoveUnder(stackRoot.Object);
        var height = obj.GetInTree<MeshRenderer>().WorldBounds.Size.Y;
        var place = Vector3.UnitY * (height * stackObjects.Count * ObjectStacker.LayerShare);
        obj.Transform.TweenLocalRotation(Rotations.Yaw(World.Random.Between(0, GreatestTwist)), Motion.JumpTime);
        obj.Transform.LocalJump(place, Motion.JumpPower, Motion.JumpTime).WithEase(Ease.Linear);
        stackObjects.Push(obj);
        onChangeStack?.Invoke();
    }

    /// <summary>Takes the top object off, for the caller to move on.</summary>
    public virtual SceneObject? StackPop()
    {
        if (!IsCarrying)
            return null;

        var top = stackObjects.Pop();
        onChangeStack?.Invoke();
        return top;
    }

    protected static float UpgradeValue(SaveUpgradeData.UpgradeType type) =>
        SaveManager.Instance.UpgradeController.GetUpgradeValue(type);
}
