namespace Menagerie.Game;

/// <summary>How a species attacks.</summary>
internal sealed record AttackInfo
{
    public AnimalAttackType AttackType { get; init; }

    public float Range { get; init; }

    public required string AnimationTrigger { get; init; }

    /// <summary>A pool path; empty for no effect.</summary>
    public string MeleeHitEffect { get; init; } = "";

    public float MeleeWidth { get; init; }

    /// <summary>A pool path.</summary>
    public string RangeProjectile { get; init; } = "";

    public float RangeSpeed { get; init; }

    /// <summary>Projectiles in one attack.</summary>
    public int RangePellets { get; init; } = 1;

    /// <summary>Degrees between neighbouring projectiles.</summary>
    public float RangePelletPerAngle { get; init; }

    /// <summary>Seconds between the projectiles of one attack.</summary>
    public float RangePelletInterval { get; init; }
}
