using SkiaSharp;

namespace Menagerie.Engine;

/// <summary>
/// Sprites and letters, each painted once for each size that it is shown at and packed onto shelves. Sizes come in steps of half
/// an octave, and small things are painted finer than the screen, so that they stay sharp wherever they fall between pixels.
/// </summary>
public sealed class Atlas(IAtlasPages pages)
{
    public const int PageSize = 2048;

    private const int MostPages = 4;
    private const int LargestPicture = 1536;
    private const int LargestEm = 362;
    private const int FinePicture = 200;
    private const int CutoutSize = 512;
    private const int ShelfStep = 8;

    private readonly Dictionary<SpriteKey, AtlasRegion> sprites = [];
    private readonly Dictionary<GlyphKey, Glyph> glyphs = [];
    private readonly Dictionary<int, (int Page, int X, int Y)> shelves = [];
    private int page;
    private int pageHeightUsed;

    /// <summary>Starts afresh when too much has piled up, as it does when a window is resized again and again.</summary>
    internal void BeginFrame()
    {
        if (page < MostPages)
            return;

        sprites.Clear();
        glyphs.Clear();
        shelves.Clear();
        (page, pageHeightUsed) = (0, 0);
    }

    /// <param name="shownPixels">The length of the sprite's longer side on the screen.</param>
    internal AtlasRegion Of(Sprite sprite, float shownPixels) =>
        Of(sprite, Math.Min(SizeStep(shownPixels), LargestPicture), false);

    /// <summary>
    /// White wherever the sprite is not. An opening may grow to any size, so an unsliced one has just one picture.
    /// </summary>
    internal AtlasRegion CutoutOf(Sprite sprite, float shownPixels) =>
        Of(sprite, sprite.Border == Vector4.Zero ? CutoutSize : Math.Min(SizeStep(shownPixels), LargestPicture), true);

    internal static int EmFor(float shownPixels) => Math.Min(SizeStep(shownPixels), LargestEm);

    /// <summary>A letter in white; with a stroke, the whole shape that lies behind it.</summary>
    internal Glyph Of(char character, int em, float stroke, float drop)
    {
        var key = new GlyphKey(character, em, stroke, drop);
        if (!glyphs.TryGetValue(key, out var glyph))
            glyphs[key] = glyph = PaintGlyph(character, em, stroke * em, drop * em);
        return glyph;
    }

    private static int SizeStep(float pixels)
    {
        var halfOctaves = MathF.Ceiling(MathF.Log2(MathF.Max(pixels, 4)) * 2) + (pixels < FinePicture ? 1 : 0);
        return (int)MathF.Round(MathF.Pow(2, halfOctaves / 2));
    }

    private AtlasRegion Of(Sprite sprite, int size, bool isCutout)
    {
        var key = new SpriteKey(sprite, size, isCutout);
        if (!sprites.TryGetValue(key, out var region))
            sprites[key] = region = PaintSprite(sprite, size, isCutout);
        return region;
    }

    private AtlasRegion PaintSprite(Sprite sprite, int size, bool isCutout)
    {
        var pixels = Vector2.Max(Vector2.Round(sprite.Size * size / MathF.Max(sprite.Size.X, sprite.Size.Y)), Vector2.One);
        using var picture = sprite.Rasterize((int)pixels.X, (int)pixels.Y);
        using var paint = new SKPaint { BlendMode = isCutout ? SKBlendMode.DstOut : SKBlendMode.Src };
        return Store(picture.Width, picture.Height, canvas =>
        {
            canvas.Clear(isCutout ? SKColors.White : SKColors.Empty);
            canvas.DrawBitmap(picture, 0, 0, paint);
        });
    }

    private Glyph PaintGlyph(char character, int em, float stroke, float drop)
    {
        using var font = Typeface.At(em);
        using var outline = font.GetTextPath([character], SKPoint.Empty);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        (paint.Style, paint.StrokeWidth) = (stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, stroke);

        var ink = SKRect.Inflate(outline.Bounds, stroke / 2 + 1, stroke / 2 + 1);
        var box = SKRectI.Ceiling(ink with { Bottom = ink.Bottom + drop }, outwards: true);
        var region = Store(box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(outline, paint);
            if (drop <= 0)
                return;

            canvas.Translate(0, drop);
            canvas.DrawPath(outline, paint);
        });
        return new Glyph(region, new Rect(new Vector2(box.Left, -box.Bottom) / em, new Vector2(box.Width, box.Height) / em));
    }

    /// <summary>Paints a picture with a margin of one pixel, which keeps its neighbours from bleeding into it.</summary>
    private AtlasRegion Store(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width + 2, height + 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(1, 1);
        paint(canvas);

        var (onPage, x, y) = Reserve(bitmap.Width, bitmap.Height);
        pages.Upload(onPage, x, y, bitmap);
        var (left, top) = (x + 1, y + 1);
        return new AtlasRegion(onPage, new Vector2(left, top + height) / PageSize, new Vector2(left + width, top) / PageSize);
    }

    private (int Page, int X, int Y) Reserve(int width, int height)
    {
        // Tall shelves come in coarser heights, or nearly every large picture would have one to itself.
        var step = Math.Max(ShelfStep, (int)BitOperations.RoundUpToPowerOf2((uint)height) / 8);
        height = (height + step - 1) / step * step;
        if (!shelves.TryGetValue(height, out var place) || place.X + width > PageSize)
        {
            if (pageHeightUsed + height > PageSize)
                (page, pageHeightUsed) = (page + 1, 0);
            place = (page, 0, pageHeightUsed);
            pageHeightUsed += height;
        }

        shelves[height] = place with { X = place.X + width };
        return place;
    }

    /// <param name="Box">In ems, from the pen on the baseline.</param>
    internal readonly record struct Glyph(AtlasRegion Region, Rect Box);

    private readonly record struct SpriteKey(Sprite Sprite, int Size, bool IsCutout);

    private readonly record struct GlyphKey(char Character, int Em, float Stroke, float Drop);
}
