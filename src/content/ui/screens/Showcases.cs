using static Menagerie.Content.Sketch;

namespace Menagerie.Content;

/// <summary>What the screens use to show off a prize, an animal or a price.</summary>
internal static class Showcases
{
    private static readonly Sprite Glow = Icon(pen => pen.Blur(Circle(50, 50, 27), Color.White.WithAlpha(0.75f), 9));

    /// <summary>A coloured plate with a light behind whatever is put on it.</summary>
    public static SceneObject Showcase(this SceneObject self, Hue hue)
    {
        self.Plate(hue).AddRect("Glow").Stretch(10).Backed(Glow);
        return self;
    }

    /// <summary>An icon and a number side by side, in the middle of this rectangle.</summary>
    public static (Image Icon, Label Text) Amount(this SceneObject self, Sprite? icon, float size = Theme.LargeText)
    {
        self.Row(size / 6);
        return (self.Part("Icon", size * 1.4f, size * 1.4f).Picture(icon), self.Part("Text", 0, size * 1.4f).Text(size: size).Fitted());
    }
}
