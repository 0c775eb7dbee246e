/*
 * Builds the animal card screen, its collection cell and its upgrade burst, and registers the
 * three builder methods with the asset library. Screen lays out the panel from top to bottom as
 * stage, buttons and collection, then hands the parts that change to a UICard through
 * Dialog.Finish. On the stage, x -215 is the column of the animal and x 235 the column of its
 * texts, and EmptyNote uses the same two columns. Parts added later lie over earlier ones, so the
 * order of the calls counts, also inside the object initialisers.
 */
namespace Menagerie.Content;

/// <summary>The animal cards: the chosen animal on a turntable above the collection.</summary>
internal static class CardScreen
{
    private const int Stars = 5;

    /// <summary>Canvas units to one unit of a model.</summary>
    private const float ModelScale = 78;

    public static void AddTo(AssetLibrary assets)
    {
        assets.AddTemplate(ScreenPaths.Cards, Screen);
        // The library is given the method, not a finished cell, so it can build as many as the
        // collection needs.
        assets.AddPooled(UICard.CellPath, Cell, type: ObjectPoolResource.PoolingType.UI);
        assets.AddPooled(UICard.UpgradeEffectPath, Sparkles);
    }

    private static SceneObject Screen()
    {
        var dialog = Dialog.Popup("Animals", Hue.Pink, 1000, 1440, y: -190);
        var panel = dialog.Panel;
        // Offsets are to a part's centre. The stage covers 95 to 595 below the panel's top, the
        // buttons 615 to 765, and the collection starts at 786, so changing one height means
        // moving its neighbours.
        var stage = panel.Part("Stage", Anchor.Top, 0, -345, 920, 500).Showcase(Hue.Blue);
        // Stars and status hang on Details, but the name is added to the stage itself, so hiding
        // Details leaves the name in view.
        var details = stage.AddRect("Details").Stretch();
        var stars = details.Part("Stars", Anchor.Center, 235, 60, 400, 80).Row(2);
        var status = details.Part("Status", Anchor.Center, 235, -95, 390, 170).Patch(Theme.Ink.WithAlpha(0.35f), 26);
        var collection = panel.Part("Collection", Anchor.Bottom, 0, 348, 920, 612).Well();
        var shelf = collection.Part("Empty", Anchor.Center, 0, 0, 760, 120).Note("Each animal you own gets a card here", Theme.BodyText);
        var cells = collection.ScrollingGrid(columns: 4);
        panel.Add(new UIEmptyNote { list = cells, note = shelf.Object });

        // The two buttons fill the row exactly: 660 + 20 + 240 = 920.
        var buttons = panel.Part("Buttons", Anchor.Top, 0, -690, 920, 150).Row(20);
        var upgrade = buttons.Part("Upgrade", 660, 150);
        var upgradeButton = upgrade.PlateButton(Hue.Green);
        upgrade.Part("Arrow", Anchor.Left, 76, Controls.FaceLift, 92, 92).Picture(Icons.UpArrow);
        // Called once and kept, because UICard needs both the label and the icon of the same box.
        // The icon starts as null since UICard receives the image to set.
        var cardCost = Cost(upgrade, 540, 190, null);

        return dialog.Finish(new UICard
        {
            modelRoot = Turntable(stage.Part("Turntable", Anchor.Bottom, -215, 105, 380, 110)),
            animalDetails = details,
            emptyNote = EmptyNote(stage),
            upgradeEffectRoot = stage.Part("Effects", Anchor.Center, -215, 0, 10, 10),
            animalNameText = stage.Part("Name", Anchor.Center, 235, 160, 400, 90).Text("No animals yet", Theme.TitleText),
            starObjects = [.. Enumerable.Range(0, Stars).Select(_ => Star(stars))],
            animalStatusText = status.AddRect("Text").Stretch(24, 12, 16, 12).Text(size: 44, alignment: Anchor.Left),
            upgradeButton = upgradeButton,
            upgradeCostText = Cost(upgrade, 285, 280, Icons.Money).Text,
            upgradeCardCostText = cardCost.Text,
            upgradeCardIcon = cardCost.Icon,
            cardRVButton = buttons.Part("More Cards", 240, 150).VideoButton("+5"),
            inventroyContent = cells,
        });
    }

    /// <summary>What stands in for an animal before there is one: a paw on the turntable and a word on how to get one.</summary>
    private static SceneObject EmptyNote(SceneObject stage)
    {
        var note = stage.AddRect("Empty").Stretch();
        note.Part("Paw", Anchor.Bottom, -215, 250, 230, 230).Picture(Icons.Paw).Color = Color.White.WithAlpha(0.8f);
        note.Part("Hint", Anchor.Center, 235, -40, 400, 200).Text("Build a cage to meet your first animal", Theme.BodyText).Wraps = true;
        return note;
    }

    /// <summary>
    /// The box is centred on x. On the 660-wide button the arrow covers 30 to 122, the money cost
    /// 145 to 425 and the card cost 445 to 635, so they stay apart.
    /// </summary>
    private static (Image Icon, Label Text) Cost(SceneObject button, float x, float width, Sprite? icon) =>
        button.Part("Cost", Anchor.Left, x, Controls.FaceLift, width, 96).Patch(Theme.Ink.WithAlpha(0.3f), 26).Amount(icon, 46);

    private static SceneObject Turntable(SceneObject place)
    {
        place.Add(new Image { Sprite = Discs.Flat, Color = Color.White.WithAlpha(0.45f) });
        // The scale and the tilt sit on View, and the returned Model is its child. A model put
        // there keeps its own transform and still shows at 78 canvas units to one of its own.
        var view = place.AddChild("View");
        (view.Transform.LocalScale, view.Transform.LocalRotation) = (new Vector3(ModelScale), Rotations.Euler(-16, 0, 0));
        return view.Add(new ModelView()).Object.AddChild("Model");
    }

    /// <summary>
    /// Only the inner star is returned. Hiding it uncovers the socket, which stays in place. Five
    /// sockets take 5 × 76 + 4 × 2 = 388 of the row's 400.
    /// </summary>
    private static SceneObject Star(SceneObject row) =>
        row.Part("Socket", 76, 76).Picture(Icons.EmptyStar).Object.AddRect("Star").Picture(Icons.Star).Object;

    /// <summary>
    /// Frame and icon start without a sprite and are handed to UICardAnimalItem. The frame is added
    /// first so that it lies beneath the rest.
    /// </summary>
    private static SceneObject Cell()
    {
        var cell = UIRects.Create("Animal Card").Sized(208, 282);
        var button = cell.Clickable();
        var frame = cell.AddRect("Frame").Add(new Image());
        var icon = cell.Part("Icon", Anchor.Top, 0, -112, 176, 176).Picture();
        var gauge = cell.Part("Gauge", Anchor.Bottom, 0, 52, 170, 48);
        var level = cell.Part("Level", Anchor.TopLeft, 30, -28, 76, 76).Picture(Icons.Star).Object;
        return cell.Add(new UICardAnimalItem
        {
            button = button,
            gradeImage = frame,
            icon = icon,
            countGaugeFill = gauge.Bar(Hue.Green),
            countGaugeText = gauge.AddRect("Text").Text(size: Theme.SmallText),
            levelText = level.AddRect("Text").Stretch(0, 6, 0, 0).Text(size: Theme.SmallText),
            upgradeAlert = cell.Part("Alert", Anchor.TopRight, -24, -24, 58, 58).Alert(),
        }).Object;
    }

    /// <summary>
    /// Two bursts run together, stars on the root and sparkles on a child, so each keeps its own
    /// sprite, count and spread.
    /// </summary>
    private static SceneObject Sparkles()
    {
        var burst = UIRects.Create("Card Upgrade").Sized(10, 10);
        burst.Add(new UIParticles { Sprite = Icons.Star, Count = 14, Seconds = 1.4f, Stagger = 0.25f, Spread = 340, Fall = 160 });
        burst.AddRect("Sparkles").Add(new UIParticles { Sprite = Icons.Sparkle, Count = 22, Stagger = 0.6f, Size = 56, Spread = 300 });
        return burst;
    }
}
