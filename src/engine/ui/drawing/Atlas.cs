using SkiaSharp;

namespace Menagerie.Engine;

/// <summary>
/// Sprites and letters, each painted once for each size that it is shown at and packed onto shelves. Sizes come in steps of half
/// an octave, and small things are painted finer than the screen, so that they stay sharp wherever they fall between pixels.
/// A slow sprite is painted on other threads: ahead of need, and again for each new size while a size that it already has
/// stands in for it; one whose first picture is still on its way shows as nothing meanwhile. Only whole pictures are taken
/// in, and only on the thread that draws.
/// </summary>
public sealed class Atlas(IAtlasPages pages) : IDisposable
{
    public const int PageSize = 2048;

    private const int MostPages = 4;
    private const int LargestPicture = 1536;
    private const int LargestEm = 362;
    private const int FinePicture = 200;
    private const int CutoutSize = 512;
    private const int ShelfStep = 8;

    /// <summary>What a slow sprite is painted ahead for: about an icon on a pad, seen from the zoo's usual height.</summary>
    private const float AheadPixels = 64;

    /// <summary>Copying a picture in is quick, but a frame takes in no more than these, should many come at once.</summary>
    private const int StoresPerFrame = 8;

    /// <summary>
    /// A quarter of the cores paint, which is quick enough to be done while a scene opens behind its cover, and leaves the rest
    /// to the frame and to a driver that draws on the processor, as the frames of the ride slowed when more painted at once.
    /// </summary>
    private static readonly int Painters = Math.Max(1, Environment.ProcessorCount / 4);

    private readonly Dictionary<SpriteKey, AtlasRegion> sprites = [];
    private readonly Dictionary<GlyphKey, Glyph> glyphs = [];
    private readonly Dictionary<int, (int Page, int X, int Y)> shelves = [];
    private readonly Dictionary<Sprite, AtlasRegion> standIns = [];

    /// <summary>Slow sprites that wait for a painter, those that a frame has asked for before those painted ahead.</summary>
    private readonly List<SpriteKey> waiting = [];
    private readonly Dictionary<SpriteKey, Task<SKBitmap>> underway = [];
    private readonly HashSet<SpriteKey> failed = [];
    private readonly List<SpriteKey> finished = [];
    private int page;
    private int pageHeightUsed;
    private AtlasRegion? blank;

    /// <summary>How many times a frame has had to wait while a slow sprite was painted.</summary>
    public int SlowPaintsWaitedFor { get; private set; }

    /// <summary>Whether slow sprites are still being painted on other threads.</summary>
    public bool IsPaintingAhead => underway.Count > 0 || waiting.Count > 0;

    /// <summary>Lets what is still being painted go as soon as it is done.</summary>
    public void Dispose()
    {
        waiting.Clear();
        foreach (var painting in underway.Values)
            painting.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        underway.Clear();
    }

    /// <summary>Has each slow sprite that has no picture yet painted on other threads.</summary>
    internal void PaintAhead(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            if (sprite.IsSlow && !standIns.ContainsKey(sprite))
                Enqueue(AheadKey(sprite), isWanted: false);
        }

        StartPainters();
    }

    /// <summary>
    /// Takes in what other threads have painted, and starts afresh when too much has piled up, as it does when a window is
    /// resized again and again. Slow sprites that had a picture before are then painted ahead again.
    /// </summary>
    internal void BeginFrame()
    {
        StoreFinished();
        StartPainters();
        if (page < MostPages)
            return;

        List<Sprite> painted = [.. standIns.Keys];
        sprites.Clear();
        glyphs.Clear();
        shelves.Clear();
        standIns.Clear();
        (page, pageHeightUsed, blank) = (0, 0, null);
        PaintAhead(painted);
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

    /// <summary>A picture with nothing in it.</summary>
    private AtlasRegion Blank => blank ??= Store(1, 1, static _ => { });

    private static int SizeStep(float pixels)
    {
        var halfOctaves = MathF.Ceiling(MathF.Log2(MathF.Max(pixels, 4)) * 2) + (pixels < FinePicture ? 1 : 0);
        return (int)MathF.Round(MathF.Pow(2, halfOctaves / 2));
    }

    private static SKBitmap Rasterize(SpriteKey key)
    {
        var (sprite, size) = (key.Sprite, key.Size);
        var pixels = Vector2.Max(Vector2.Round(sprite.Size * size / MathF.Max(sprite.Size.X, sprite.Size.Y)), Vector2.One);
        return sprite.Rasterize((int)pixels.X, (int)pixels.Y);
    }

    private static SpriteKey AheadKey(Sprite sprite) => new(sprite, Math.Min(SizeStep(AheadPixels), LargestPicture), false);

    private AtlasRegion Of(Sprite sprite, int size, bool isCutout)
    {
        var key = new SpriteKey(sprite, size, isCutout);
        if (sprites.TryGetValue(key, out var region))
            return region;

        var isSlow = sprite.IsSlow && !isCutout && !failed.Contains(key);
        if (isSlow && StandInFor(sprite) is { } standIn)
        {
            Enqueue(key, isWanted: true);
            return standIn;
        }

        if (sprite.IsSlow)
            SlowPaintsWaitedFor++;
        waiting.Remove(key);
        using var picture = Rasterize(key);
        return Keep(key, picture);
    }

    /// <summary>
    /// A picture of the sprite at another size. While the one painted ahead is not ready, nothing shows in its place: a painter
    /// may wait behind other work on the pool, and a frame waits for none of it.
    /// </summary>
    private AtlasRegion? StandInFor(Sprite sprite)
    {
        if (standIns.TryGetValue(sprite, out var standIn))
            return standIn;

        var ahead = AheadKey(sprite);
        if (underway.TryGetValue(ahead, out var painting))
            return painting.IsCompleted && underway.Remove(ahead) ? Take(ahead, painting) : Blank;

        return waiting.Contains(ahead) ? Blank : null;
    }

    private void Enqueue(SpriteKey key, bool isWanted)
    {
        if (underway.ContainsKey(key) || sprites.ContainsKey(key))
            return;

        // What a frame shows comes before what is painted ahead of need.
        if (isWanted)
        {
            waiting.Remove(key);
            waiting.Insert(0, key);
        }
        else if (!waiting.Contains(key))
        {
            waiting.Add(key);
        }
    }

    private void StartPainters()
    {
        while (underway.Count < Painters && waiting.Count > 0)
        {
            var key = waiting[0];
            waiting.RemoveAt(0);
            underway[key] = Task.Run(() => Rasterize(key));
        }
    }

    private void StoreFinished()
    {
        foreach (var (key, painting) in underway)
        {
            if (painting.IsCompleted && finished.Count < StoresPerFrame)
                finished.Add(key);
        }

        foreach (var key in finished)
        {
            if (underway.Remove(key, out var painting))
                Take(key, painting);
        }

        finished.Clear();
    }

    /// <summary>Keeps what another thread has painted; if it failed, the sprite is painted on this thread next time.</summary>
    private AtlasRegion? Take(SpriteKey key, Task<SKBitmap> painting)
    {
        try
        {
            using var picture = painting.GetAwaiter().GetResult();
            return Keep(key, picture);
        }
        catch (Exception)
        {
            failed.Add(key);
            return null;
        }
    }

    private AtlasRegion Keep(SpriteKey key, SKBitmap picture)
    {
        using var paint = new SKPaint { BlendMode = key.IsCutout ? SKBlendMode.DstOut : SKBlendMode.Src };
        var region = sprites[key] = Store(picture.Width, picture.Height, canvas =>
        {
            canvas.Clear(key.IsCutout ? SKColors.White : SKColors.Empty);
            canvas.DrawBitmap(picture, 0, 0, paint);
        });
        if (key.Sprite.IsSlow && !key.IsCutout)
            standIns[key.Sprite] = region;
        return region;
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
