/*
 * Builds two sheets of upgrade cards, six for the player and three for the staff, and registers
 * them as templates. Both take the same path: Sheet makes the dialog and a three-column grid, Card
 * fills the grid in call order, and Finish attaches the component that holds the cards' buttons.
 */
namespace Menagerie.Content;

/// <summary>The sheets of the keeper's hut and the staff's hut: a card for each upgrade.</summary>
internal static class UpgradeScreens
{
    private const float CardHeight = 340;

    public static void AddTo(AssetLibrary assets)
    {
        assets.AddTemplate(ScreenPaths.PlayerUpgrade, Keeper);
        assets.AddTemplate(ScreenPaths.StaffUpgrade, Staff);
    }

    private static SceneObject Keeper()
    {
        var (dialog, cards) = Sheet("Keeper", Hue.Yellow, rows: 2);
        return dialog.Finish(new UIUpgradePlayer
        {
            buttonSpeed = Card(cards, "Speed", Icons.Speed, Hue.Blue),
            buttonStack = Card(cards, "Carry", Icons.Stack, Hue.Blue),
            buttonOffline = Card(cards, "Offline time", Icons.Clock, Hue.Blue),
            buttonDamage = Card(cards, "Field power", Icons.Power, Hue.Orange),
            buttonHealth = Card(cards, "Field health", Icons.Heart, Hue.Orange),
            buttonBag = Card(cards, "Field bag", Icons.Bag, Hue.Orange),
        });
    }

    private static SceneObject Staff()
    {
        var (dialog, cards) = Sheet("Crew", Hue.Green, rows: 1);
        dialog.Panel.Part("Note", Anchor.Top, 0, -Dialog.HeaderHeight - 50, 900, 100)
            .Note("More hands, quicker feet and bigger loads for everyone who works in your zoo.", Theme.BodyText);
        return dialog.Finish(new UIZooStaffUpgrade
        {
            buttonCount = Card(cards, "Hire crew", Icons.Crew, Hue.Blue),
            buttonSpeed = Card(cards, "Speed", Icons.Speed, Hue.Blue),
            buttonStack = Card(cards, "Carry", Icons.Stack, Hue.Blue),
        });
    }

    private static (Dialog Dialog, SceneObject Cards) Sheet(string title, Hue hue, int rows)
    {
        // The height follows from the rows: one gives 356 + 114 = 470, two give 826. With three
        // columns, rows has to be the number of cards divided by three, rounded up.
        var dialog = Dialog.Sheet(title, hue, rows * (CardHeight + 16) + 114);
        return (dialog, dialog.Panel.AddRect("Cards").Stretch(20, Dialog.HeaderHeight, 20, 30).Grid(columns: 3, alignment: Anchor.Bottom));
    }

    private static Button Card(SceneObject cards, string name, Sprite icon, Hue hue)
    {
        // The whole card is the button, and only that button is returned. The pips, the cost and
        // the RV disc stay reachable just through the card's own tree.
        var card = cards.Part(name, 300, CardHeight);
        var button = card.Clickable();
        card.Showcase(hue);
        card.Part("Name", Anchor.Top, 0, -44, 270, 56).Text(name);
        card.Part("Icon", Anchor.Top, 0, -128, 116, 116).Picture(icon);

        // Four pips of 58 and three gaps of 6 make 250, which fits the row's 260.
        var pips = card.Part("Level", Anchor.Top, 0, -206, 260, 30).Row(6);
        for (var pip = 0; pip < 4; pip++)
            pips.Part("Pip", 58, 28).Patch(Theme.Ink, 14).AddRect("Fill").Stretch(4).Patch(Hue.Yellow.Top, 10);

        // The cost strip has only the look of a button, so it adds no second one. The RV disc
        // below is a real button, and it starts 58 from the middle, where the 116 wide icon ends.
        card.Part("Cost", Anchor.Bottom, 0, 66, 256, 92).WideButtonFace(Hue.Green, "", Icons.Money);
        card.Part("RV", Anchor.Top, 100, -124, 84, 84).RoundButton(Hue.Purple, Icons.Video);
        return button;
    }
}
