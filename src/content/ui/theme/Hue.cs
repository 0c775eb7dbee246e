namespace Menagerie.Content;

/// <summary>A colour of the user interface: a gradient from the top of a shape to its bottom.</summary>
internal readonly record struct Hue(Color Top, Color Bottom)
{
    public static readonly Hue Yellow = new(0xFFD84A, 0xFFA01F);
    public static readonly Hue Orange = new(0xFFB054, 0xF5742A);
    public static readonly Hue Red = new(0xFF7A72, 0xEE3B4B);
    public static readonly Hue Pink = new(0xFF8FC0, 0xF2508F);
    public static readonly Hue Purple = new(0xC39BFF, 0x8A5BEA);
    public static readonly Hue Blue = new(0x6FD8FF, 0x2A9DF0);
    public static readonly Hue Green = new(0x8BE85A, 0x35BE45);
    public static readonly Hue Slate = new(0x93A5F0, 0x6273CC);
    public static readonly Hue Navy = new(0x4A4C8C, 0x393A72);
    public static readonly Hue Grey = new(0xD5D8E8, 0xA3A8C4);
    public static readonly Hue Cream = new(0xFFFDF6, 0xFFEFD2);
    public static readonly Hue White = new(0xFFFFFF, 0xE6ECFA);
    public static readonly Hue Brown = new(0xE5A660, 0xB9763C);

    public Hue(int top, int bottom) : this(Color.Hex(top), Color.Hex(bottom)) { }

    /// <summary>The underside of a raised shape: a deeper, richer bottom.</summary>
    public Color Lip => Color.Lerp(Bottom * Bottom, Theme.Ink, 0.16f);

    public static implicit operator Hue(Color flat) => new(flat, flat);
}
