namespace Menagerie.Engine;

/// <summary>
/// Throws particles into the world, from the moment it is enabled. They are only worked out when somebody looks, so an
/// emitter that is never drawn costs nothing. Lengths and speeds grow with the object's scale.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private readonly List<Flight> flights = [];
    private RandomSource? random;
    private double startTime;
    private int launched;

    /// <summary>Seconds for which it emits at its <see cref="Rate"/>; also how long an owner should keep it.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>Whether the <see cref="Rate"/> goes on past the duration.</summary>
    public bool Loops { get; init; }

    /// <summary>Particles thrown at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Degrees between the object's up axis and the widest throw: 0 is a jet, 90 a dome, 180 a sphere.</summary>
    public float ConeAngle { get; init; } = 180;

    /// <summary>How far from the object, along its direction, a particle may begin.</summary>
    public float Radius { get; init; }

    /// <summary>In seconds.</summary>
    public Spread Life { get; init; } = 0.8f;

    public Spread Speed { get; init; } = 3;

    /// <summary>Downward acceleration; below zero, particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the throw's speed dies away, per second.</summary>
    public float Drag { get; init; }

    public Spread Size { get; init; } = 0.4f;

    /// <summary>Multiplies the size at the end of a particle's life.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>Degrees a second. Particles that spin also begin at a random angle.</summary>
    public Spread Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Multiplies the colour towards the end of a particle's life; by default it fades out.</summary>
    public Color EndTint { get; init; } = Color.White.WithAlpha(0);

    /// <summary>Null shows a round dot.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Begins again, without the particles that are under way.</summary>
    public void Play()
    {
        flights.Clear();
        startTime = World.Clock.Time;
        launched = 0;
    }

    /// <summary>Adds the particles that are alive now to <paramref name="particles"/>.</summary>
    public void Collect(List<Particle> particles)
    {
        var now = World.Clock.Time - startTime;
        LaunchDue(now);
        var kept = 0;
        for (var i = 0; i < flights.Count; i++)
        {
            var flight = flights[i];
            var age = (float)(now - flight.Birth);
            if (age >= flight.Life)
                continue;

            flights[kept++] = flight;
            particles.Add(Show(flight, age));
        }

        flights.RemoveRange(kept, flights.Count - kept);
    }

    protected internal override void OnEnable()
    {
        Play();
        World.Graphics.Emitters.Add(this);
    }

    protected internal override void OnDisable() => World.Graphics.Emitters.Remove(this);

    private void LaunchDue(double now)
    {
        var due = Burst + (int)(Rate * (Loops ? now : Math.Min(now, Duration)));
        if (now > Life.Max)
            launched = Math.Max(launched, Burst + (int)(Rate * (now - Life.Max)));

        for (; launched < due; launched++)
            flights.Add(Launch(launched < Burst ? 0 : (launched - Burst + 1) / Rate));
    }

    private Flight Launch(double birth)
    {
        random ??= new RandomSource((int)World.Clock.Frame + (int)(Transform.Position.X * 100));
        var height = random.Between(MathF.Cos(float.DegreesToRadians(ConeAngle)), 1);
        var (sin, cos) = MathF.SinCos(random.Between(0, MathF.Tau));
        var width = MathF.Sqrt(MathF.Max(0, 1 - height * height));
        var scale = Transform.Scale.Y;
        var direction = Transform.Rotation.Rotate(new Vector3(width * cos, height, width * sin)) * scale;
        var origin = Transform.Position + direction * Radius * MathF.Sqrt(random.Value());
        return new Flight(birth, Life.Draw(random), origin, direction * Speed.Draw(random), Gravity * scale)
        {
            Size = Size.Draw(random) * scale,
            Angle = Spin == default ? 0 : random.Between(0, 360),
            Spin = Spin.Draw(random),
            Color = random.Pick(Colors),
        };
    }

    private Particle Show(in Flight flight, float age)
    {
        var progress = age / flight.Life;
        var travel = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        return new Particle(
            flight.Origin + flight.Velocity * travel - Vector3.UnitY * (flight.Gravity * age * age / 2),
            flight.Size * float.Lerp(1, EndScale, progress),
            flight.Angle + flight.Spin * age,
            flight.Color * Color.Lerp(Color.White, EndTint, progress * progress * progress));
    }

    private readonly record struct Flight(
        double Birth, float Life, Vector3 Origin, Vector3 Velocity, float Gravity,
        float Size = 0, float Angle = 0, float Spin = 0, Color Color = default);
}
