/*
 * Registers three pooled UI widgets for the field: a health bar, a button for a portal and a
 * picture for a dropped bag. The first two have a root without size and hand their component an
 * inner transform, so that the visible part is kept apart from the root.
 */
namespace Menagerie.Content;

/// <summary>What hangs over things in the field.</summary>
internal static class FieldWidgets
{
    private const float BarHeight = 30;

    public static void AddTo(AssetLibrary assets)
    {
        assets.AddPooled(FieldUnit.HealthBarPath, HealthBar, count: 20, ObjectPoolResource.PoolingType.UI);
        assets.AddPooled(FieldPortal.ButtonPath, PortalButton, count: 2, ObjectPoolResource.PoolingType.UI);
        assets.AddPooled(FieldEnemy.BagIconPath, BagIcon, count: 2, ObjectPoolResource.PoolingType.UI);
    }

    private static SceneObject HealthBar()
    {
        var root = UIRects.Create("Health Bar").Sized(0, 0);
        var bar = root.Part("Image", Anchor.Center, 0, 30, 132, BarHeight);
        // The filling is drawn at the height left inside the outline, the same inset that the Fill
        // rectangle has below, so the two have to change together.
        var filling = Plates.Glossy(new Hue(0xFFFFFF, 0xD8D8D8), BarHeight - 2 * Theme.Outline);
        // The back image gets no sprite here. The component holds two backs of one shape that
        // differ only in colour, one for the team and one for enemies.
        return root.Add(new UIHealthBar
        {
            imageTransform = bar.Transform,
            backImage = bar.Picture(),
            fillImage = bar.AddRect("Fill").Stretch(Theme.Outline).Picture(filling),
            lockIcon = bar.Part("Lock", Anchor.Left, -10, 4, 54, 54).Picture(Icons.Lock),
            teamSpr = Plates.Outlined(Color.Hex(0xE3EEFF), BarHeight / 2, BarHeight),
            enemySpr = Plates.Outlined(Color.Hex(0xFFE6DE), BarHeight / 2, BarHeight),
        }).Object;
    }

    private static SceneObject PortalButton()
    {
        var root = UIRects.Create("Field Portal").Sized(0, 0);
        // UIWorldFollow gets this wrapper while UISway sits on the button inside it, which keeps
        // the two effects on separate objects.
        var zoomed = root.Part("Image", 0, 0);
        var button = zoomed.Part("Button", Anchor.Center, 0, 50, 460, 130);
        button.WideButton(Hue.Green, "Open portal", Icons.Flag);
        button.Add(new UISway { Growth = 0.05f });
        return root.Add(new UIWorldFollow { imageTransform = zoomed.Transform }).Object;
    }

    private static SceneObject BagIcon() => UIRects.Create("Field Drop Bag").Sized(230, 230).Picture().Object;
}
