namespace Menagerie.Engine;

/// <summary>
/// A sprite stretched over its rectangle, sliced if it has a border; without a sprite, a patch of plain colour.
/// </summary>
public sealed class Image : Graphic
{
    private const int HitTestResolution = 64;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits an unsliced sprite inside the rectangle without distorting it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Turns the image into an inverse mask: its colour covers the whole screen except for the sprite's shape.</summary>
    public bool IsCutout { get; init; }

    public FillStyle FillStyle { get; set; }

    /// <summary>The share that is drawn, kept within 0..1.</summary>
    public float Fill { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    /// <summary>Touches pass through wherever the sprite is less opaque than this.</summary>
    public float AlphaHitThreshold { get; set; }

    /// <summary>The part of the rectangle that the whole sprite takes.</summary>
    internal Rect Area
    {
        get
        {
            var rect = Object.Rect().Rect;
            if (!KeepsAspect || Sprite is null || Sprite.Border != Vector4.Zero)
                return rect;

            var size = Sprite.Size * MathF.Min(rect.Size.X / Sprite.Size.X, rect.Size.Y / Sprite.Size.Y);
            return new Rect(rect.Center - size / 2, size);
        }
    }

    public Tween TweenFill(float end, float seconds) =>
        Tween.To(Object, () => Fill, fill => Fill = fill, end, seconds, new TweenedValue(this, nameof(Fill)));

    internal override bool Covers(Vector2 localPoint)
    {
        if (IsCutout)
            return !base.Covers(localPoint);

        return base.Covers(localPoint) && (AlphaHitThreshold <= 0 || AlphaAt(localPoint) >= AlphaHitThreshold);
    }

    private float AlphaAt(Vector2 localPoint)
    {
        if (Sprite is null)
            return 1;
        if (!Area.Contains(localPoint))
            return 0;

        using var picture = Sprite.Rasterize(HitTestResolution, HitTestResolution);
        var pixel = (localPoint - Area.Min) / Area.Size * (HitTestResolution - 1);
        return picture.GetPixel((int)pixel.X, HitTestResolution - 1 - (int)pixel.Y).Alpha / 255f;
    }
}
