/*
 * Builds the cage sheet, the desk sheet and the row that shows one booth's price. Cage and Desk
 * follow one path: open a sheet, add Header and UpgradeButton, fill the band between them, and
 * pass the changing parts to their component through Dialog.Finish. Cage also gets a drawer of
 * three decorations, which is laid over the whole sheet and starts collapsed.
 */
namespace Menagerie.Content;

/// <summary>The sheets that the upgrade pads of cages and desks open.</summary>
internal static class LevelScreens
{
    /// <summary>
    /// Shared by both sheets because Header hangs from the top and UpgradeButton from the bottom.
    /// The header ends 325 below the top and the button starts at 780 - 205 = 575, so 250 units
    /// remain for the figures or the prices.
    /// </summary>
    private const float Height = 780;

    public static void AddTo(AssetLibrary assets)
    {
        assets.AddTemplate(UIPaths.CageUpgrade, Cage);
        assets.AddTemplate(UIPaths.CashierUpgrade, Desk);
        assets.AddPooled(UIZooCashier.RowPath, BoothPrice);
    }

    private static SceneObject Cage()
    {
        var dialog = Dialog.Sheet("Cage", Hue.Orange, Height);
        var (portrait, level, bar, bonus) = Header(dialog.Panel, "Fill the bar for more animals and income");
        var (upgrade, cost) = UpgradeButton(dialog.Panel);
        // Three figures fill the row: 3 × 288 + 2 × 18 = 900. They stand in the order of the
        // Figure calls, so sell comes first, and reordering the assignments below would reorder
        // the row.
        var figures = dialog.Panel.Part("Figures", Anchor.Top, 0, -455, 900, 170).Row(18);
        // No icon yet: the image goes to UIZooCage as infoSellIcon, while the other two figures
        // have fixed icons.
        var (sell, sellIcon) = Figure(figures, null);
        // Built on the dialog's root rather than its panel, and after the header and button, so
        // that it covers them.
        var (drawer, choices) = DecorationDrawer(dialog.Root);
        return dialog.Finish(new UIZooCage
        {
            animalNameText = dialog.Title,
            closeButton = dialog.Close.Object,
            animalIcon = portrait,
            animalCountText = portrait.Object.Part("Count", Anchor.Bottom, 0, -24, 170, 68).Pill(Hue.Slate).Amount(Icons.Paw, 34).Text,
            levelText = level,
            levelProgressFill = bar,
            levelBonusText = bonus,
            infoSell = sell,
            infoSellIcon = sellIcon,
            infoVisitorIncome = Figure(figures, Icons.Ticket).Text,
            infoVisitor = Figure(figures, Icons.Visitor).Text,
            upgradeButton = upgrade,
            upgradeCostText = cost,
            decorationDynamic = drawer,
            decorationButtons = choices,
        });
    }

    private static SceneObject Desk()
    {
        var dialog = Dialog.Sheet("Cashier", Hue.Green, Height);
        var (portrait, level, bar, bonus) = Header(dialog.Panel, "Fill the bar for bonus stars");
        var (upgrade, cost) = UpgradeButton(dialog.Panel);
        // The desk's picture is fixed, so it is set here and not handed to the component as the
        // cage's portrait is.
        portrait.Sprite = Emoji.Cashier;
        // The booths' strip leaves 210 units on the right for the total. That makes it 680 wide,
        // enough for five rows of 132 with gaps of 4, which take 676.
        var prices = dialog.Panel.Part("Prices", Anchor.Top, 0, -455, 900, 190).Well();
        return dialog.Finish(new UIZooCashier
        {
            levelText = level,
            levelProgressFill = bar,
            levelBonusText = bonus,
            boothContent = prices.AddRect("Booths").Stretch(10, 0, 210, 0).Row(4, Anchor.Left),
            infoTotal = prices.Part("Total", Anchor.Right, -110, 0, 180, 130).Note(size: 48),
            upgradeButton = upgrade,
            upgradeCostText = cost,
        });
    }

    /// <summary>
    /// No component holds the icon and the value, so they can only be reached as children of the
    /// row. Keep their names and order.
    /// </summary>
    private static SceneObject BoothPrice()
    {
        var row = UIRects.Create("Booth Price").Sized(132, 170);
        row.Part("Icon", Anchor.Top, 0, -58, 112, 112).Picture();
        row.Part("Value", Anchor.Bottom, 0, 30, 132, 52).DarkText();
        return row;
    }

    /// <summary>
    /// The portrait covers x 68 to 298, and the other three share a column from 328 to 968. The
    /// tuple's order must match how both callers take it apart.
    /// </summary>
    private static (Image Portrait, Label Level, Image Bar, SceneObject Bonus) Header(SceneObject panel, string promise) => (
        panel.Part("Portrait", Anchor.TopLeft, 183, -205, 230, 230).Showcase(Hue.Blue).AddRect("Icon").Stretch(14, 10, 14, 24).Picture(),
        panel.Part("Level", Anchor.TopLeft, 648, -145, 640, 76).DarkText(size: Theme.TitleText, alignment: Anchor.Left),
        panel.Part("Bar", Anchor.TopLeft, 648, -230, 640, 60).Bar(Hue.Yellow),
        panel.Part("Bonus", Anchor.TopLeft, 648, -300, 640, 50).Note(promise, alignment: Anchor.Left).Object);

    /// <summary>
    /// The icon ends 114 from the left and the text starts at 116. Long text wraps instead of
    /// running out of the well.
    /// </summary>
    private static (Label Text, Image Icon) Figure(SceneObject row, Sprite? icon)
    {
        var figure = row.Part("Figure", 288, 160).Well();
        var text = figure.AddRect("Text").Stretch(116, 24, 12, 24).DarkText();
        text.Wraps = true;
        return (text, figure.Part("Icon", Anchor.Left, 64, 0, 100, 100).Picture(icon));
    }

    private static (Button Button, Label Cost) UpgradeButton(SceneObject panel)
    {
        // The note lies under the button, which is added next and covers its whole area, so the
        // note comes into view once the button is hidden.
        panel.Part("Top Level", Anchor.Bottom, 0, 130, 600, 80).Note("Highest level reached!", Theme.LargeText);
        var face = panel.Part("Upgrade", Anchor.Bottom, 0, 125, 700, 160);
        var button = face.PlateButton(Hue.Green);
        face.Part("Caption", Anchor.Center, -175, Controls.FaceLift, 290, 90).Text("Upgrade", 60);
        var price = face.Part("Cost", Anchor.Center, 165, Controls.FaceLift, 300, 104).Patch(Theme.Ink.WithAlpha(0.3f), 26);
        return (button, price.Amount(Icons.Money).Text);
    }

    /// <summary>A shade that rises over everything, the upgrade button included, and the three choices on it.</summary>
    private static (UIDynamicPanel Drawer, Button[] Choices) DecorationDrawer(SceneObject root)
    {
        // Catches the pointer so that taps do not reach the sheet behind. With its pivot at the
        // bottom, growing in height alone makes it rise from the lower edge.
        var shade = root.AddRect("Shade").PivotAt(Anchor.Bottom).Add(new Image { Color = Theme.Dim, CatchesPointer = true }).Object;
        var panel = root.Part("Decorations", Anchor.Center, 0, 130, 1000, 700).Panel(radius: 48);
        panel.Part("Ribbon", Anchor.Top, 0, -4, 640, 140).Backed(Ribbons.Of(Hue.Pink))
            .AddRect("Title").Stretch(100, 10, 100, 42).Text("Decorate!", Theme.TitleText);
        panel.Part("Note", Anchor.Top, 0, -125, 880, 56).Note("Choose something new for the cage", Theme.BodyText);

        var row = panel.Part("Choices", Anchor.Bottom, 0, 285, 940, 470).Row(20);
        // Two free choices and one for a video, left to right. Three cards take 3 × 296 + 2 × 20 =
        // 928 of the row's 940.
        Button[] choices = [Choice(row, costsVideo: false), Choice(row, costsVideo: false), Choice(row, costsVideo: true)];
        // The shade starts at full width and no height, the panel at no size at all.
        var drawer = root.Add(new UIDynamicPanel { panels = [Growing(shade, from: Vector3.UnitX), Growing(panel, from: Vector3.Zero)] });
        return (drawer, choices);
    }

    /// <summary>
    /// Only the button is returned, so the icon, the star value and the caption have to be found
    /// among its children. The flag decides the colour, the video badge and the caption together.
    /// </summary>
    private static Button Choice(SceneObject row, bool costsVideo)
    {
        var card = row.Part("Choice", 296, 470);
        var button = card.Clickable();
        card.Showcase(costsVideo ? Hue.Purple : Hue.Blue);
        card.Part("Icon", Anchor.Top, 0, -145, 260, 260).Picture();

        var stars = card.Part("Star", Anchor.Bottom, 0, 165, 200, 80);
        stars.Part("Picture", Anchor.Center, -35, 0, 76, 76).Picture(Icons.Star);
        stars.Part("Value", Anchor.Center, 40, 0, 70, 76).Text(size: Theme.LargeText);

        var caption = card.Part("Caption", Anchor.Bottom, 0, 76, 260, 80).Patch(Theme.Ink.WithAlpha(0.3f));
        if (costsVideo)
            card.Part("Video", Anchor.TopRight, -30, -26, 96, 96).Picture(Icons.Video);
        caption.AddRect("Text").Stretch(8).Text(costsVideo ? "+40% income" : "Free");
        return button;
    }

    /// <summary>The setting of a drawer's panel that grows from a scale to its own size.</summary>
    public static UIDynamicPanel.PanelSetting Growing(SceneObject panel, Vector3 from)
    {
        // The order matters: the expanded state is written while the panel still has its own size,
        // the collapsed one after the scale is changed. The panel is left collapsed, so the drawer
        // starts closed. Z is kept at 1.
        var setting = new UIDynamicPanel.PanelSetting { Panel = panel.Rect() };
        setting.WriteExpand();
        panel.Transform.LocalScale = from.SetZ(1);
        setting.WriteCollapse();
        return setting;
    }
}
