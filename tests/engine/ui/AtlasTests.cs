using SkiaSharp;

namespace Menagerie.Tests;

public sealed class AtlasTests : IDisposable
{
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);

    private readonly ManualResetEventSlim poolFreed = new();
    private readonly Atlas atlas = new(new NoPages());

    public void Dispose()
    {
        poolFreed.Set();
        atlas.Dispose();
        poolFreed.Dispose();
    }

    /// <summary>
    /// The painting ahead waits on the pool until the test frees it: underway on a painter, or queued behind other work that
    /// holds every painter. A frame that waited for it would return only once it had been painted, after the longest wait.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFrameShowsNothingForAPictureThatIsStillBeingPaintedAheadAndThePictureOnceItIsDone(bool queuedBehindOtherWork)
    {
        var painted = 0;
        var icon = new Sprite(new Vector2(100), PaintOnceFreed) { IsSlow = true };
        if (queuedBehindOtherWork)
            atlas.PaintAhead(WorkHoldingEveryPainter());
        atlas.PaintAhead([icon]);

        var meanwhile = atlas.Of(icon, shownPixels: 64);
        Assert.Equal((0, 0), (Volatile.Read(ref painted), atlas.SlowPaintsWaitedFor));
        Assert.Equal(meanwhile, atlas.Of(icon, shownPixels: 64));

        poolFreed.Set();
        Assert.True(SpinWait.SpinUntil(() => atlas.BeginFrameUntilIdle(), LongestWait), "The painting never came in.");
        var picture = atlas.Of(icon, shownPixels: 64);
        Assert.NotEqual(meanwhile, picture);
        Assert.Equal(0, atlas.SlowPaintsWaitedFor);

        void PaintOnceFreed(SKCanvas canvas)
        {
            poolFreed.Wait(LongestWait);
            Interlocked.Increment(ref painted);
            PaintDisc(canvas);
        }
    }

    /// <summary>
    /// An icon already painted at the size of a pad's icon is then shown larger, while other work holds every painter: the new
    /// size waits its turn, and the size that is painted shows meanwhile, on every frame, until the new one comes in.
    /// </summary>
    [Fact]
    public void ANewSizeQueuedBehindOtherWorkShowsTheSizeThatIsPaintedUntilItIsDone()
    {
        var sizesPainted = 0;
        var icon = new Sprite(new Vector2(100), CountAndPaint) { IsSlow = true };
        atlas.PaintAhead([icon]);
        Assert.True(SpinWait.SpinUntil(() => atlas.BeginFrameUntilIdle(), LongestWait), "The painting never came in.");
        var small = atlas.Of(icon, shownPixels: 64);

        atlas.PaintAhead(WorkHoldingEveryPainter());
        for (var frame = 0; frame < 3; frame++)
        {
            atlas.BeginFrame();
            Assert.Equal(small, atlas.Of(icon, shownPixels: 300));
        }

        Assert.Equal((1, 0), (Volatile.Read(ref sizesPainted), atlas.SlowPaintsWaitedFor));

        poolFreed.Set();
        Assert.True(SpinWait.SpinUntil(() => atlas.BeginFrameUntilIdle(), LongestWait), "The new size never came in.");
        Assert.NotEqual(small, atlas.Of(icon, shownPixels: 300));
        Assert.Equal((2, 0), (Volatile.Read(ref sizesPainted), atlas.SlowPaintsWaitedFor));

        void CountAndPaint(SKCanvas canvas)
        {
            Interlocked.Increment(ref sizesPainted);
            PaintDisc(canvas);
        }
    }

    private static void PaintDisc(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.Orange };
        canvas.DrawCircle(50, 50, 40, paint);
    }

    /// <summary>As many slow pictures as there are cores, more than paint at once, each done once the pool is freed.</summary>
    private IEnumerable<Sprite> WorkHoldingEveryPainter() =>
        Enumerable.Range(0, Environment.ProcessorCount).Select(_ => new Sprite(Vector2.One, HoldUntilFreed) { IsSlow = true });

    private void HoldUntilFreed(SKCanvas canvas) => poolFreed.Wait(LongestWait);

    private sealed class NoPages : IAtlasPages
    {
        public void Upload(int page, int x, int y, SKBitmap pixels)
        {
        }
    }
}

file static class AtlasDriving
{
    /// <summary>Takes in what is done, and says whether nothing is left to paint.</summary>
    public static bool BeginFrameUntilIdle(this Atlas atlas)
    {
        atlas.BeginFrame();
        return !atlas.IsPaintingAhead;
    }
}
