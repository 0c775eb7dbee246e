/*
 * Builds the offline income popup, the stack boost's offer and its running timer, and the daily
 * gifts. The three dialogs follow one path: open a popup or sheet, add the fixed parts, then give
 * the changing ones to a component through Dialog.Finish. StackTimer has no dialog and returns a
 * bare root with its component. Gift makes one card of the daily grid.
 */
namespace Menagerie.Content;

/// <summary>The screens that give something away: offline income, the stack boost and the daily gifts.</summary>
internal static class OfferScreens
{
    public static void AddTo(AssetLibrary assets)
    {
        assets.AddTemplate(UIPaths.Offline, Offline);
        assets.AddTemplate(UIPaths.PopupRV, StackOffer);
        assets.AddTemplate(UIPaths.SideRV, StackTimer);
        assets.AddTemplate(ScreenPaths.Shop, DailyGifts);
    }

    private static SceneObject Offline()
    {
        var dialog = Dialog.Popup("Welcome back!", Hue.Yellow, 900, 900);
        // Popup comes with a close button. Hiding it leaves Collect and Double as the buttons on
        // offer.
        dialog.Close.Object.Hidden();
        var panel = dialog.Panel;
        panel.Part("Note", Anchor.Top, 0, -140, 760, 60).Note("While you were away, your zoo earned", Theme.BodyText);

        var stage = panel.Part("Stage", Anchor.Top, 0, -420, 780, 440).Showcase(Hue.Green);
        // The middle bill is drawn last, so it lies over the other two. The value is added after
        // all three and stays readable where it crosses their lower edges.
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(-120, 30), (120, 30), (0, 90)])
            stage.Part("Bill", Anchor.Center, x, y, 230, 230).Picture(Icons.Money);

        return dialog.Finish(new UIZooOffline
        {
            valueText = stage.Part("Value", Anchor.Bottom, 0, 100, 700, 130).Text(size: 110),
            noButton = panel.Part("Collect", Anchor.Bottom, -205, 135, 370, 140).WideButton(Hue.Green, "Collect"),
            rvButton = panel.Part("Double", Anchor.Bottom, 205, 135, 370, 140).VideoButton("Double"),
        });
    }

    private static SceneObject StackOffer()
    {
        var dialog = Dialog.Sheet("Stack", Hue.Purple, 560);
        var panel = dialog.Panel;
        var stage = panel.Part("Stage", Anchor.TopLeft, 208, -220, 260, 240).Showcase(Hue.Blue);
        // This text is fixed and nothing here reads the length of the boost, so a change to that
        // length needs a change here too.
        panel.Part("Note", Anchor.TopLeft, 670, -285, 590, 110)
            .Note("Carry as much as you like for five minutes.", Theme.BodyText, Anchor.TopLeft);

        return dialog.Finish(new UIZooPopupRV
        {
            stackIcon = stage.AddRect("Icon").Stretch(30).Picture(Icons.Stack).Object,
            titleText = dialog.Title,
            infoText = panel.Part("Info", Anchor.TopLeft, 670, -170, 590, 80).DarkText(size: Theme.TitleText, alignment: Anchor.Left),
            buttonNo = panel.Part("No", Anchor.Bottom, -230, 110, 420, 130).WideButton(Hue.Slate, "No, thanks"),
            buttonReward = panel.Part("Reward", Anchor.Bottom, 230, 110, 420, 130).VideoButton("Free"),
        });
    }

    private static SceneObject StackTimer()
    {
        var root = UIRects.Create("Side RV");
        // The component receives only this object. The fill, the icon and the time are reachable
        // through its children, so their names and nesting matter.
        var timer = root.Part("Stack Timer", Anchor.TopLeft, 104, -440, 140, 140);
        var dial = timer.AddRect("Image").Backed(Discs.Of(Hue.Navy));
        // The insets add up to 22 both across and down, so the fill stays a circle in a square
        // dial. The larger inset at the bottom leaves the disc's lip free.
        dial.AddRect("Fill").Stretch(11, 8, 11, 14).Add(new Image { Sprite = Discs.Flat, Color = Hue.Blue.Top, FillStyle = FillStyle.Radial });
        dial.Part("Icon", Anchor.Center, 0, 6, 88, 88).Picture(Icons.Stack);
        dial.Part("Time", Anchor.Bottom, 0, -12, 150, 56).Pill().AddRect("Text").Stretch(8, 0, 8, 10).DarkText(size: Theme.SmallText);
        return root.Add(new UIZooSideRV { remainTimes = [timer] }).Object;
    }

    private static SceneObject DailyGifts()
    {
        var dialog = Dialog.Popup("Daily Gifts", Hue.Blue, 940, 1180, y: -80);
        var daily = dialog.Panel.AddRect("Daily");
        // Two columns of 404 with a gap of 24 take 832 of 840, and two rows of 396 take 816 of
        // 820. The four gifts fill the grid, so a fifth would need more room.
        var gifts = daily.Part("Gifts", Anchor.Top, 0, -520, 840, 820).Grid(columns: 2, spacing: 24);
        var footer = daily.Part("Footer", Anchor.Bottom, 0, 125, 840, 136).Row(24);
        var wait = footer.Part("Wait", 404, 130).Well();
        wait.Part("Icon", Anchor.Left, 70, 0, 90, 90).Picture(Icons.Clock);
        wait.Part("Caption", Anchor.Center, 55, 32, 240, 40).Note("Next gift in");

        // Range(1, 3) gives gifts of one, two and three bills, and the star gift follows. The
        // array's order is also the order in the grid. The skip button is added last and so stands
        // to the right of the wait.
        return dialog.Finish(new UIShop
        {
            dailyObject = daily,
            dailyRewards = [.. Enumerable.Range(1, 3).Select(bills => Gift(gifts, Icons.Money, bills)), Gift(gifts, Icons.Star, 3, "3")],
            rewardTimeText = wait.Part("Time", Anchor.Center, 55, -20, 240, 64).DarkText(size: Theme.LargeText),
            rewardSkipRV = footer.Part("Skip", 404, 136).VideoButton("Skip"),
        });
    }

    private static SceneObject Gift(SceneObject gifts, Sprite icon, int icons, string value = "")
    {
        // Recognises the star gift by comparing with the one sprite that Icons.Star keeps.
        var gift = gifts.Part("Gift", 404, 396).Showcase(icon == Icons.Star ? Hue.Pink : Hue.Blue);
        // Spreads the icons evenly about the middle, 76 apart: one sits at 0, two at -38 and 38,
        // three at -76, 0 and 76. Dividing by 2f matters, because whole-number division would put
        // two icons at 0 and 76.
        for (var i = 0; i < icons; i++)
            gift.Part("Icon", Anchor.Top, (i - (icons - 1) / 2f) * 76, -105, 150, 150).Picture(icon);

        gift.Part("Value", Anchor.Center, 0, -20, 360, 76).Text(value, Theme.TitleText);
        // Later, Claim and Rewarded share one place at the bottom, and none is hidden here.
        // Whatever shows the gift has to find them by name and leave a single one visible.
        gift.Part("Later", Anchor.Bottom, 0, 82, 84, 84).Picture(Icons.Lock);
        gift.Part("Claim", Anchor.Bottom, 0, 80, 300, 108).WideButton(Hue.Green, "Claim");
        gift.Part("Rewarded", Anchor.Bottom, 0, 80, 300, 108).Plate(Hue.White).Part("Check", Anchor.Center, 0, 7, 80, 80).Picture(Icons.Check);
        return gift;
    }
}
