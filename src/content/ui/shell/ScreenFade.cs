using static Menagerie.Content.Sketch;

namespace Menagerie.Content;

/// <summary>
/// The cover between scenes. Each opening is solid well around its middle, so that fully open it clears any window.
/// </summary>
internal static class ScreenFade
{
    private static readonly Sprite[] Openings =
    [
        Opening(Circle(50, 50, 48)),
        Opening(Spokes(50, 52, 5, 44, 26), round: 4),
        Opening(Icons.HeartShape, round: 6),
        Opening(Oval(50, 54, 42, 37) + Circle(19, 22, 15) + Circle(81, 22, 15)),
        Opening("M12 8L36 26H64L88 8L90 48L96 62Q72 72 50 92Q28 72 4 62L10 48Z", round: 2),
    ];

    public static SceneObject Build()
    {
        var root = UIRects.Create("Screen Fade");
        var cover = new Image { IsCutout = true, Color = Theme.Ink, CatchesPointer = true };
        return root.Add(new UIScreenFade { maskImage = root.Part("Opening", 0, 0).Add(cover), maskSprites = Openings }).Object;
    }

    private static Sprite Opening(string path, float round = 0) => Icon(pen => pen.Fill(path, Color.White, round));
}
