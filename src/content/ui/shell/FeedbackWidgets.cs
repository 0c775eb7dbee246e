/*
 * Registers four pooled effects: two world labels, a burst of stars and an icon with a text. The
 * labels are plain scene objects and use the default pooling type, while the stars and the item
 * text are built on UI rectangles and have to be pooled as UI.
 */
namespace Menagerie.Content;

/// <summary>The texts and stars that <see cref="ShareObjectManager"/> sends up.</summary>
internal static class FeedbackWidgets
{
    public static void AddTo(AssetLibrary assets)
    {
        assets.AddPooled(ShareObjectManager.FloatingTextPath, FloatingText, count: 20);
        assets.AddPooled(ShareObjectManager.DamageTextPath, DamageText, count: 10);
        assets.AddPooled(ShareObjectManager.StarPath, Star, count: 7, ObjectPoolResource.PoolingType.UI);
        assets.AddPooled(ShareObjectManager.ItemTextPath, ItemText, count: 5, ObjectPoolResource.PoolingType.UI);
    }

    private static SceneObject FloatingText() =>
        new SceneObject("Floating Text").Add(new WorldLabel { Color = Theme.Gain }).Object;

    // Damage is a dark red, which needs a light outline.
    private static SceneObject DamageText() =>
        new SceneObject("Damage Text").Add(new WorldLabel { FontSize = 6, Style = new TextStyle(Palette.Cream, Drop: 0) }).Object;

    private static SceneObject Star() => UIRects.Create("Star").Sized(0, 0)
        .Add(new UIParticles { Sprite = Icons.Star, Size = 104, Spread = 190, Seconds = 1, Stagger = 0.3f }).Object;

    private static SceneObject ItemText()
    {
        // The root is a point without size, and the row sits 90 above it. UIWorldFollow is given
        // the row and not the root, so the root's own rectangle plays no part in the look.
        var root = UIRects.Create("Item Text").Sized(0, 0);
        var row = root.Part("Row", Anchor.Center, 0, 90, 0, 80).Row(spacing: 10);
        row.Part("Icon", 76, 76).Picture();
        row.Part("Text", 0, 60).Text("", 44).Fitted();
        return root.Add(new UIWorldFollow { imageTransform = row.Transform }).Object;
    }
}
