using SkiaSharp;

namespace Menagerie.Engine;

/// <summary>
/// A picture that is painted when it is needed, at whatever resolution shows it sharply. Like a <see cref="Mesh"/> it is
/// immutable and belongs to no world.
/// </summary>
/// <param name="size">The picture's extent in the units that <paramref name="paint"/> draws in: canvas units, y downwards.</param>
public sealed class Sprite(Vector2 size, Action<SKCanvas> paint) : Asset
{
    public Vector2 Size { get; } = size;

    /// <summary>Left, top, right and bottom margins that keep their size when the picture is drawn sliced.</summary>
    public Vector4 Border { get; init; }

    /// <summary>
    /// Whether painting it takes milliseconds, as a model's picture does. Such a picture must be safe to paint on any thread:
    /// the user interface paints it ahead of need and away from the frame.
    /// </summary>
    public bool IsSlow { get; init; }

    /// <summary>Paints the picture onto another, at the canvas's origin.</summary>
    public void Paint(SKCanvas canvas) => paint(canvas);

    /// <summary>The picture in premultiplied RGBA, top row first. The caller disposes it.</summary>
    public SKBitmap Rasterize(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        paint(canvas);
        return bitmap;
    }
}
