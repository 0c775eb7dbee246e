/*
 * Builds the quest banner and a hidden guide over the screen, and gives both to one UIQuest on
 * their common root. The banner's size comes from nested line layouts, so a longer title widens it
 * up to a limit. The guide's view and button start without a size and are passed on as rectangles
 * for UIQuest to place.
 */
namespace Menagerie.Content;

/// <summary>The quest's title under the HUD, and the guide that dims everything but the place to tap.</summary>
internal static class QuestBanner
{
    private const float Top = -168;
    private const float WidestTitle = 820;
    private const float HighlightRadius = 40;

    public static SceneObject Build()
    {
        var root = UIRects.Create("Quest");
        // Part measures to the middle, so half of 124 is taken off. The pivot then moves to the
        // top edge, which stays at -168 when the layout changes the height.
        var banner = root.Part("Banner", Anchor.Top, 0, Top - 62, 600, 124).PivotAt(Anchor.Top).Plate();
        banner.Add(new LineLayout { Spacing = 16, Padding = new Vector2(26, 14), FitsWidth = true, FitsHeight = true });
        banner.Part("Icon", 76, 96).AddRect("Flag").Stretch(0, 0, 0, 2 * Controls.FaceLift).Picture(Icons.Flag);

        var lines = banner.Part("Lines", 0, 0);
        lines.Add(new LineLayout { Axis = Axis.Vertical, Spacing = 4, FitsWidth = true, FitsHeight = true });
        var title = lines.Part("Title", 0, 52).DarkText().Fitted(WidestTitle);
        var progress = lines.Part("Progress", 380, 46).Hidden();
        lines.Part("Foot", 0, 8);

        var guide = root.AddRect("Guide").Hidden();
        // The order of these lines counts, as it is the order in which children are added: the bar
        // before its count, and the highlight before the button.
        return root.Add(new UIQuest
        {
            titleObject = banner.Rect(),
            titleText = title,
            progressRoot = progress,
            progressFill = progress.Bar(Hue.Green, Theme.Track),
            progressText = progress.AddRect("Count").Text("", Theme.SmallText),
            guidePanel = guide,
            guideView = Highlight(guide).Rect(),
            guideButton = guide.Part("Button", 0, 0).Backed(Icons.Transparent).Clickable().Object.Rect(),
        }).Object;
    }

    /// <summary>Guide areas are measured from the middle of the screen, as popups are.</summary>
    private static SceneObject Highlight(SceneObject guide)
    {
        var view = guide.Part("View", 0, 0);
        view.Add(new Image { IsCutout = true, Sprite = Plates.Flat(HighlightRadius), Color = Theme.Dim.WithAlpha(0.45f), CatchesPointer = true });
        // The frame stands 6 outside the hole on each side, and its radius is 6 larger as well, so
        // the two curves stay parallel. Being children of the view, the frame and the hand move
        // with it.
        view.AddRect("Frame").Stretch(-6).Picture(Plates.Ring(HighlightRadius + 6, 10)).Color = Palette.Arrow;

        var hand = view.Part("Hand", Anchor.Bottom, 56, -16, 170, 170).Backed(Icons.Hand);
        hand.Transform.LocalRotation = Rotations.Euler(0, 0, 20);
        hand.Add(new UISway { Travel = new Vector2(12, -34) });
        return view;
    }
}
