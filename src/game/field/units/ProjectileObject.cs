namespace Menagerie.Game;

/// <summary>One pellet of a ranged attack. It flies until it meets a unit of the other side or its time is up.</summary>
internal sealed class ProjectileObject : Component, ITriggerListener
{
    private const float LifeTime = 3;
    private const float SoundVolume = 0.5f;

    /// <summary>A pool path; it and the two sound aliases may be empty.</summary>
    internal string hitEffect = "";
    internal string shotSFX = "";
    internal string hitSFX = "";

    private Vector3 direction;
    private FieldUnit? self;
    private AnimalStatus? statusData;
    private AttackInfo? attackData;

    public void InitLinear(Vector3 startPos, Vector3 dir, AnimalStatus statusData, AttackInfo attackData, FieldUnit self)
    {
        (Transform.Position, Transform.Rotation, direction) = (startPos, Rotations.Facing(dir), dir);
        Init(statusData, attackData, self);
    }

    public void Init(AnimalStatus statusData, AttackInfo attackData, FieldUnit self)
    {
        (this.statusData, this.attackData, this.self) = (statusData, attackData, self);
        PlaySound(shotSFX);
        TaskUtil.TaskDelay(this, LifeTime, () => ObjectPool.Instance.AddPool(Object));
    }

    public void OnTriggerEnter(Collider other)
    {
        if (IsRunning && self?.OpponentOn(other) is { } unit)
            Hit(unit);
    }

    public void Hit(FieldUnit unit)
    {
        PlaySound(hitSFX);
        FieldEffects.PlayHit(hitEffect, Transform.Position, direction);
        unit.TakeDamage(statusData?.Damage ?? 0, self);
        ObjectPool.Instance.AddPool(Object);
    }

    // One physics step's worth a frame, however long the frame: the speeds are tuned for the target frame rate.
    protected override void OnUpdate() => Transform.Position += direction * (attackData?.RangeSpeed ?? 0) * Clock.PhysicsStep;

    private static void PlaySound(string alias)
    {
        if (alias != "")
            SoundManager.Instance.PlaySFX(alias, SoundVolume, pitch: 1);
    }
}
