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
    /// The painting ahead waits behind other work on the pool until the test frees it. A frame that waited for it would return
    /// only once it had been painted, after the longest wait.
    /// </summary>
    [Fact]
    public void AFrameShowsNothingForAPictureThatIsStillBeingPaintedAheadAndThePictureOnceItIsDone()
    {
        var painted = 0;
        var icon = new Sprite(new Vector2(100), PaintOnceFreed) { IsSlow = true };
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
            using var paint = new SKPaint { Color = SKColors.Orange };
            canvas.DrawCircle(50, 50, 40, paint);
        }
    }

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
