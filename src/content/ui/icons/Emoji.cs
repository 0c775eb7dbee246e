/*
 * Draws the guests' faces and signs as icons, with later shapes covering earlier ones. Smile and
 * HeartFace add their eyes to what Face has drawn.
 */
using static Menagerie.Content.Sketch;

namespace Menagerie.Content;

/// <summary>What guests say.</summary>
internal static class Emoji
{
    private const string Grin = "M29 57H71C71 85 29 85 29 57Z";

    private static readonly Color Features = Color.Hex(0x6B3410);

    public static Sprite Smile { get; } = Icon(pen => Face(pen)
        .Fill(Oval(36, 39, 5.5f, 8.5f) + Oval(64, 39, 5.5f, 8.5f), Features));

    public static Sprite HeartFace { get; } = Icon(pen => Face(pen)
        .At(31, 38, 0.38f, -10, eye => eye.Fill(Icons.HeartShape, Color.Hex(0xF5274A)))
        .At(69, 38, 0.38f, 10, eye => eye.Fill(Icons.HeartShape, Color.Hex(0xF5274A))));

    public static Sprite Heart => Icons.Heart;

    /// <summary>A till.</summary>
    public static Sprite Cashier { get; } = Icon(pen => pen
        .Shape(Box(46, 12, 36, 20, 4), Hue.Green)
        .Text("$", 64, 22, 18, Color.White)
        .Shape(Box(22, 24, 16, 20, 1), Color.White)
        .Shape("M20 41H80L88 70H12Z", Hue.Slate, round: 1)
        .Line("M32 50H36M48 50H52M64 50H68M29 61H34M48 61H52M66 61H71", Color.White, 6)
        .Shape(Box(10, 72, 80, 16, 4), Hue.Yellow)
        .Line("M44 80H56", Theme.Ink, 4));

    /// <summary>
    /// The inner disc is 3.5 smaller and sits 0.5 higher, so the dark rim is 3 wide at the top and
    /// 4 at the bottom. The grin's curve reaches down to y = 78, so Within cuts away the lower half
    /// of the tongue, which is centred at 79.
    /// </summary>
    private static Sketch Face(Sketch pen) => pen
        .Fill(Circle(50, 50, 47), Color.Hex(0xE88A10))
        .Fill(Circle(50, 49.5f, 43.5f), new Hue(0xFFE95C, 0xFFBE24))
        .Fill(Grin, Features)
        .Within(Grin, mouth => mouth.Fill(Oval(50, 79, 14, 10), Hue.Red).Fill(Box(29, 55, 42, 7, 0), Color.White));
}
