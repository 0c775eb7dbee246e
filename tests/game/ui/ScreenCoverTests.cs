namespace Menagerie.Tests;

public sealed class ScreenCoverTests : IDisposable
{
    private static readonly Vector2 ScreenSize = new(540, 960);

    private readonly Stage stage = new();
    private readonly SceneObject canvas;

    public ScreenCoverTests()
    {
        stage.World.ScreenSize = ScreenSize;
        canvas = stage.AddCanvas();
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void TheFreeBandLiesBetweenThePanelsAboveTheMiddleAndThoseBelowIt()
    {
        LayOutAHud();
        Assert.Equal(Rect.Between(new Vector2(0, 370), new Vector2(540, 810)), ScreenCover.FreeArea(ScreenSize, canvas.Children));
    }

    /// <summary>A glance asks on every frame.</summary>
    [Fact]
    public void AskingAgainAndAgainAllocatesNothing()
    {
        LayOutAHud();
        ScreenCover.FreeArea(ScreenSize, canvas.Children);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            ScreenCover.FreeArea(ScreenSize, canvas.Children);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void PanelsThatMeetOverTheMiddleLeaveTheWholeScreen()
    {
        Panel("Top", Anchor.Top, 0, -460, 1080, 920);
        Panel("Bottom", Anchor.Bottom, 0, 600, 1080, 1200);
        stage.Tick();

        Assert.Equal(new Rect(Vector2.Zero, ScreenSize), ScreenCover.FreeArea(ScreenSize, canvas.Children));
    }

    /// <summary>
    /// At 540 × 960 a unit of the canvas is half a pixel. The top bar with its badge reaches down to 810 pixels, the side button
    /// in the lower half up to 370; a full-screen cutout, a clear sheet and a hidden or switched-off picture take no room.
    /// </summary>
    private void LayOutAHud()
    {
        var top = Panel("Top bar", Anchor.Top, 0, -100, 1080, 200);
        top.AddRect("Badge").Place(Anchor.Bottom, 300, -50, 120, 100).Add(new Image());
        var buttons = Panel("Buttons", Anchor.Bottom, 0, 150, 400, 300);
        buttons.AddRect("Hidden").Place(Anchor.Top, 0, 800, 100, 100).Add(new Image()).Object.IsActive = false;
        Panel("Side button", Anchor.Left, 100, -300, 160, 160);
        Panel("Dimming", Anchor.Center, 0, 0, 1080, 1920, new Image { IsCutout = true });
        Panel("Sheet", Anchor.Center, 0, 0, 1080, 600).GetInTree<Image>().Color = Color.Clear;
        Panel("Switched off", Anchor.Center, 0, 100, 1080, 100).GetInTree<Image>().IsEnabled = false;
        stage.Tick();
    }

    private SceneObject Panel(string name, Vector2 anchor, float x, float y, float width, float height, Image? picture = null)
    {
        var panel = canvas.AddRect(name).Place(anchor, x, y, width, height);
        panel.Add(picture ?? new Image());
        return panel;
    }
}
