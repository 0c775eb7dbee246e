using SkiaSharp;

namespace Menagerie.Services;

/// <summary>A short looping film made in code. Like a <see cref="Sprite"/> it is immutable and belongs to no world.</summary>
public sealed class VideoClip : Asset
{
    public const int FramesPerSecond = 24;

    private readonly Sprite[] frames;

    /// <param name="paint">Paints the moment of the loop that it is given, from 0 to 1.</param>
    public VideoClip(Vector2 size, float seconds, Action<SKCanvas, float> paint)
    {
        var count = (int)MathF.Ceiling(seconds * FramesPerSecond);
        frames = [.. Enumerable.Range(0, count).Select(frame => new Sprite(size, canvas => paint(canvas, (float)frame / count)))];
    }

    public Sprite FrameAt(double seconds) => frames[(long)(seconds * FramesPerSecond) % frames.Length];
}
