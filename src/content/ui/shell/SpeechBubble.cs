/*
 * Draws a small and a large bubble frame once and builds the pooled object that holds both, with
 * an icon, a count and a longer text. The frames, the icon and the texts sit on one floating
 * canvas that starts hidden, and UISpeechBubble gets references to show what it needs.
 */
using static Menagerie.Content.Sketch;

namespace Menagerie.Content;

/// <summary>The bubble over a guest's head. The tip of its tail is at its origin.</summary>
internal static class SpeechBubble
{
    private const float TailHeight = 30;

    // Narrow enough that guests side by side at a counter keep their counts clear of each other's bubbles.
    private static readonly Sprite SmallFrame = Frame(120, 140);
    private static readonly Sprite LargeFrame = Frame(300, 264);

    public static void AddTo(AssetLibrary assets) => assets.AddPooled("UI/Speech Bubble", Build, count: 20);

    private static SceneObject Build()
    {
        var root = new SceneObject("Speech Bubble");
        var canvas = root.Part("Canvas", 0, 0).Hidden();
        // The frames are added before the icon and the count, which have to lie in front of them.
        // The longer text is a child of the large frame, so it shows and hides with it.
        var (small, large) = (Framed(canvas, "Default", SmallFrame), Framed(canvas, "More Animals", LargeFrame));
        return root.Add(new UISpeechBubble
        {
            heartIcon = Emoji.Heart,
            heartFaceIcon = Emoji.HeartFace,
            smileIcon = Emoji.Smile,
            cashierIcon = Emoji.Cashier,
            canvas = canvas.Add(new UICanvas { Space = CanvasSpace.Floating }),
            defaultBubble = small,
            moreAnimalBubble = large,
            icon = canvas.Part("Icon", Anchor.Center, 0, 88, 86, 86).Picture(),
            smallText = canvas.Part("Count", Anchor.Center, 34, 52, 70, 60).Text("", 54),
            moreText = large.Part("Text", Anchor.Top, 0, -66, 260, 100).DarkText("", 42),
        }).Object;
    }

    /// <summary>
    /// Moving the middle up by half the height puts the frame's lower edge at the origin, whatever
    /// its size: the small one, 140 high, is centred at 70.
    /// </summary>
    private static SceneObject Framed(SceneObject canvas, string name, Sprite frame) =>
        canvas.Part(name, Anchor.Center, 0, frame.Size.Y / 2, frame.Size.X, frame.Size.Y).Backed(frame);

    private static Sprite Frame(float width, float height) => Sprite(width, height, pen =>
    {
        var bottom = height - TailHeight;
        // In the small frame the body ends at 110, and the tail starts 2 higher so that they
        // overlap, then runs down 24 to a tip at 132, in the middle of the width. The rest is room
        // for the outline.
        var shape = Box(4, 4, width - 8, bottom - 4, 34) + $"M{width / 2 + 20} {bottom - 2}l-20 24l-20 -24Z";
        // The line goes first and the white fill covers its inner half, which also hides the seam
        // between body and tail.
        pen.Line(shape, Color.Lerp(Theme.Ink, Color.White, 0.25f), 7).Fill(shape, Color.White);
    });
}
