namespace Menagerie.Content;

/// <summary>
/// The frame of a screen: a cream panel with a title ribbon and a close button. Fill <see cref="Panel"/>, whose top
/// <see cref="HeaderHeight"/> is the ribbon's, then hand the screen's component to <see cref="Finish"/>.
/// </summary>
internal sealed class Dialog
{
    public const float HeaderHeight = 90;

    private const float RibbonWidth = 640;
    private const float RibbonHeight = 140;

    /// <summary>Between the bottom of the screen and a sheet.</summary>
    private const float SheetGap = 36;

    /// <summary>A lower sheet would leave the top of the screen buttons' column peeking out beside its close button.</summary>
    private const float LowestSheet = ScreenButtons.ColumnTop - SheetGap;

    private readonly UIBase.AnimationType animation;
    private readonly UIGroup? backdrop;

    private Dialog(string title, Hue hue, UIBase.AnimationType animation, bool dims, Func<SceneObject, SceneObject> place)
    {
        this.animation = animation;
        Root = UIRects.Create(title);
        backdrop = dims ? Root.AddRect("Backdrop").Add(new UIGroup()) : null;
        backdrop?.Object.Add(new Image { Color = Theme.Dim, CatchesPointer = true });

        Panel = place(Root.AddRect("Panel")).Panel(radius: 48);
        var ribbon = Panel.Part("Ribbon", Anchor.Top, 0, -4, RibbonWidth, RibbonHeight).Backed(Ribbons.Of(hue));
        Title = ribbon.AddRect("Title").Stretch(100, 10, 100, 42).Text(title, Theme.TitleText);
        Close = Panel.AddCloseButton();
    }

    public SceneObject Root { get; }

    public SceneObject Panel { get; }

    public Label Title { get; }

    /// <summary>Hides the screen. Switch its object off for a screen that must be answered.</summary>
    public Button Close { get; }

    /// <summary>Pops up in the middle of the dimmed screen, or <paramref name="y"/> above it.</summary>
    public static Dialog Popup(string title, Hue hue, float width, float height, float y = 0) =>
        new(title, hue, UIBase.AnimationType.SCALE, dims: true, panel => panel.Place(Anchor.Center, 0, y, width, height));

    /// <summary>
    /// Slides up from the bottom edge and leaves the game above it in view and in play. It is at least
    /// <see cref="LowestSheet"/> high, so lay out a short one from its bottom.
    /// </summary>
    public static Dialog Sheet(string title, Hue hue, float height, float width = 1036) =>
        new(title, hue, UIBase.AnimationType.FROM_BOTTOM, dims: false, panel => panel
            .Place(Anchor.Bottom, 0, Math.Max(height, LowestSheet) / 2 + SheetGap, width, Math.Max(height, LowestSheet)));

    /// <summary>
    /// Puts the screen's component on the root, with its animation and its close button wired, and returns the root.
    /// </summary>
    public SceneObject Finish(UIBase screen)
    {
        (screen.animType, screen.animTarget, screen.animBackPanel) = (animation, Panel.Rect(), backdrop);
        Close.OnClick ??= screen.Hide;
        return Root.Add(screen).Object;
    }
}
