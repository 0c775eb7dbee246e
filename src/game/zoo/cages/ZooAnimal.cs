/*
 * Runs an animal on timed loops: one picks between idling and strolling, another leaves goods
 * where the animal stands, through the cage. On a sale, JumpToGuest kills the stroll loop and,
 * once the jump has landed, puts a follow loop in the same actionTask field. Init must run on each
 * animal taken from the pool before its loops need the cage, and it resets what the last use left
 * behind.
 */
using System.Diagnostics.CodeAnalysis;

namespace Menagerie.Game;

/// <summary>An animal in a cage. It wanders about and makes the goods that the cage's booth sells.</summary>
internal sealed class ZooAnimal : MultipleBehaviour, IObjectPoolClean
{
    private const float AgentRadius = 0.5f;
    private const int AgentPriority = 50;
    private const float StrollShare = 0.5f;
    private const float LongestStartDelay = 1;
    private const float ShortestWhim = 1;
    private const float LongestWhim = 2;
    private const float WanderRange = 3;
    private const float TurnTime = 0.5f;
    private const float FollowInterval = 0.5f;

    private static readonly State[] Whims = [State.IDLE, State.MOVE];

    internal required NavAgent agent;
    internal required AnimationPlayer animator;

    private TaskUtil.WhileTaskMethod? actionTask;
    private State state;
    private ZooGuest? followGuest;

    public enum State
    {
        IDLE,
        MOVE,
    }

    /// <summary>
    /// Reading it before Init or after PoolClean throws, while setting null is allowed so that
    /// PoolClean can let go of the cage.
    /// </summary>
    [AllowNull]
    private ZooCage cage { get => field ?? throw new UnsetFieldException(); set; }

    public void Init(AnimalScriptable data, Vector3 pos, ZooCage cage)
    {
        Active();
        this.cage = cage;
        followGuest = null;
        // JumpToGuest may have left the agent off in an earlier use, so it is turned on before it
        // is warped.
        agent.IsEnabled = true;
        agent.Warp(pos);
        agent.TurnsObject = true;
        agent.Radius = AgentRadius;
        agent.Priority = AgentPriority;
        agent.Speed = data.BaseStatusData.MoveSpeed * StrollShare;
        Object.FindInTree<Body>()?.IsKinematic = true;

        // The same pooled animal may have fallen in the field.
        animator.Rebind();
        Transform.LocalScale = new Vector3(data.ScaleZoo);

        actionTask?.Kill();
        // The random delay of up to a second keeps animals that spawn together from moving in
        // step.
        actionTask = TaskUtil.TaskWhile(this, ShortestWhim, World.Random.Between(0, LongestStartDelay), ActionTask);
        TaskUtil.TaskWhile(this, data.CraftInterval, World.Random.Between(0, LongestStartDelay), CraftTask);
    }

    /// <summary>Leaves the cage to follow the guest who has bought it.</summary>
    public void JumpToGuest(ZooGuest guest)
    {
        followGuest = guest;
        // The agent is off during the jump, so that it does not pull against the tween that moves
        // the same transform.
        agent.IsEnabled = false;
        actionTask?.Kill();
        Util.DoJumpLive(Transform, guest.Transform, Motion.JumpPower, Motion.JumpTime).WithEase(Ease.Linear).Then(() =>
        {
            agent.IsEnabled = true;
            actionTask = TaskUtil.TaskWhile(this, FollowInterval, 0, FollowTask);
        });
    }

    /// <summary>The pool outlives the scene, and must not keep it in memory.</summary>
    public void PoolClean() => cage = null;

    private void CraftTask() => cage.AddCraft(Transform.Position);

    private void ActionTask()
    {
        // Draws a new wait of 1 to 2 seconds at each turn, so the rhythm keeps changing.
        actionTask?.SetIntervalTime(World.Random.Between(ShortestWhim, LongestWhim));
        state = Whims.GetRandomElement();
        animator.SetBool("Move", state == State.MOVE);
        if (state == State.MOVE)
            RandomMove();
        else
            StopMove();
    }

    private void RandomMove()
    {
        // Measured from the cage and not from the animal, so that one stroll after another cannot
        // drift away.
        var spot = cage.Transform.Position + World.Random.InSquare(WanderRange);
        agent.Destination = spot;
        Transform.TweenRotation(Rotations.Facing(spot - Transform.Position), TurnTime);
    }

    private void StopMove() => agent.Destination = Transform.Position;

    private void FollowTask()
    {
        if (followGuest is null)
            return;

        agent.Destination = followGuest.Transform.Position;
        // The destination is refreshed every half second from the landing on, but the Move flag is
        // raised here only once the guest is DONE.
        if (followGuest.GetState() == ZooGuest.State.DONE)
            animator.SetBool("Move", true);
    }
}
