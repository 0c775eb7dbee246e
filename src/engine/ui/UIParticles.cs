namespace Menagerie.Engine;

/// <summary>
/// A burst of sprites from the object's pivot, played each time it is enabled. A particle's whole path follows from its age,
/// so a burst that nobody draws costs nothing.
/// </summary>
public sealed class UIParticles : Graphic
{
    /// <summary>The share of its life that a particle spends scattering before an attractor draws it in.</summary>
    private const float ScatterShare = 0.35f;

    private readonly List<(Vector2 Reach, float Delay, float Turn, float Size)> particles = [];
    private double startTime;

    public required Sprite Sprite { get; init; }

    public int Count { get; init; } = 1;

    public float Seconds { get; init; } = 1;

    /// <summary>The longest that a particle waits before it sets out.</summary>
    public float Stagger { get; init; }

    /// <summary>A particle's width, in canvas units like <see cref="Spread"/> and <see cref="Fall"/>.</summary>
    public float Size { get; init; } = 64;

    /// <summary>How far particles scatter.</summary>
    public float Spread { get; init; } = 200;

    /// <summary>How far they sink in their life.</summary>
    public float Fall { get; init; }

    /// <summary>Where the particles end up. Without one they shrink away where they are.</summary>
    public Transform? Attractor { get; set; }

    /// <summary>
    /// Where a particle is in the object's space, how wide (0 when it does not show) and how far turned in radians.
    /// </summary>
    public (Vector2 Position, float Size, float Angle) Particle(int index)
    {
        var (reach, delay, turn, size) = particles[index];
        var age = ((float)(World.Clock.Time - startTime) - delay) / Seconds;
        if (age is <= 0 or >= 1)
            return default;

        size *= Ease.OutBack.At(MathF.Min(age / ScatterShare * 2, 1));
        var sink = new Vector2(0, -Fall * age * age);
        if (Attractor is not { Object.IsDestroyed: false } attractor)
            return (reach * Ease.OutCirc.At(age) + sink, size * MathF.Min((1 - age) / ScatterShare, 1), turn * age);

        var scattered = reach * Ease.OutQuad.At(MathF.Min(age / ScatterShare, 1)) + sink;
        var pull = Ease.InQuad.At(MathF.Max(age - ScatterShare, 0) / (1 - ScatterShare));
        return (Vector2.Lerp(scattered, Transform.ToLocal(attractor.Position).AsVector2(), pull), size, turn * age);
    }

    internal override bool Covers(Vector2 localPoint) => false;

    protected internal override void OnEnable()
    {
        var dice = new RandomSource(World.UI.NextBurstSeed());
        startTime = World.Clock.Time;
        particles.Clear();
        for (var i = 0; i < Count; i++)
        {
            var (sin, cos) = MathF.SinCos(dice.Between(0, MathF.Tau));
            var reach = new Vector2(cos, sin) * Spread * dice.Between(0.4f, 1);
            particles.Add((reach, dice.Between(0, Stagger), dice.Between(-MathF.Tau, MathF.Tau), Size * dice.Between(0.75f, 1)));
        }
    }
}
