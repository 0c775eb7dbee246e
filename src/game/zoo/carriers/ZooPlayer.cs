/*
 * Turns the joystick into the keeper's movement on each update, and adds upgrade limits, vibration
 * and an arrow towards a booth to the base stack. Init must run once, since it subscribes to save
 * and stack changes and starts the repeating pickup check. The agent's enabled flag ties the parts
 * together: a jump clears it, and both walking and pickups wait until it is set again.
 */
namespace Menagerie.Game;

/// <summary>The keeper, who rides a bird through the zoo as the stick says.</summary>
internal sealed class ZooPlayer : ZooStackUnit
{
    private const float RidingSpeedFactor = 2;
    private const int UnlimitedStackFactor = 100;
    private const float BoothGuideDistance = 3;
    private const float LeapTime = 1;
    private const float PickupCheckInterval = 1;
    private const float PickupInterval = 60;
    private const float PickupDelay = 1;

    internal required NavAgent agent;
    internal required AnimationPlayer anim;

    /// <summary>An arrow towards the booth that sells what is being carried.</summary>
    internal required SceneObject boothGuide;

    /// <summary>Worn while carrying is unlimited.</summary>
    internal required SceneObject[] gloves;
    internal required AnimationPlayer ridingSparrow;
    internal required Transform ridingSparrowSlot;
    internal required Transform modelRoot;

    /// <summary>
    /// Null while nothing is carried or no booth sells the goods; BoothGuideUpdate then does
    /// nothing.
    /// </summary>
    private Transform? boothTarget;
    private bool inOtherTrigger;

    private static bool HasUnlimitedStack => SaveManager.Instance.GetInstantData<bool>(InstantDataType.UNLIMITED_STACK);

    /// <summary>Whether a collider is the keeper's.</summary>
    public static bool Owns(Collider collider) => collider.Object == ZooManager.Instance?.player.Object;

    /// <summary>
    /// Applies the boost's look once by hand, because the listener only hears later changes. A
    /// second call would attach OnChangeStack again.
    /// </summary>
    public void Init(Vector3 pos)
    {
        agent.Warp(pos);
        OnChangeInstantData();
        this.SetListener(GameObserverType.Save.ON_CHANGE_INSTANT_DATA, OnChangeInstantData);
        onChangeStack += OnChangeStack;
        TaskUtil.TaskWhile(this, PickupCheckInterval, 0, ObjectRVTask);
    }

    /// <summary>
    /// With an upgrade value of 4 the limit is 4, or 400 while the boost is on. It is worked out on
    /// each call, so it can fall below the height of a tower already carried.
    /// </summary>
    public override int GetMaxStack() =>
        Util.RoundToInt(UpgradeValue(SaveUpgradeData.UpgradeType.PLAYER_ZOO_STACK))
        * (HasUnlimitedStack ? UnlimitedStackFactor : 1);

    public override void AddStack(string guid, SceneObject obj)
    {
        base.AddStack(guid, obj);
        HapticManager.Instance.Haptic(HapticType.MediumImpact);
    }

    public override SceneObject? StackPop()
    {
        var top = base.StackPop();
        if (top is not null)
            HapticManager.Instance.Haptic(HapticType.MediumImpact);
        return top;
    }

    /// <summary>Zones that occupy the player hold the pickups back while he stands in them.</summary>
    public void SetInOtherTrigger(bool v) => inOtherTrigger = v;

    /// <summary>
    /// The agent is off for the length of the leap so that stick input does not pull against the
    /// tween; landing turns it on again.
    /// </summary>
    public void JumpTo(Vector3 pos)
    {
        agent.IsEnabled = false;
        anim.Trigger("Jump");
        Transform.Jump(pos, Motion.JumpPower, LeapTime).WithEase(Ease.Linear).Then(() => agent.IsEnabled = true);
    }

    protected override void OnUpdate()
    {
        MoveUpdate();
        BoothGuideUpdate();
    }

    private void OnChangeInstantData()
    {
        foreach (var glove in gloves)
            glove.IsActive = HasUnlimitedStack;
        ridingSparrow.Object.IsActive = true;
        modelRoot.Object.MoveUnder(ridingSparrowSlot.Object);
        (modelRoot.LocalPosition, modelRoot.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>
    /// The kind outlives the tower, so IsCarrying and not lastStackGuid decides whether there is a
    /// target. The base sets the kind before it raises the event, so the lookup sees the new one.
    /// </summary>
    private void OnChangeStack()
    {
        boothGuide.IsActive = IsCarrying;
        boothTarget = IsCarrying
            ? ZooManager.Current.sectorData.GetBooths().Find(booth => booth.Sells(lastStackGuid))?.Transform
            : null;
    }

    private void MoveUpdate()
    {
        if (!agent.IsEnabled)
            return;

        var stick = Joystick.Current.GetValue().FromPlan();
        var speed = UpgradeValue(SaveUpgradeData.UpgradeType.PLAYER_ZOO_SPEED) * RidingSpeedFactor;
        agent.Move(stick * speed * World.Clock.Delta);

        // At or below the threshold the agent still moves, but the keeper keeps his facing, as a
        // stick at zero gives no direction.
        var isMoving = stick.Length() > MovingThreshold;
        if (isMoving)
            Transform.Rotation = Rotations.Facing(stick);
        anim.SetBool("Hold", IsCarrying);
        anim.SetBool("Run", isMoving);
        anim.SetBool("Riding", true);
        ridingSparrow.SetBool("Move", isMoving);
    }

    private void BoothGuideUpdate()
    {
        if (boothTarget is null)
            return;

        // The booth's height is swapped for the arrow's own, so the arrow turns level and does not
        // tilt.
        boothGuide.Transform.Face(boothTarget.Position with { Y = boothGuide.Transform.Position.Y });
        boothGuide.IsActive = Vector3.Distance(Transform.Position, boothTarget.Position) > BoothGuideDistance;
    }

    private void ObjectRVTask()
    {
        var isStrolling = Joystick.Current.GetValue().Length() > MovingThreshold && !inOtherTrigger && agent.IsEnabled;
        if (isStrolling && ZooQuests.IsReached(ZooQuests.Offers))
            IntervalManager.Instance.Run(IntervalType.OBJECT_RV, PickupInterval, DropPickupBehind);
    }

    private void DropPickupBehind()
    {
        // The spot is noted now; the pickup appears a second later where the keeper has got to,
        // then hops back. At 4 units a second it lands about 4 units behind him.
        var passedSpot = Transform.Position;
        TaskUtil.TaskDelay(this, PickupDelay, () =>
        {
            var pickup = ObjectPool.Instance.Take(ObjectRV.PoolPath);
            pickup.Transform.Position = Transform.Position;
            pickup.Get<ObjectRV>().Init(ObjectRV.PopupRVType.STACK);
            pickup.Transform.Hop(passedSpot);
        });
    }
}
