/*
 * Checks which particles an emitter shows once time has passed, both for a single burst and for a
 * stream. Each test adds an emitter to a fresh stage, runs the stage, and reads the particles
 * through Seen.
 */
namespace Menagerie.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly Stage stage = new();

    [Fact]
    public void ABurstFliesInsideItsConeDiesAndComesAgainWhenReused()
    {
        var emitter = stage.Add(new ParticleEmitter { Burst = 50, ConeAngle = 30, Speed = 4, Life = 1 }, new Vector3(5, 0, 0));
        stage.Run(0.5f);

        var offsets = Seen(emitter).ConvertAll(particle => particle.Position - emitter.Transform.Position);
        Assert.Equal(50, offsets.Count);
        // Speed 4 for half a second puts each particle 2 away from the emitter.
        Assert.All(offsets, offset => Assert.Equal(2, offset.Length(), 0.01f));
        Assert.All(offsets, offset => Assert.InRange(offset.Direction().Y, MathF.Cos(MathF.PI / 6) - 0.001f, 1));

        stage.Run(0.6f);
        Assert.Empty(Seen(emitter));
        emitter.Object.IsActive = false;
        emitter.Object.IsActive = true;
        Assert.Equal(50, Seen(emitter).Count);
    }

    [Theory]
    [InlineData(true, 19, 21)]
    [InlineData(false, 0, 0)]
    public void AStreamThatNobodyWatchedShowsOnlyWhatIsStillAlive(bool loops, int least, int most)
    {
        // At 20 a second with a life of 1, a looping stream keeps about 20 alive; one that ends at
        // 2 seconds has none left after 3.
        var emitter = stage.Add(new ParticleEmitter { Rate = 20, Life = 1, Duration = 2, Loops = loops });
        stage.Run(30);

        Assert.InRange(Seen(emitter).Count, least, most);
    }

    public void Dispose() => stage.Dispose();

    private static List<Particle> Seen(ParticleEmitter emitter)
    {
        var particles = new List<Particle>();
        emitter.Collect(particles);
        return particles;
    }
}
