/*
 * Drives an animal on the player's side in one of two modes set by SetControl. The ridden animal
 * is moved from the joystick every frame and attacks only while the stick is up. A companion
 * splits its work: ActionTask, ten times a second, searches and fights through the shared state
 * and target, while FollowUpdate turns it each frame and brings it back to its place by the rider.
 * Pressing the stick makes companions drop their targets and return. The death of the ridden
 * animal also leads to the result screen.
 */
namespace Menagerie.Game;

/// <summary>A unit on the player's side: the ridden animal, or a companion that keeps its place beside it.</summary>
internal sealed class FieldAlliance : FieldUnit
{
    private const float ActionInterval = 0.1f;
    private const float StickDeadZone = 0.1f;
    private const int RiderPriority = 40;
    private const float ReturnDistance = 3.2f;
    private const float ResultDelay = 2;
    private const float DisplayDegreesPerSecond = 45;

    private ControlType controlType;
    /// <summary>
    /// The stick's state in the previous frame, kept to notice the moment of a press.
    /// </summary>
    private bool joystickDown;
    /// <summary>
    /// Where the companion's place lies as seen from the rider, in world axes; it does not turn
    /// with him.
    /// </summary>
    private Vector3 followOffset;
    private FieldEnemy? target;
    private TaskUtil.TaskMethod? actionTask;

    public enum ControlType
    {
        FOLLOW,
        JOYSTICK,
    }

    /// <summary>The seat of the player's figure.</summary>
    public Transform sitTransform { get => field ?? throw new UnsetFieldException(); private set; }

    private static Vector3 RiderPosition => FieldManager.Current.ridingAnimal.Transform.Position;

    public Transform GetSitTransform() => sitTransform;

    public override void Init(string guid, AnimalStatus status, AttackInfo info, float scale)
    {
        base.Init(guid, status, info, scale);
        (state, target) = (StateType.SEARCHING, null);
        sitTransform = Transform.FindDeepContains("riding") ?? Transform;
        // A pooled unit is initialised again for each life, so the previous life's task must not
        // run beside the new one.
        actionTask?.Kill();
        actionTask = TaskUtil.TaskWhile(this, ActionInterval, ActionInterval, ActionTask);
    }

    /// <summary>
    /// A companion's present gap to the rider, capped in length, becomes its place. The ridden
    /// animal must therefore be known, and both must stand in position, before FOLLOW is set.
    /// </summary>
    public void SetControl(ControlType type)
    {
        controlType = type;
        if (type == ControlType.JOYSTICK)
            agent.Priority = RiderPriority;
        else
            followOffset = (Transform.Position - RiderPosition).Limited(FieldManager.FOLLOW_MAX_DISTANCE);
    }

    /// <summary>A companion's state machine; it rests while the player steers.</summary>
    public void ActionTask()
    {
        if (controlType != ControlType.FOLLOW || !IsAlive() || Joystick.Current.IsDown)
            return;

        // Search moves the state on to MOVE when it finds an enemy. Fight then calls it again
        // while the target is out of reach, so a nearer enemy can take over.
        if (state == StateType.SEARCHING)
            Search();
        else if (state != StateType.HOME)
            Fight(target, Search);
    }

    public override void TakeDamage(int damage, FieldUnit? attacker)
    {
        if (!FieldManager.Current.result)
            base.TakeDamage(damage, attacker);
    }

    public override bool Death(FieldUnit? attacker)
    {
        var killed = base.Death(attacker);
        if (controlType == ControlType.JOYSTICK)
            EndRun(attacker);
        if (!killed)
            return false;

        FieldManager.Current.RemoveFollow(this);
        Vanish();
        return true;
    }

    /// <summary>The camera stays where the rider fell, rather than follow its object into the pool and its next life.</summary>
    public override void PoolClean()
    {
        base.PoolClean();
        if (CameraManager.Instance?.GetCurrentVirtualCamera() is { } camera && camera.Follow == Transform)
            camera.Follow = null;
    }

    public void DisplayRotation() => Transform.Rotation *= Rotations.Yaw(DisplayDegreesPerSecond * World.Clock.Delta);

    protected override void OnUpdate()
    {
        if (!IsAlive())
            return;

        if (controlType == ControlType.JOYSTICK)
            JoystickUpdate();
        else
            FollowUpdate();
    }

    private static void ShowResult()
    {
        // The result may have come up during the delay, and is then not opened a second time.
        if (UIManager.Current.screenUI?.RESOURCE_PATH != UIPaths.FieldResult)
            UIManager.Current.ShowScreen(UIPaths.FieldResult);
    }

    private void JoystickUpdate()
    {
        var joystick = Joystick.Current;
        var steering = joystick.GetValue().FromPlan();
        // The stick's length scales the step: a value of 0.5 moves at half of MoveSpeed.
        agent.Move(steering * status.MoveSpeed * World.Clock.Delta);

        var isSteered = steering.Length() > StickDeadZone;
        if (isSteered)
            Transform.Rotation = Rotations.Facing(steering);
        anim.SetBool("Riding", isSteered);

        // Fires once per press, so it has to compare with the old value before the next statement
        // overwrites it.
        if (joystick.IsDown && !joystickDown)
            anim.Trigger("Exit");
        joystickDown = joystick.IsDown;

        // Asks for an attack in every frame while an enemy is in range; the cooldown inside Attack
        // sets the real pace.
        if (!joystickDown && Nearest(FieldManager.Current.inRangeEnemy) is { } enemy && enemy.IsAlive()
            && DistanceTo(enemy) <= attackInfo.Range)
        {
            LookUpdate(Towards(enemy));
            Attack(enemy.Transform.Position - AttackPoint);
        }
    }

    private void FollowUpdate()
    {
        if (Joystick.Current.IsDown)
        {
            ReturnRider();
            (state, target) = (StateType.SEARCHING, null);
        }
        else if (target is not null && target.IsAlive())
        {
            LookUpdate(Towards(target));
        }
        else
        {
            ReturnRider();
        }

        var isMoving = agent.Velocity.Length() > MovingSpeed;
        anim.SetBool("Move", isMoving);
        anim.SetBool("Run", isMoving);
    }

    private void ReturnRider()
    {
        if (!IsAttackReady())
            return;

        // Beyond the limit, the place is drawn in to 3.2 units on the same bearing. Within it and
        // with the stick up, the place becomes the spot where the companion stands, so it halts.
        // With the stick down the old offset stays, and the companion travels along with the
        // rider.
        var fromRider = Transform.Position - RiderPosition;
        if (fromRider.Length() >= FieldManager.FOLLOW_MAX_DISTANCE)
            followOffset = fromRider.Direction() * ReturnDistance;
        else if (!Joystick.Current.IsDown)
            followOffset = fromRider;

        agent.Destination = RiderPosition + followOffset;
        // Equals the destination minus the present position, so the companion faces the way it has
        // to go.
        LookUpdate(followOffset - fromRider);
    }

    /// <summary>
    /// Finding nothing leaves state and target as they were, and the null tells Fight to keep its
    /// current target.
    /// </summary>
    private FieldEnemy? Search()
    {
        var nearest = Nearest(FieldManager.Current.inRangeEnemy);
        if (nearest is not null)
            (state, target) = (StateType.MOVE, nearest);
        return nearest;
    }

    private void EndRun(FieldUnit? attacker)
    {
        FieldManager.Current.RemovePlayerDummy();
        TaskUtil.TaskDelay(this, ResultDelay, ShowResult);
        var killer = ResourceManager.Instance.GetAnimal(attacker?.guid)?.Name ?? "";
        AnalyticsManager.Instance.GameEvent(AnalyticsGameEventType.DEATH, killer);
    }
}
