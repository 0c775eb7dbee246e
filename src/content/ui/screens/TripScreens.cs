/*
 * Registers and builds what a field run shows: a bag drawer with its button, the slot for one item
 * in it, the dialog at the end of the trip and the tile for one prize. AddTo passes the build
 * methods on without calling them, and the slot and the prize go in as pooled objects under paths
 * that UIFieldBag and UIFieldResult declare. Each builder lays out its objects first and adds its
 * component last, because the component's fields point at those objects.
 */
namespace Menagerie.Content;

/// <summary>The bag that a field run fills, and the screen that empties it.</summary>
internal static class TripScreens
{
    public static void AddTo(AssetLibrary assets)
    {
        assets.AddTemplate(UIPaths.Bag, Bag);
        assets.AddPooled(UIFieldBag.SlotPath, Slot);
        assets.AddTemplate(UIPaths.FieldResult, Result);
        assets.AddPooled(UIFieldResult.RowPath, Prize);
    }

    private static SceneObject Bag()
    {
        var root = UIRects.Create("Bag");
        // The drawer has no size. The slots hang from it by their top left corner and their grid
        // fits them to its content, so the plate spreads right and down from this point.
        var drawer = root.Part("Drawer", Anchor.TopLeft, 190, -370, 0, 0);
        var slots = drawer.Part("Slots", 0, 0).PivotAt(Anchor.TopLeft).Backed(Plates.Raised(Hue.Cream));
        slots.Add(new GridLayout { Columns = 6, Spacing = 10, Padding = new Vector2(22, 28), FitsWidth = true, FitsHeight = true });

        var holder = root.Part("Holder", Anchor.TopLeft, 100, -445, 150, 150).Backed(Discs.Of(Hue.Yellow));
        var bag = holder.AddRect("Button").Stretch(20, 14, 20, 26);
        var button = bag.Clickable();
        bag.Picture(Icons.Bag);
        var full = holder.Part("Full", Anchor.Bottom, 0, -8, 130, 56).Pill(Hue.Red);
        full.AddRect("Text").Stretch(0, 0, 0, 10).Text("Full", Theme.SmallText);

        // The closed bag comes first in bagSpr, the same picture that the button starts with, and
        // the open one second.
        return root.Add(new UIFieldBag
        {
            inventoryDynamic = root.Add(new UIDynamicPanel { panels = [LevelScreens.Growing(drawer, from: Vector3.Zero)] }),
            bagButton = button,
            bagSpr = [Icons.Bag, Icons.OpenBag],
            content = slots,
            fullAlert = full,
        }).Object;
    }

    private static SceneObject Slot()
    {
        var slot = UIRects.Create("Bag Slot").Sized(112, 112).Well();
        return slot.Add(new UIFieldBagItem { icon = slot.AddRect("Icon").Stretch(4).Picture() }).Object;
    }

    private static SceneObject Result()
    {
        var dialog = Dialog.Popup("Trip over!", Hue.Green, 940, 934, y: -40);
        // With the corner button hidden, Home is the one button this builder leaves in view.
        dialog.Close.Object.Hidden();
        dialog.Panel.Part("Note", Anchor.Top, 0, -130, 800, 56).Note("You bring home", Theme.BodyText);
        var prizes = dialog.Panel.Part("Prizes", Anchor.Top, 0, -432, 840, 504).Well();
        // The three notes fill the same rectangle and none is hidden here, so UIFieldResult, which
        // gets them one by one, has to choose between them. UIEmptyNote gets only their parent,
        // together with the list.
        var empty = prizes.Part("Empty", Anchor.Center, 0, 0, 760, 120);
        var nothing = empty.AddRect("Nothing").Stretch().Note("Nothing this time. Try again!", Theme.BodyText);
        var kept = empty.AddRect("Kept").Stretch().Note("No animals this time, but all you picked up is already yours!", Theme.BodyText);
        var spent = empty.AddRect("Spent").Stretch()
            .Note("No animals this time. What you picked up was yours at once, and what you paid went into raising land.", Theme.BodyText);
        var list = prizes.ScrollingGrid(columns: 4);
        dialog.Panel.Add(new UIEmptyNote { list = list, note = empty });
        return dialog.Finish(new UIFieldResult
        {
            itemContent = list,
            nothingNote = nothing.Object,
            keptNote = kept.Object,
            spentNote = spent.Object,
            farmButton = dialog.Panel.Part("Home", Anchor.Bottom, 0, 135, 600, 150).WideButton(Hue.Yellow, "Back to the zoo", Icons.Home),
        });
    }

    private static SceneObject Prize()
    {
        // Four columns of 188 take 752 of the 840 in the prize well, which leaves 88 for gaps and
        // edges.
        var prize = UIRects.Create("Prize").Sized(188, 228).Showcase(Hue.Blue);
        return prize.Add(new UIFieldResultItem
        {
            icon = prize.Part("Icon", Anchor.Top, 0, -88, 150, 150).Picture(),
            resultText = prize.Part("Count", Anchor.Bottom, 0, 48, 170, 60).Text(size: 46),
        }).Object;
    }
}
