namespace Menagerie.Content;

/// <summary>The buttons that open screens: the settings at the top left, and a column up the right edge.</summary>
internal static class ScreenButtons
{
    private const float Size = 144;
    private const float LowestY = 150;
    private const float Pitch = 204;
    private const float GearSize = 112;
    private const int ColumnSlots = 3;

    /// <summary>How far a guide mark's alert stands out over the top of its button.</summary>
    private const float AlertOverhang = 16;

    /// <summary>From the bottom of the screen to the top of the highest button in the column.</summary>
    public const float ColumnTop = LowestY + (ColumnSlots - 1) * Pitch + Size / 2 + AlertOverhang;

    public static void AddTo(AssetLibrary assets)
    {
        assets.AddTemplate(UIPaths.SettingButton, Settings);
        assets.AddTemplate(UIPaths.ShopButton, () => InColumn(2, ScreenPaths.Shop, Hue.Blue, Icons.Gift, "Gifts").Object);
        assets.AddTemplate(UIPaths.ToZooButton, () => InColumn(0, UIPaths.FieldResult, Hue.Yellow, Icons.Home, "To Zoo").Object);
    }

    /// <summary>The map and card buttons, which the zoo always shows.</summary>
    public static void AddZooButtons(UIManager ui)
    {
        UIScreenButton[] buttons =
        [
            InColumn(0, UIPaths.Map, Hue.Yellow, Icons.Map, "Explore"),
            InColumn(1, ScreenPaths.Cards, Hue.Pink, Icons.Paw, "Animals"),
        ];
        foreach (var button in buttons)
        {
            button.isPlacedInScene = true;
            ui.alwaysUIBackRoot.Object.AddChild(button.Object);
        }
    }

    private static SceneObject Settings()
    {
        var opener = UIRects.Create("Setting Button").Add(new UIScreenButton { path = ScreenPaths.Settings });
        var face = opener.Object.Part("Image", Anchor.TopLeft, Theme.Margin + GearSize / 2, Hud.RowY - 3, GearSize, GearSize + 6);
        face.PlateButton(Hue.Slate, opener.ShowScreen, radius: 34);
        face.Part("Icon", Anchor.Center, 0, 5, 80, 80).Picture(Icons.Gear);
        return opener.Object;
    }

    private static UIScreenButton InColumn(int slot, string path, Hue hue, Sprite icon, string caption)
    {
        var opener = UIRects.Create($"{caption} Button").Add(new UIScreenButton { path = path });
        var face = opener.Object.Part("Image", Anchor.BottomRight, -Theme.Margin - Size / 2, LowestY + slot * Pitch, Size, Size);
        face.RoundButton(hue, icon, caption, opener.ShowScreen);
        AddGuideMark(face);
        return opener;
    }

    private static void AddGuideMark(SceneObject face)
    {
        var mark = face.AddRect("Guide").Hidden();
        var hand = mark.Part("Hand", Anchor.Left, -72, -10, 150, 150).Backed(Icons.Hand);
        hand.Transform.LocalRotation = Rotations.Euler(0, 0, -90);
        hand.Add(new UISway { Travel = new Vector2(-40, 0) });
        mark.Part("Alert", Anchor.TopRight, -14, -14, 60, 60).Alert();
    }
}
