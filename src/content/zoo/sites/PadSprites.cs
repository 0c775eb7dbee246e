using static Menagerie.Content.Sketch;

namespace Menagerie.Content;

/// <summary>What is painted on the zoo's floor, in white for an image to tint.</summary>
internal static class PadSprites
{
    public const float Width = 330;
    public const float Height = 250;

    private const string Corners =
        "M8 70V48Q8 8 48 8H80 M250 8H282Q322 8 322 48V70 M322 180V202Q322 242 282 242H250 M80 242H48Q8 242 8 202V180";

    private const string BetweenCorners = "M118 8H146 M184 8H212 M118 242H146 M184 242H212 M8 108V142 M322 108V142";

    public static Sprite Plate { get; } =
        Sprite(Width, Height, pen => pen.Fill(Box(16, 16, Width - 32, Height - 32, radius: 30), Color.White));

    /// <summary>Four corners, which say "stand here".</summary>
    public static Sprite Brackets { get; } = Sprite(Width, Height, pen => pen.Line(Corners, Color.White, 13));

    /// <summary>A dashed outline, for places where work is done.</summary>
    public static Sprite Dashes { get; } = Sprite(Width, Height, pen => pen.Line($"{Corners} {BetweenCorners}", Color.White, 13));
}
