using Silk.NET.OpenGL;

namespace Menagerie.Desktop;

/// <summary>Sprites painted into textures, once for each size that is asked for.</summary>
internal sealed class SpriteTextures(GL gl) : IDisposable
{
    private const int LongestSide = 2048;
    private const int IdleFrames = 3600;

    private readonly GpuCache<(Sprite Sprite, int Width, int Height, Sampling Sampling), Texture> textures = new(
        key =>
        {
            using var bitmap = key.Sprite.Rasterize(key.Width, key.Height);
            return new Texture(gl, bitmap, key.Sampling);
        },
        IdleFrames);

    /// <summary>Every new size paints the sprite again, so a size that is being animated should be rounded first.</summary>
    public Texture Get(Sprite sprite, Vector2 pixels, Sampling sampling = Sampling.Smooth) =>
        textures[(sprite, Side(pixels.X), Side(pixels.Y), sampling)];

    public void EndFrame() => textures.EndFrame();

    public void Dispose() => textures.Dispose();

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LongestSide);
}
