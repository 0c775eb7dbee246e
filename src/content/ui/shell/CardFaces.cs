/*
 * Draws one card background for each of five hues as the class is first used, and registers them
 * under the card sprite paths. AddTo's lambdas return these finished sprites and draw nothing
 * themselves.
 */
using static Menagerie.Content.Sketch;

namespace Menagerie.Content;

/// <summary>The card behind an animal's picture, a colour for each grade.</summary>
internal static class CardFaces
{
    private const float Width = 220;
    private const float Height = 280;
    private const int Rays = 10;

    private static readonly Sprite[] Grades = [.. new[] { Hue.Green, Hue.Blue, Hue.Purple, Hue.Yellow, Hue.Pink }.Select(Face)];

    public static void AddTo(AssetLibrary assets)
    {
        // Paths count from 1 while the array counts from 0, so green is card 1 and pink is card 5.
        // Reordering the hues changes which grade gets which colour.
        foreach (var (index, face) in Grades.Index())
            assets.Add(ResourceManager.CardSpritePath(index + 1), () => face);
    }

    private static Sprite Face(Hue hue) => Sprite(Width, Height, pen =>
    {
        // The white box ends 8 above the grey one, which leaves a grey lip below. The face ends
        // another 8 higher, so its white rim is 8 wide on all four sides.
        var face = Box(13, 13, Width - 26, Height - 34, 18);
        pen.Fill(Box(0, 0, Width, Height, 30), Theme.Ink)
            .Fill(Box(5, 5, Width - 10, Height - 10, 25), Hue.Grey)
            .Fill(Box(5, 5, Width - 10, Height - 18, 25), Color.White)
            .Fill(face, hue)
            .Within(face, inside => inside
                .Fill(Spokes(Width / 2, Height * 0.42f, Rays, 260, 260, 0), Color.White.WithAlpha(0.18f))
                .Blur(Circle(Width / 2, Height * 0.42f, 56), Color.White.WithAlpha(0.55f), 24));
    });
}
