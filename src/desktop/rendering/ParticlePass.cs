/*
 * Collects each emitter's particles into one reused list and adds a picture for each to the shared
 * batch, which is flushed once at the end. The pictures lie in the plane of the view's right and
 * up axes, turned by the particle's own angle.
 */
using SkiaSharp;

namespace Menagerie.Desktop;

/// <summary>Draws the particles of every emitter as pictures that face the camera.</summary>
internal sealed class ParticlePass(FlatBatch batch, SpriteTextures textures)
{
    private static readonly Vector2 TextureSize = new(64);

    /// <summary>
    /// Stands in for an emitter without a sprite; radius 15 in a square of 32 leaves a margin of 1
    /// for the smoothed edge.
    /// </summary>
    private static readonly Sprite Dot = new(new Vector2(32), static canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawCircle(16, 16, 15, paint);
    });

    private readonly List<Particle> particles = [];

    public void Draw(Roster<ParticleEmitter> emitters, in View view)
    {
        var (right, up) = (view.Right, view.Up);
        batch.Begin(view.ViewProjection);
        foreach (var emitter in emitters)
        {
            particles.Clear();
            emitter.Collect(particles);
            if (particles.Count == 0)
                continue;

            var sprite = emitter.Sprite ?? Dot;
            // The longer side becomes 1, so a 64 by 32 sprite gives (1, 0.5) and a particle of
            // size 2 reaches 1 across and 0.5 along.
            var shape = sprite.Size / MathF.Max(sprite.Size.X, sprite.Size.Y);
            var texture = textures.Get(sprite, TextureSize);
            foreach (var particle in particles)
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
                var half = shape * particle.Size / 2;
                // At 90 degrees across becomes up and along becomes minus right.
                var (across, along) = (right * cos + up * sin, up * cos - right * sin);
                batch.Picture(texture, particle.Position, across * half.X, along * half.Y, particle.Color);
            }
        }

        batch.Flush();
    }
}
