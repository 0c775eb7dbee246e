namespace Menagerie.Game;

internal abstract partial class FieldUnit
{
    private const float MeleeHalfHeight = 2;

    private static readonly LayerMask Animals = LayerMask.Of(Layers.Animal);

    private readonly List<Collider> overlaps = [];

    /// <summary>Does nothing during the cooldown.</summary>
    public void Attack(Vector3 forward)
    {
        if (!attackReady)
            return;

        attackReady = false;
        TaskUtil.TaskDelay(this, status.AttackSpeed, () => attackReady = true);
        anim.Trigger(attackInfo.AnimationTrigger);
        if (attackInfo.AttackType == AnimalAttackType.RANGE)
            FireFan(forward.Direction());
        else
            Strike(forward.Direction());
    }

    /// <summary>The unit of the other side that a collider belongs to, if any.</summary>
    public FieldUnit? OpponentOn(Collider collider) =>
        this is FieldAlliance ? RoleOn<FieldEnemy>(collider) : RoleOn<FieldAlliance>(collider);

    /// <summary>Fills <paramref name="found"/> with the living units of one side around this one.</summary>
    public void FindLiving<T>(float radius, List<T> found) where T : FieldUnit
    {
        found.Clear();
        World.Physics.OverlapSphere(Transform.Position, radius, Animals, overlaps);
        foreach (var collider in overlaps)
        {
            if (RoleOn<T>(collider) is { isDeath: false } unit)
                found.Add(unit);
        }
    }

    /// <summary>One tick of closing in on a target and attacking it.</summary>
    /// <param name="retarget">Looks for a better target while this one is out of reach; null keeps it.</param>
    protected void Fight(FieldUnit? target, Func<FieldUnit?> retarget)
    {
        if (target is not { isDeath: false })
        {
            state = StateType.SEARCHING;
        }
        else if (state == StateType.ATTACK)
        {
            if (DistanceTo(target) < attackInfo.Range)
                Attack(Towards(target));
            else
                state = StateType.MOVE;
        }
        else if (DistanceTo(target) <= attackInfo.Range)
        {
            state = StateType.ATTACK;
            agent.Destination = Transform.Position;
        }
        else
        {
            target = retarget() ?? target;
            var standOff = attackInfo.Range * FieldManager.IN_RANGE_SAFE_RATIO;
            agent.Destination = target.Transform.Position + AwayFrom(target) * standOff;
        }
    }

    private static T? RoleOn<T>(Collider collider) where T : FieldUnit =>
        collider.Object.Find<T>() is { IsEnabled: true } unit ? unit : null;

    private void FireFan(Vector3 forward)
    {
        var (pellets, spread) = (attackInfo.RangePellets, attackInfo.RangePelletPerAngle);
        for (var i = 0; i < pellets; i++)
        {
            var direction = Rotations.Yaw(spread / 2 - spread * pellets / 2 + spread * i).Rotate(forward);
            TaskUtil.TaskDelay(this, attackInfo.RangePelletInterval * i, () => ObjectPool.Instance
                .Take(attackInfo.RangeProjectile)
                .Get<ProjectileObject>().InitLinear(AttackPoint, direction, status, attackInfo, this));
        }
    }

    // The box follows the unit's own facing; only the effect uses the direction asked for.
    private void Strike(Vector3 forward)
    {
        var halfExtents = new Vector3(attackInfo.MeleeWidth / 2, MeleeHalfHeight, attackInfo.Range / 2);
        World.Physics.OverlapBox(
            Transform.Position + Transform.Forward * halfExtents.Z, halfExtents, Transform.Rotation, Animals, overlaps);
        foreach (var target in overlaps.Select(OpponentOn).OfType<FieldUnit>().ToList())
        {
            FieldEffects.PlayHit(attackInfo.MeleeHitEffect, AttackPoint, forward);
            target.TakeDamage(status.Damage, this);
        }
    }
}
