namespace Menagerie.Content;

/// <summary>
/// The measures and plain colours that every screen shares. Lengths are canvas units: two to a pixel at 540 wide.
/// </summary>
internal static class Theme
{
    public const float Outline = 5;
    public const float Lip = 8;
    public const float Radius = 34;

    /// <summary>Kept free along the screen's edges.</summary>
    public const float Margin = 28;

    public const float RoundButtonSize = 132;

    public const float TitleText = 64;
    public const float LargeText = 52;
    public const float BodyText = 40;
    public const float SmallText = 32;

    /// <summary>Outlines, and text on light panels.</summary>
    public static readonly Color Ink = Palette.Outline;

    /// <summary>Text of lesser weight on light panels.</summary>
    public static readonly Color SoftInk = Color.Hex(0x7A7396);

    /// <summary>A hollow in a cream panel.</summary>
    public static readonly Color Hollow = Color.Hex(0xF1DDB8);

    /// <summary>The empty part of a bar on a cream panel.</summary>
    public static readonly Color Track = Color.Hex(0xD9C49C);

    public static readonly Color Dim = Color.Hex(0x171660, 0.64f);
    public static readonly Color Gain = Color.Hex(0xA5FF6B);
}
