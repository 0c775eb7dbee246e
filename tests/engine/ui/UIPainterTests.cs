/*
 * Paints a stage's world with UIPainter and inspects the batches and vertices that come back. The
 * painter sends its pictures to CountingPages, which only counts uploads, so a test can tell
 * whether a frame painted anything new. Layout and particles move on through the stage, and Paint
 * is then called by hand.
 */
using SkiaSharp;

namespace Menagerie.Tests;

public sealed class UIPainterTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly CountingPages pages = new();
    private readonly UIPainter painter;

    public UIPainterTests() => painter = new UIPainter(pages);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ACountingGrowingPanelIsOneBatchThatSoonNeedsNoPaintingOrMemory()
    {
        var panel = stage.AddCanvas().Part("Panel", 600, 200).Panel();
        panel.Part("Icon", 100, 100).Picture(Icons.Money);
        // Showing all ten digits in the first paint gets them into the atlas, so later counts need
        // no new ones.
        var counter = panel.AddRect("Counter").Text("0123456789");
        painter.Paint(stage.World);
        // The strings are made before memory is measured, or they would count as the painter's
        // own.
        string[] counts = [.. Enumerable.Range(1, 50).Select(i => $"{i * 937}")];

        var (uploads, memory) = (pages.Uploads, GC.GetAllocatedBytesForCurrentThread());
        foreach (var count in counts)
        {
            counter.Text = count;
            // Fifty steps shrink the panel to about 0.22 of its size, and no step may cause an
            // upload.
            panel.Transform.LocalScale *= 0.97f;
            painter.Paint(stage.World);
        }

        Assert.Equal((uploads, memory), (pages.Uploads, GC.GetAllocatedBytesForCurrentThread()));
        Assert.Equal(1, painter.Paint(stage.World).Batches.Length);
    }

    /// <summary>
    /// A fill above one counts as full, and one that is not a number as empty.
    /// </summary>
    [Theory]
    [InlineData(FillStyle.Horizontal, 0.3f, 0.3f)]
    [InlineData(FillStyle.Vertical, 2, 1)]
    [InlineData(FillStyle.Radial, 0.625f, 0.625f)]
    [InlineData(FillStyle.Radial, float.NaN, 0)]
    public void AFilledImageCoversItsShare(FillStyle style, float fill, float expectedShare)
    {
        stage.AddCanvas().Part("Image", 200, 200).Add(new Image { FillStyle = style, Fill = fill });

        var triangles = painter.Paint(stage.World).Vertices.ToArray().Select(vertex => vertex.Position).Chunk(3);

        var area = triangles.Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2);
        // The 200 units of the image cover 100 pixels on the screen, which is half the canvas
        // size.
        Assert.Equal(expectedShare, area / (100 * 100), tolerance: 0.001f);
    }

    [Fact]
    public void AMaskClipsAndWhatCannotBeSeenIsLeftOut()
    {
        stage.Add(new Camera { IsOrthographic = true }, new Vector3(0, 0, -10));
        stage.Add(new WorldLabel { Text = "far away" }, new Vector3(100, 0, 0));
        var mask = stage.AddCanvas().Part("Mask", 200, 200).Add(new UIMask()).Object;
        mask.Part("Overhanging", 400, 400).Add(new Image());
        // The centre lies 100 above the mask's top edge and the image reaches only 25 down from
        // it, so nothing of it shows.
        mask.Part("Outside", Anchor.Top, 0, 100, 50, 50).Add(new Image());

        var batch = Assert.Single(painter.Paint(stage.World).Batches.ToArray());

        // The overhanging image stays one whole quad of two triangles, six vertices, and is cut by
        // the batch's clip rectangle. Neither the mask, the image outside nor the distant label
        // adds vertices.
        Assert.Equal((mask.OnScreen(), 6), (batch.Clip, batch.VertexCount));
    }

    [Fact]
    public void AModelShowsInTheScreenWhileItIsUnderAViewAndInTheWorldAfterwards()
    {
        var view = stage.AddCanvas().AddChild("Model Root").Add(new ModelView());
        var ball = MeshBuilder.Model(model => model.Ball(Palette.Fox, default, 100));
        var model = stage.Add(new MeshRenderer { Mesh = ball }, parent: view.Object);
        stage.Tick();
        Assert.Equal((0, true), (stage.World.Graphics.Meshes.Count, painter.Paint(stage.World).Batches is [{ IsModel: true }]));

        // Without the view above it the model goes back among the world's meshes. The tick has to
        // come before the check, as it did for the first one.
        model.Object.MoveUnder(null);
        stage.Tick();
        Assert.Equal((1, 0), (stage.World.Graphics.Meshes.Count, painter.Paint(stage.World).Batches.Length));
    }

    [Fact]
    public void AttractedParticlesEndAtTheirAttractor()
    {
        var canvas = stage.AddCanvas();
        var target = canvas.Part("Target", Anchor.Center, 300, 800, 0, 0);
        var stars = canvas.Part("Stars", 0, 0).Add(new UIParticles { Sprite = Icons.Star, Attractor = target.Transform });

        // Stops one frame before the particles' time is up. The first one may still be up to 60
        // units short of a target about 854 units from where it started.
        stage.Run(stars.Seconds - WorldDriver.FrameSeconds);

        Assert.InRange(Vector2.Distance(new Vector2(300, 800), stars.Particle(0).Position), 0, 60);
    }

    private sealed class CountingPages : IAtlasPages
    {
        public int Uploads { get; private set; }

        public void Upload(int page, int x, int y, SKBitmap pixels) => Uploads++;
    }
}
