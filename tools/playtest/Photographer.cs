using SkiaSharp;

namespace Menagerie.Playtest;

/// <summary>Takes pictures of a world with the real renderer, in a window that is never shown. It needs a display.</summary>
internal sealed class Photographer : IDisposable
{
    private readonly GlWindow window = new(new Vector2(160), Detail.Light);
    private readonly Dictionary<Detail, Renderer> renderers = [];

    /// <summary>Writes a PNG of the world as it is now, at its <see cref="World.ScreenSize"/>.</summary>
    public void Shoot(World world, Detail detail, string path)
    {
        using var picture = Shoot(world, detail);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    /// <summary>The world as it is now. The caller disposes the picture.</summary>
    /// <param name="followsOn">Whether to draw it as the next frame, with what the renderer kept of the last.</param>
    public SKBitmap Shoot(World world, Detail detail, bool followsOn = false)
    {
        if (!renderers.TryGetValue(detail, out var renderer))
            renderers[detail] = renderer = new Renderer(window.Gl, detail);

        var samples = detail == Detail.Full ? Renderer.FullTierSamples : 0;
        using var film = new Offscreen(window.Gl, (int)world.ScreenSize.X, (int)world.ScreenSize.Y, samples);
        if (!followsOn)
            renderer.Open(world);
        renderer.Draw(world);
        return film.Read();
    }

    public void Dispose()
    {
        foreach (var renderer in renderers.Values)
            renderer.Dispose();
        window.Dispose();
    }
}
