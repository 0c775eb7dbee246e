/*
 * Draws the simpler signs in the same square of 100 units as the other pictures, mostly as one
 * thick stroke or one filled outline. Each sprite is made once, by its property's initialiser. The
 * on and off versions of sound and haptics share their base, the Speaker path or the Phone method,
 * and differ in its colour and in the strokes laid over it.
 */
using static Menagerie.Content.Sketch;

namespace Menagerie.Content;

/// <summary>The icons of the user interface. This file holds the white signs that go on coloured buttons.</summary>
internal static partial class Icons
{
    private const string Speaker = "M14 39H28L47 22V76L28 59H14Z";
    /// <summary>
    /// The pad without its toes. The path ends in Z, so the ovals that PawShape appends to it are
    /// outlines of their own within one path.
    /// </summary>
    private const string PawPad =
        "M50 46C62 46 66 56 73 63C82 73 76 86 65 85C58 84 56 82 50 82C44 82 42 84 35 85C24 86 18 73 27 63C34 56 38 46 50 46Z";

    /// <summary>
    /// The drawing function makes no calls, so the sprite is valid but has nothing painted on it.
    /// </summary>
    public static Sprite Transparent { get; } = Icon(_ => { });

    /// <summary>
    /// Four radii for each of 8 spokes make 32 points, 11.25 degrees apart: two outer ones for the
    /// flat top of a tooth, two inner ones for the gap. Turning by -5.6, half a step, centres a
    /// tooth at the top.
    /// </summary>
    public static Sprite Gear { get; } = Icon(pen => pen
        .At(50, 48, 1, -5.6f, gear => gear.Shape(Spokes(50, 50, 8, 38, 38, 28, 28), Hue.White, round: 2.5f))
        .Fill(Circle(50, 48, 14), Theme.Ink)
        .Fill(Circle(50, 49, 9.5f), Hue.Slate));

    public static Sprite Close { get; } = Icon(pen => pen.Stroke("M28 27L72 71M72 27L28 71", Hue.White, 18));

    public static Sprite Plus { get; } = Icon(pen => pen.Stroke("M50 20V78M21 49H79", Hue.White, 20));

    public static Sprite Check { get; } = Icon(pen => pen.Stroke("M19 52L40 72L81 26", Hue.Green, 19));

    public static Sprite UpArrow { get; } = Icon(pen => pen.Shape("M50 11L84 48H65V85H35V48H16Z", Hue.White, round: 3));

    /// <summary>Points right.</summary>
    public static Sprite Chevron { get; } = Icon(pen => pen.Stroke("M37 18L68 49L37 80", Hue.White, 18));

    public static Sprite Play { get; } = Icon(pen => pen.Shape("M30 20L80 49L30 78Z", Hue.White, round: 6));

    /// <summary>
    /// The film holes are lines only 1 unit long but 7 thick, so each shows as a dot.
    /// </summary>
    public static Sprite Video { get; } = Icon(pen => pen
        .Shape(Box(8, 16, 84, 66, 14), Hue.White)
        .Fill("M41 35L65 49L41 63Z", Hue.Purple.Bottom, round: 4)
        .Line("M18 28V29M18 42V43M18 55V56M18 69V70M82 28V29M82 42V43M82 55V56M82 69V70", Hue.Slate, 7));

    public static Sprite Paw { get; } = Icon(pen => pen.Shape(PawShape, Hue.White));

    public static Sprite Alert { get; } = Icon(pen => pen
        .Shape(Circle(50, 48, 42), Hue.Red)
        .Line("M50 26V52", Color.White, 13)
        .Fill(Circle(50, 70, 7.5f), Color.White));

    public static Sprite SoundOn { get; } = Icon(pen => pen
        .Shape(Speaker, Hue.Blue, round: 3)
        .Stroke("M63 37Q71 49 63 61M76 24Q95 49 76 74", Hue.White, 7));

    public static Sprite SoundOff { get; } = Icon(pen => pen
        .Shape(Speaker, Hue.Grey, round: 3)
        .Stroke("M66 38L87 60M87 38L66 60", Hue.Red, 8));

    /// <summary>
    /// Phone runs first, and the waves are then stroked on the sketch that it returns.
    /// </summary>
    public static Sprite HapticsOn { get; } = Icon(pen => Phone(pen, Hue.Blue)
        .Stroke("M17 30L10 39L17 49L10 59L17 68M83 30L90 39L83 49L90 59L83 68", Hue.White, 5));

    public static Sprite HapticsOff { get; } = Icon(pen => Phone(pen, Hue.Grey).Stroke("M18 78L82 20", Hue.Red, 8));

    /// <summary>The tip of its finger is at the top, two fifths of the way across.</summary>
    public static Sprite Hand { get; } = Icon(pen => pen
        .Shape(
            "M32 14A8 8 0 0 1 48 14V37C52 31 60 33 61 40C66 35 73 38 74 44C80 41 86 45 86 52V63C86 72 80 76 78 82H39"
                + "C34 74 24 66 16 56C11 48 20 41 27 48L32 54Z",
            Hue.White)
        .Line("M48 37V50M61 40V52M74 44V54", Theme.Ink, 3)
        .Shape(Box(36, 81, 45, 11, 4), Hue.Yellow));

    /// <summary>A paw print as path data, for other pictures to use.</summary>
    public static string PawShape =>
        PawPad + Oval(17, 44, 9, 11.5f) + Oval(37, 24, 10, 13) + Oval(63, 24, 10, 13) + Oval(83, 44, 9, 11.5f);

    /// <summary>
    /// The screen's hue tells on from off: blue for HapticsOn, grey for HapticsOff. Callers stroke
    /// their marks afterwards, so the slash of HapticsOff runs across the finished phone.
    /// </summary>
    private static Sketch Phone(Sketch pen, Hue screen) => pen
        .Shape(Box(30, 11, 40, 76, 9), Hue.White)
        .Fill(Box(35, 19, 30, 52, 4), screen)
        .Fill(Circle(50, 79, 3.5f), Theme.Ink);
}
