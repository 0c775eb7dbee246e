/*
 * Builds the map popup and the pooled pieces that fill it: pages, dots, residents and riding
 * choices. Screen puts the atlas with its dots above the rider's well, the row of choices and the
 * start button, and gives the changing parts to a UIMap. The first choice and the start button are
 * placed by fields measured from the middle of the screen, and GuideAreas reads the same fields,
 * so the guide follows when they move. FirstChoice reads ChoiceSize, so their initialisers have to
 * stay in this order.
 */
namespace Menagerie.Content;

/// <summary>The map: a page for each region, the animal to ride, and the button that sets out.</summary>
internal static class MapScreen
{
    private const float Height = 1440;
    /// <summary>
    /// How far the popup sits below the middle of the screen. Adding it turns a screen position
    /// into one on the panel: the start button at -785 becomes -595.
    /// </summary>
    private const float Drop = 190;
    private const float PageSize = 680;
    /// <summary>
    /// ChoiceSize shares this out after taking off the gaps. With ten species, for example, each
    /// choice would be (920 - 9 × 8) / 10 = 84.8 wide, and the first one's centre would be at x
    /// (84.8 - 920) / 2 = -417.6.
    /// </summary>
    private const float ChoicesWidth = 920;
    private const float ChoiceSpacing = 8;
    private const float ChoiceRadius = 24;
    private const float ChosenRing = 8;

    /// <summary>How far the chosen ring stands out of its plate: less than the spacing, so it never touches a neighbour.</summary>
    private const float ChosenReach = ChoiceSpacing - 3;

    /// <summary>As large as lets every species fit in one row.</summary>
    private static readonly float ChoiceSize =
        (ChoicesWidth - ChoiceSpacing * (Enum.GetValues<Species>().Length - 1)) / Enum.GetValues<Species>().Length;

    // Where the two things that the guide points at are, from the middle of the screen.
    private static readonly Vector2 FirstChoice = new((ChoiceSize - ChoicesWidth) / 2, -610);
    private static readonly Vector2 Start = new(0, -785);
    /// <summary>
    /// Used for both the button and its guide area, which adds 28 in all, 14 on each side.
    /// </summary>
    private static readonly Vector2 StartSize = new(560, 150);

    /// <summary>The first riding choice, then the start button.</summary>
    public static QuestScriptable.DisplayGuideData[] GuideAreas =>
        [new(new Vector3(FirstChoice, 0), new Vector2(ChoiceSize + 28)), new(new Vector3(Start, 0), StartSize + new Vector2(28))];

    public static void AddTo(AssetLibrary assets)
    {
        assets.AddTemplate(UIPaths.Map, Screen);
        assets.AddPooled(UIMap.PagePath, () => UIRects.Create("Page").Sized(PageSize, PageSize).Picture().Object);
        assets.AddPooled(UIMap.PaginationPath, Dot);
        assets.AddPooled(UIMap.AnimalPath, Resident);
        assets.AddPooled(UIMap.RidingPath, RidingChoice, type: ObjectPoolResource.PoolingType.UI);
    }

    private static SceneObject Screen()
    {
        var dialog = Dialog.Popup("Explore", Hue.Green, 1000, Height, -Drop);
        var panel = dialog.Panel;
        // Made before the pages because the pager takes this toggle group as an argument. UIMap
        // gets the same group.
        var dots = panel.Part("Dots", Anchor.Top, 0, -815, 400, 56).Row(4).Add(new ToggleGroup());
        var atlas = panel.Part("Atlas", Anchor.Top, 0, -440, 940, PageSize);
        var pages = atlas.Pages(spacing: 30, dots);
        var rider = panel.Part("Rider", Anchor.Top, 0, -950, ChoicesWidth, 190).Well();
        // The caption covers x 210 to 530 of the well and the hint below covers 50 to 590, so only
        // one of them can be read at a time. UIMap is given both.
        var caption = rider.Part("Caption", Anchor.Left, 370, 44, 320, 44);
        caption.Note("You will ride", alignment: Anchor.Left);
        var noRider = rider.Part("No Rider", Anchor.Left, 320, 0, 540, 130)
            .Note("No animal to ride yet: build a cage in the zoo first!", Theme.BodyText, Anchor.Left);

        // The initialiser also sets the layering: the lock notice is added to the atlas after the
        // pages and covers them, and the residents come after the notice.
        var map = new UIMap
        {
            sectorDatas = [.. FieldSectors.All],
            mapContent = pages.Content.Object,
            mapPaginationGroup = dots,
            mapLockScreen = LockNotice(atlas),
            mapAnimalContent = atlas.Part("Residents", Anchor.Bottom, 0, 80, PageSize, 124).Row(10),
            ridingIcon = rider.Part("Icon", Anchor.Left, 110, 0, 170, 170).Picture(),
            ridingNameText = rider.Part("Name", Anchor.Left, 400, -20, 380, 80).DarkText(size: Theme.TitleText, alignment: Anchor.Left),
            ridingPowerText = Stat(rider, 42, Icons.Power),
            ridingHealthText = Stat(rider, -42, Icons.Heart),
            animalContent = panel.Part("Choices", Anchor.Center, 0, FirstChoice.Y + Drop, ChoicesWidth, ChoiceSize).Row(ChoiceSpacing, Anchor.Left),
            startButton = panel.Part("Start", Anchor.Center, Start.X, Start.Y + Drop, StartSize.X, StartSize.Y)
                .WideButton(Hue.Yellow, "Ride out!", Icons.Play),
            ridingCaption = caption,
            noRiderHint = noRider.Object,
        };
        // Has to wait until the map exists, since the handler is one of its methods.
        pages.PageCentered = map.OnMapCentered;
        return dialog.Finish(map);
    }

    /// <summary>
    /// As large as a page, so it shades the whole of the one in the centre.
    /// </summary>
    private static UIGroup LockNotice(SceneObject atlas)
    {
        var notice = atlas.Part("Lock", PageSize, PageSize).Patch(Theme.Dim, 36);
        notice.Part("Icon", Anchor.Center, 0, 110, 200, 200).Picture(Icons.Lock);
        notice.Part("Text", Anchor.Center, 0, -60, 600, 130).Text("Find this region's portal\nin the field to start here", 44);
        return notice.Add(new UIGroup());
    }

    /// <summary>
    /// Adds an icon and a label side by side but returns only the label, as the icon does not
    /// change. At y 42 and -42 the 72-high icons of the two stats leave 12 units between them.
    /// </summary>
    private static Label Stat(SceneObject rider, float y, Sprite icon)
    {
        rider.Part("Stat Icon", Anchor.Right, -250, y, 72, 72).Picture(icon);
        return rider.Part("Stat", Anchor.Right, -110, y, 180, 70).DarkText(size: Theme.LargeText, alignment: Anchor.Left);
    }

    /// <summary>
    /// The mark is 44 wide and the socket 30, so a dot that is switched on hides its socket. A
    /// radius of 15 makes the socket round.
    /// </summary>
    private static SceneObject Dot()
    {
        var dot = UIRects.Create("Dot").Sized(64, 56);
        dot.Add(new Image { Color = Color.Clear });
        dot.Part("Socket", 30, 30).Patch(Theme.Track, 15);
        return dot.Add(new Toggle { Mark = dot.Part("Mark", 44, 44).Backed(Discs.Of(Hue.Green)) }).Object;
    }

    /// <summary>
    /// As high as the strip that holds it. Five residents take 5 × 124 + 4 × 10 = 660 of its 680
    /// units.
    /// </summary>
    private static SceneObject Resident()
    {
        var badge = UIRects.Create("Resident").Sized(124, 124).Backed(Discs.Of(Hue.White));
        badge.Part("Icon", Anchor.Center, 0, 8, 104, 104).Picture();
        return badge;
    }

    /// <summary>
    /// The choice carries no component of its own kind, so the icon and the chosen mark must be
    /// found by name. The mark starts hidden.
    /// </summary>
    private static SceneObject RidingChoice()
    {
        var choice = UIRects.Create("Riding Choice").Sized(ChoiceSize, ChoiceSize);
        choice.PlateButton(Hue.Blue, radius: ChoiceRadius);

        // Under the icon: a face of another colour and a ring around the plate.
        var chosen = choice.AddRect(UIMap.ChosenMark).Stretch().Plate(Hue.Yellow, ChoiceRadius).Hidden();
        // The negative inset pushes the frame 5 units out on each side, leaving 3 of the 8 between
        // neighbours. The radius grows by the same 5, so the ring's corners stay parallel to the
        // plate's.
        chosen.AddRect("Frame").Stretch(-ChosenReach).Picture(Plates.Ring(ChoiceRadius + ChosenReach, ChosenRing)).Color = Hue.Green.Bottom;
        choice.Part("Icon", Anchor.Center, 0, Controls.FaceLift, 92, 92).Picture();
        return choice;
    }
}
