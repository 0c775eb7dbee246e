/*
 * Supplies the pooled effects of combat: two bursts, two sprays and two pellets. AddTo gives the
 * library factories rather than objects, and each call of a factory assembles a new SceneObject.
 * Sprays and pellets meet only through their pool paths: a pellet carries the path of its spray in
 * hitEffect, so the two must keep using the same constant. Burst joins emitters into one effect,
 * while Pellet joins a mesh, a trigger, a trail and a projectile.
 */
namespace Menagerie.Content;

/// <summary>Pellets, and the bursts that show a blow or an arrival.</summary>
internal static class CombatEffects
{
    private const string Splash = "Effect/Splash";
    private const string SnowPuff = "Effect/Snow Puff";

    /// <summary>
    /// The same array colours the water pellet's trail and its splash, so a change here shows in
    /// both.
    /// </summary>
    private static readonly Color[] WaterColors = [Palette.Water, Palette.WaterLight, Color.White];
    private static readonly Color[] SnowColors = [Color.White, Palette.IceLight, Palette.Ice];

    private static readonly Mesh Spout = MeshBuilder.Model(m =>
        m.Limb(Paint.Along(Vector3.UnitZ, Palette.Water, Palette.WaterLight), new(0, 0, -0.7f), default, 0.06f, 0.32f));

    private static readonly Mesh Snowball =
        MeshBuilder.Model(m => m.Ball(Paint.Rising(Palette.Ice, Palette.Snow), default, 0.38f));

    /// <summary>A white star of four points, for particles to colour.</summary>
    public static Sprite Twinkle { get; } = Sketch.Icon(pen => pen.Fill(Sketch.Spokes(50, 50, 4, 44, 14), Color.White, round: 4));

    private static Sprite Star { get; } = Sketch.Icon(pen => pen.Fill(Sketch.Spokes(50, 52, 5, 42, 21), Color.White, round: 5));

    public static void AddTo(AssetLibrary assets)
    {
        assets.AddPooled(FieldEffects.SpawnPath, Arrival, count: 4);
        assets.AddPooled(AnimalCatalog.HitEffect, Blow, count: 3);
        assets.AddPooled(Splash, () => Spray(WaterColors, gravity: 16));
        assets.AddPooled(SnowPuff, () => Spray(SnowColors, gravity: 5));
        // The projectile is created inside the lambda, so each pellet that is built gets its own;
        // created outside, the pellets would share one component.
        assets.AddPooled(AnimalCatalog.WaterShot, () => Pellet(
            Spout, WaterColors, new() { hitEffect = Splash, shotSFX = "Water Shot", hitSFX = "Water Hit" }));
        assets.AddPooled(AnimalCatalog.SnowShot, () => Pellet(
            Snowball, SnowColors, new() { hitEffect = SnowPuff, shotSFX = "Snow Shot", hitSFX = "Snow Hit" }));
    }

    /// <summary>
    /// The first emitter lasts 1 second, longer than the longest life in either emitter (0.8 and
    /// 0.9), so the particles of the opening burst are gone before the effect's time is up. Keep
    /// that margin when raising Life.
    /// </summary>
    private static SceneObject Arrival() => Burst(
        new()
        {
            Duration = 1,
            Burst = 14,
            ConeAngle = 90,
            Radius = 0.9f,
            Life = new(0.5f, 0.8f),
            Speed = new(2.5f, 4.5f),
            Drag = 4,
            Size = new(1, 1.6f),
            EndScale = 0.3f,
            Colors = [Color.White, Palette.Cream],
        },
        new()
        {
            Burst = 8,
            ConeAngle = 50,
            Radius = 1,
            Life = 0.9f,
            Speed = new(4, 7),
            Drag = 3,
            Size = new(0.4f, 0.7f),
            Spin = new(-200, 200),
            Sprite = Twinkle,
            Colors = [Palette.Arrow, Color.White],
        });

    /// <summary>
    /// The second emitter throws a single particle without speed: it stays where it appears, swells
    /// by EndScale and is gone after 0.16 seconds, while the stars live for up to 0.55 of the
    /// effect's 0.6.
    /// </summary>
    private static SceneObject Blow() => Burst(
        new()
        {
            Duration = 0.6f,
            Burst = 7,
            Life = new(0.35f, 0.55f),
            Speed = new(6, 10),
            Drag = 5,
            Gravity = 4,
            Size = new(0.45f, 0.75f),
            EndScale = 0.5f,
            Spin = new(-360, 360),
            Sprite = Star,
            Colors = [Palette.Arrow, Palette.Gold, Color.White],
        },
        new() { Burst = 1, Life = 0.16f, Speed = 0, Size = 1.4f, EndScale = 2.2f, Spin = 90, Sprite = Twinkle });

    /// <summary>
    /// Besides the colours, only gravity tells the sprays apart: 16 pulls water down fast, 5 lets
    /// snow hang longer.
    /// </summary>
    private static SceneObject Spray(Color[] colors, float gravity) => Burst(new ParticleEmitter
    {
        Duration = 0.7f,
        Burst = 16,
        Life = new(0.35f, 0.65f),
        Speed = new(3, 7),
        Drag = 3,
        Gravity = gravity,
        Size = new(0.25f, 0.6f),
        EndScale = 0.4f,
        Colors = colors,
    });

    /// <summary>The first emitter's duration is that of the whole effect.</summary>
    private static SceneObject Burst(params ParticleEmitter[] emitters)
    {
        var effect = new SceneObject("Effect");
        foreach (var emitter in emitters)
            effect.Add(emitter);
        return effect;
    }

    private static SceneObject Pellet(Mesh mesh, Color[] trail, ProjectileObject projectile)
    {
        var pellet = new SceneObject("Pellet");
        pellet.Add(new MeshRenderer { Mesh = mesh, BlobRadius = 0.35f });
        pellet.Add(new SphereCollider { IsTrigger = true, Radius = 0.35f });
        // At 40 particles a second, each living 0.3 seconds, the trail holds about 12 at a time.
        pellet.Add(new ParticleEmitter
        {
            Loops = true,
            Rate = 40,
            Life = 0.3f,
            Speed = 0.7f,
            Size = new(0.2f, 0.4f),
            EndScale = 0.2f,
            Colors = trail,
        });
        pellet.Add(projectile);
        return pellet;
    }
}
