/*
 * Plays taps and finger drags on a stage and checks which controls answer. Buttons made by
 * AddButton write their names into the shared clicks list, so its order tells what was hit and
 * when. Touches are given in screen pixels, while sizes are in canvas units, two to a pixel on
 * this screen; a button 200 wide therefore reaches 50 pixels to each side of its middle.
 */
namespace Menagerie.Tests;

public sealed class UIPointerTests : IDisposable
{
    /// <summary>
    /// The middle of a screen of 540 by 960 pixels, where anything centred on a canvas is found.
    /// </summary>
    private static readonly Vector2 Middle = new(270, 480);

    private readonly Stage stage = new();
    private readonly List<string> clicks = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ATouchLandsOnTheTopmostThingThatCatchesIt()
    {
        var upper = stage.AddCanvas(order: 1);
        AddButton(stage.AddCanvas(), "lower canvas");
        AddButton(upper, "earlier sibling").Object.Sized(400, 400);
        var mask = upper.AddRect("Mask").Sized(100, 100).Add(new UIMask()).Object;
        AddButton(mask, "masked").Object.Sized(2000, 2000);
        AddButton(upper, "faded out").Object.Add(new UIGroup { Alpha = 0 });
        upper.AddRect("Decoration").Add(new Image());

        // The mask cuts its large button to 25 pixels each side, so 0 hits it. At 50 the sibling,
        // reaching 100 pixels, is next, and 150 is left to the lower canvas. The faded button and
        // the plain image lie on top of them all yet catch nothing.
        foreach (var offset in new[] { 0, 50, 150 })
            stage.Tap(Middle + new Vector2(offset, 0));

        Assert.Equal(["masked", "earlier sibling", "lower canvas"], clicks);
    }

    [Fact]
    public void ACutoutAndAnAlphaThresholdLetTouchesThroughTheirOpenings()
    {
        var canvas = stage.AddCanvas();
        AddButton(canvas, "beneath");
        var topHalf = AddButton(canvas, "top half").Object.Sized(200, 200).Get<Image>();
        (topHalf.Sprite, topHalf.AlphaHitThreshold) = (Sketch.Icon(pen => pen.Fill("M0 0H100V50H0Z", Color.White)), 0.1f);
        canvas.AddRect("Cover").Sized(200, 200).Add(new Image { IsCutout = true, CatchesPointer = true });

        // The cover lets touches through inside its rectangle, 50 pixels each way, and catches
        // them outside it. So 30 meets the painted half, -30 passes through the empty half to the
        // button beneath, and 200 is stopped by the cover.
        foreach (var offset in new[] { 30, -30, 200 })
            stage.Tap(Middle + new Vector2(0, offset));

        Assert.Equal(["top half", "beneath"], clicks);
    }

    [Fact]
    public void AButtonClicksOnlyIfItIsInteractableAndTheFingerLiftsOnIt()
    {
        AddButton(stage.AddCanvas(), "beneath");
        var button = AddButton(stage.AddCanvas(order: 1), "template");
        button.Object.Sized(200, 200);
        button.AddListener(() => clicks.Add("listener"));

        // The finger lifts 150 pixels away, beyond the button's edge at 50. The disabled button
        // then takes the tap without clicking, and without passing it on to the button beneath.
        stage.DragFinger(Middle, new Vector2(150, 0));
        button.IsInteractable = false;
        stage.Tap(Middle);
        Assert.Empty(clicks);

        button.IsInteractable = true;
        stage.DragFinger(Middle, new Vector2(30, 0));
        // Only the added listener goes; OnClick, which ran before it, stays.
        button.ClearListeners();
        stage.Tap(Middle);
        Assert.Equal(["template", "listener", "template"], clicks);
    }

    [Fact]
    public void DraggingAListCancelsTheClickThenGlidesAndComesToRestAtItsEnd()
    {
        var list = stage.AddCanvas().Part("List", 400, 400).ScrollingGrid(columns: 1, spacing: 0);
        for (var i = 0; i < 8; i++)
            AddButton(list, $"row {i}").Object.Sized(400, 100);
        var view = list.FindUpwards<ScrollView>() ?? throw new InvalidOperationException();
        stage.Run(0.1f);

        // Four pixels still count as a tap on row 0, whose middle is 75 pixels up, and leave the
        // list unmoved. The 20 pixels that follow scroll it by 40 units, and the rest before
        // lifting takes away the speed, so it does not glide.
        stage.DragFinger(Middle + new Vector2(0, 75), new Vector2(0, 4));
        stage.DragFinger(Middle, new Vector2(0, 20), restSeconds: 0.5f);
        Assert.Equal(40, view.Offset, tolerance: 1);

        // The quick drag brings the offset to about 220, and the glide must do the rest. Eight
        // rows of 100 in a view of 400 leave 400 to scroll, which puts row 7 at the bottom.
        stage.DragFinger(Middle, new Vector2(0, 90), frames: 3);
        stage.Run(2);
        Assert.Equal(400, view.Offset, tolerance: 0.5f);
        stage.Tap(Middle + new Vector2(0, -75));
        Assert.Equal(["row 0", "row 7"], clicks);
    }

    /// <summary>
    /// A page is 200 pixels wide. Resting first, 60 pixels is 0.3 of a page and falls back, while
    /// 150 is 0.75 and goes on. Without a rest 60 is enough to turn the page. Drags beyond either
    /// end stop at the first or last page.
    /// </summary>
    [Theory]
    [InlineData(-60, 0.5f, 0)]
    [InlineData(-60, 0, 1)]
    [InlineData(-150, 0.5f, 1)]
    [InlineData(-2000, 0, 2)]
    [InlineData(200, 0, 0)]
    public void PagesSnapToTheNearestOrFollowAFlick(float drag, float restSeconds, int expectedPage)
    {
        var canvas = stage.AddCanvas();
        var dots = canvas.AddRect("Dots").Add(new ToggleGroup());
        var view = canvas.Part("Book", 600, 400).Pages(spacing: 0, dots);
        var events = new List<(int, int)>();
        view.PageCentered = (page, previous) => events.Add((page, previous));
        for (var i = 0; i < 3; i++)
        {
            view.Content.Object.Part("Page", 400, 400);
            dots.Object.AddRect("Dot").Add(new Toggle { Group = dots });
        }

        stage.Run(0.1f);
        stage.DragFinger(Middle, new Vector2(drag, 0), frames: 5, restSeconds);
        stage.Run(1.5f);

        // Passing over a page on the way raises no event: the longest drag reports only page 2,
        // coming from 0.
        Assert.Equal(expectedPage == 0 ? [] : [(expectedPage, 0)], events);
        Assert.Equal(Middle.X, view.Content.Object.Children[expectedPage].OnScreen().Center.X, tolerance: 0.1f);
        Assert.Equal(dots.Toggles[expectedPage], Assert.Single(dots.Toggles, dot => dot.IsOn));

        dots.Toggles[1].Click();
        Assert.Equal(1, view.Page);
    }

    [Theory]
    [InlineData(CanvasSpace.World, true)]
    [InlineData(CanvasSpace.World, false)]
    [InlineData(CanvasSpace.Floating, true)]
    public void AWorldCanvasIsClickedWhereItShowsBeforeAScreenCanvasOfNegativeOrder(CanvasSpace space, bool isOrthographic)
    {
        var camera = stage.Add(new Camera { IsOrthographic = isOrthographic }, new Vector3(0, 30, -35));
        camera.Transform.Face(Vector3.Zero);
        var sign = UIRects.Create("Sign").Sized(0, 0).Add(new UICanvas { Space = space }).Object;
        (sign.Transform.LocalPosition, sign.Transform.LocalScale) = (new Vector3(2, 0, 3), new Vector3(0.01f));
        sign.Transform.LocalRotation = Rotations.Euler(90, 40, 0);
        // At a scale of 0.01 the button's centre is 4 world units up from the sign and its edge
        // half a unit nearer. A tap at 4 hits it, and one at 3 misses and reaches the stick, which
        // fills the screen.
        AddButton(stage.World.Objects.Add(sign), "sign").Object.Place(Anchor.Center, 0, 400, 100, 100);
        AddButton(stage.AddCanvas(order: -1), "stick");

        // A floating canvas turns to the camera, so its own rotation does not tell which way is up
        // on it.
        var up = space == CanvasSpace.World ? sign.Transform.Up : camera.Transform.Up;
        stage.Tap(camera.WorldToScreen(sign.Transform.Position + up * 4).AsVector2());
        stage.Tap(camera.WorldToScreen(sign.Transform.Position + up * 3).AsVector2());

        Assert.Equal(["sign", "stick"], clicks);
    }

    [Fact]
    public void AMultipleTargetButtonTintsItsMarkedGraphicsEvenWhileTheyAreHidden()
    {
        var root = UIRects.Create("Button");
        var (button, own) = (root.Clickable(), root.Add(new Image()));
        var hidden = root.AddRect("Icon").Hidden().Picture();
        stage.AddCanvas().AddChild(root);

        button.IsInteractable = false;
        // Gives the tint time to arrive. The hidden child takes it, while the button's own image
        // stays white.
        stage.Run(0.2f);

        Assert.Equal((button.Colors.Disabled, Color.White), (hidden.Tint, own.Tint));
    }

    /// <summary>
    /// Left without a size the button fills its parent; callers size it afterwards where that
    /// matters.
    /// </summary>
    private Button AddButton(SceneObject parent, string name) =>
        parent.AddRect(name).Add(new Image()).Object.Add(new Button { OnClick = () => clicks.Add(name) });
}
