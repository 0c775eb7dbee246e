/*
 * Draws multicoloured pictures from SVG-style path data in a square of 100 units, with y growing
 * downwards. Each picture is a property whose initialiser hands Icon a drawing function, so one
 * sprite is made and kept for as long as the class lives. Inside a picture, later calls lie over
 * earlier ones, so moving a call changes what covers what. Rucksack and Person draw the body that
 * two pictures share, and the callers add their own pieces before or after it. StarShape and
 * HeartShape are bare outlines that other drawings can reuse.
 */
using static Menagerie.Content.Sketch;

namespace Menagerie.Content;

// The coloured pictures of things.
internal static partial class Icons
{
    public const string HeartShape = "M50 86C20 66 9 50 9 35C9 12 40 6 50 28C60 6 91 12 91 35C91 50 80 66 50 86Z";

    /// <summary>
    /// Static initialisers run from top to bottom within a file, so both hues are set before the
    /// pictures below read them. Keep them above Money.
    /// </summary>
    private static readonly Hue Skin = new(0xFFDDB8, 0xF7BE8C);
    private static readonly Hue Banknote = new(0x5BE062, 0x2DB845);

    /// <summary>
    /// The two boxes share their top edge but are 52 and 44 high, so 8 units of dark green show
    /// below the note as its thickness.
    /// </summary>
    public static Sprite Money { get; } = Icon(pen => pen.At(50, 47, 1, -12, bill => bill
        .Shape(Box(10, 27, 80, 52, 7), Color.Hex(0x1C8F3C))
        .Fill(Box(10, 27, 80, 44, 7), Banknote)
        .Line(Box(16, 33, 68, 32, 4), Palette.BillLight, 2.5f)
        .Fill(Circle(50, 49, 14), Color.Hex(0xDFFFD2))
        .Text("$", 50, 49, 23, Color.Hex(0x1C8F3C))));

    public static Sprite Star { get; } = Icon(pen => pen
        .Shape(StarShape, Hue.Yellow, round: 4)
        .Shine("M41 35L49 18"));

    /// <summary>The place of a star that has not been earned.</summary>
    public static Sprite EmptyStar { get; } = Icon(pen => pen.Shape(StarShape, Hue.Navy, round: 4));

    /// <summary>White and without an edge, for particles.</summary>
    public static Sprite Sparkle { get; } = Icon(pen => pen
        .Fill("M50 2Q56 44 98 50Q56 56 50 98Q44 56 2 50Q44 44 50 2Z", Color.White));

    public static Sprite Heart { get; } = Icon(pen => pen.Shape(HeartShape, Hue.Red).Shine("M19 35Q20 24 31 23", 5));

    /// <summary>
    /// The shackle ends at y 46 and the body starts at 43, so the body has to come second to hide
    /// the ends.
    /// </summary>
    public static Sprite Lock { get; } = Icon(pen => pen
        .Stroke("M33 46V31A17 17 0 0 1 67 31V46", Hue.Grey, 10)
        .Shape(Box(18, 43, 64, 45, 11), Hue.Yellow)
        .Fill(Circle(50, 61, 7), Theme.Ink)
        .Line("M50 63V75", Theme.Ink, 6));

    public static Sprite Gift { get; } = Icon(pen => pen
        .Shape("M50 30C40 6 18 10 24 23C27 30 40 30 50 30C60 30 73 30 76 23C82 10 60 6 50 30Z", Hue.Red)
        .Shape(Box(18, 46, 64, 42, 6), Hue.White)
        .Shape(Box(12, 31, 76, 18, 5), Color.White)
        .Fill(Box(42, 31, 16, 57, 0), Hue.Red));

    public static Sprite Map { get; } = Icon(pen => pen
        .Shape("M10 23L36 14L64 23L90 14V75L64 84L36 75L10 84Z", new Hue(0xC9F58A, 0x8FDC55), round: 1)
        .Fill("M36 14L64 23V84L36 75Z", Hue.Cream)
        .Line("M20 70L25 65M33 60L40 59M48 63L55 64", Hue.Red.Bottom, 4.5f)
        .Shape("M67 60C57 47 53 42 53 34A14 14 0 0 1 81 34C81 42 77 47 67 60Z", Hue.Red)
        .Fill(Circle(67, 34, 5.5f), Color.White));

    /// <summary>
    /// The pole comes last: it spans x 17 to 25 and covers the edge of the cloth, which starts at
    /// 24.
    /// </summary>
    public static Sprite Flag { get; } = Icon(pen => pen
        .Shape("M24 18C44 6 58 30 86 18L76 37L86 56C58 68 44 44 24 56Z", Hue.Red, round: 1)
        .Stroke("M21 14V86", Hue.Yellow, 8));

    /// <summary>
    /// PawShape belongs to the other part of this class. It is computed on each read, so it does
    /// not depend on which part's initialisers run first, an order that C# leaves undefined.
    /// </summary>
    public static Sprite Cards { get; } = Icon(pen => pen
        .At(38, 48, 0.95f, -14, card => card.Shape(Box(24, 15, 52, 70, 8), Hue.Yellow))
        .At(60, 50, 1, 10, card => card
            .Shape(Box(24, 15, 52, 70, 8), Hue.White)
            .At(50, 50, 0.46f, 0, print => print.Fill(PawShape, Hue.Pink))));

    public static Sprite Home { get; } = Icon(pen => pen
        .Shape("M22 46L50 22L78 46V87H22Z", Hue.Cream, round: 1)
        .Fill("M40 88V67A10 10 0 0 1 60 67V88Z", Hue.Brown)
        .Stroke("M13 49L50 16L87 49", Hue.Red, 12));

    /// <summary>
    /// The handle is stroked before Rucksack draws the body, and the flap, whose top is at y 20,
    /// then covers the handle's ends at 22.
    /// </summary>
    public static Sprite Bag { get; } = Icon(pen => Rucksack(pen.Stroke("M38 22C38 7 62 7 62 22", Hue.Brown.Lip, 6))
        .Shape("M18 38Q18 20 36 20H64Q82 20 82 38V42Q82 54 68 54H32Q18 54 18 42Z", Hue.Orange)
        .Shape(Box(44, 47, 12, 15, 3), Hue.Yellow));

    public static Sprite OpenBag { get; } = Icon(pen => Rucksack(pen.Shape("M24 36V22Q24 9 38 9H62Q76 9 76 22V36Z", Hue.Orange))
        .Shape(Oval(50, 37, 30, 9), Color.Hex(0x5E3520))
        .Fill(Box(44, 13, 12, 9, 3), Hue.Yellow));

    public static Sprite Speed { get; } = Icon(pen => pen.Shape("M59 9L21 55H45L39 88L79 39H54Z", Hue.Yellow, round: 2.5f));

    public static Sprite Stack { get; } = Icon(pen => pen
        .Shape(Box(16, 66, 68, 22, 6), Hue.Blue)
        .Shape(Box(23, 39, 60, 21, 6), Hue.Yellow)
        .Shape(Box(20, 12, 54, 21, 6), Hue.Red));

    public static Sprite Clock { get; } = Icon(pen => pen
        .Shape(Circle(50, 48, 41), Hue.Blue)
        .Fill(Circle(50, 48, 31), Color.White)
        .Line("M50 28V49L64 58", Theme.Ink, 7));

    /// <summary>
    /// The sword is drawn upright and reaches y -2, outside the square. Turned by 45 degrees it
    /// lies on the diagonal: the tip is 52 × 1.05 = 54.6 from the centre, about 38.6 along each
    /// axis, which puts it near y 9.
    /// </summary>
    public static Sprite Power { get; } = Icon(pen => pen.At(50, 48, 1.05f, 45, sword => sword
        .Stroke("M50 70V92", Hue.Brown, 9)
        .Shape("M50 -2L61 12V66H39V12Z", Hue.White)
        .Fill("M50 -2L61 12V66H50Z", Hue.Grey)
        .Stroke("M30 69H70", Hue.Yellow, 9)));

    public static Sprite Crew { get; } = Icon(pen => Person(pen, Hue.Green)
        .Shape("M27 32C27 4 73 4 73 32Z", Hue.Green)
        .Stroke("M28 32H82", Hue.Green.Lip, 3));

    public static Sprite Visitor { get; } = Icon(pen => Person(pen, Hue.Pink)
        .Fill("M26 39C22 5 78 5 74 39C68 35 62 29 59 23C52 31 38 35 26 39Z", Color.Hex(0x8A4B25)));

    /// <summary>
    /// Each notch is an arc of radius 9 between y 41 and 59, exactly a half circle bitten out of
    /// the side.
    /// </summary>
    public static Sprite Ticket { get; } = Icon(pen => pen.At(50, 48, 1, -16, ticket => ticket
        .Shape("M11 27H89V41A9 9 0 0 0 89 59V73H11V59A9 9 0 0 0 11 41Z", Hue.Orange, round: 1)
        .Line("M68 33V37M68 44V49M68 55V59M68 65V68", Color.White, 3)
        .Fill(Spokes(42, 51, 5, 14, 7), Color.White, round: 1)));

    /// <summary>
    /// Five spokes with two radii each give ten points that alternate between 41 and 22 from the
    /// centre.
    /// </summary>
    public static string StarShape => Spokes(50, 52, 5, 41, 22);

    private static Sketch Rucksack(Sketch pen) => pen
        .Shape(Box(8, 54, 84, 27, 8), Hue.Brown.Lip)
        .Shape(Box(19, 32, 62, 57, 14), Hue.Brown)
        .Line(Box(33, 68, 34, 14, 5), Hue.Brown.Lip, 3);

    /// <summary>
    /// The shirt comes first so that the head overlaps it. Callers add a cap or hair afterwards,
    /// which must cover the top of the head, at y 14.
    /// </summary>
    private static Sketch Person(Sketch pen, Hue shirt) => pen
        .Shape("M18 89C18 54 82 54 82 89Z", shirt)
        .Shape(Circle(50, 38, 24), Skin)
        .Fill(Circle(41, 44, 3) + Circle(59, 44, 3), Theme.Ink)
        .Line("M45 52Q50 56 55 52", Theme.Ink, 2.5f);
}
