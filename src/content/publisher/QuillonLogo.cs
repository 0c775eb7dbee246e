/*
 * Draws the logo from path strings in two sprites: Mark, the ring with the quill, and Full, which
 * includes Mark above the lettering. Mark therefore has to be declared before Full, as static
 * initialisers run in textual order.
 */
using static Menagerie.Content.Sketch;

namespace Menagerie.Content;

/// <summary>The publisher's logo: a golden Q whose tail is a quill.</summary>
internal static class QuillonLogo
{
    public static readonly Hue Night = new(0x2E2A72, 0x15123A);

    private const string Vane =
        "M50 0C66 12 71 34 66 52L58 56L64 59C62 66 57 73 51 78C42 72 36 63 34 53L42 52L33 45C32 29 38 12 50 0Z";

    /// <summary>
    /// Reaches well past the vane on the left, so it must be drawn clipped to Vane.
    /// </summary>
    private const string LitHalf = "M50 -2Q53 40 51 80H20V-2Z";
    private const string Shaft = "M50.6 16Q52.4 50 52.6 84H49.4Q50.8 50 50.6 16Z";
    private const string Nib = "M47.5 83H54.5L56.5 91L51 106L45.5 91Z";

    /// <summary>
    /// Keep the hues above Mark, so that they are set by the time it is drawn.
    /// </summary>
    private static readonly Hue Gold = new(0xFFE98A, 0xF5A21F);
    private static readonly Hue Plume = new(0x5FE6E0, 0x2A9DF0);

    /// <summary>
    /// The order is that of the layers. Vane, nib and shaft are first filled together in a dark,
    /// rounded shape whose rim remains as an outline; the coloured parts then cover its middle.
    /// </summary>
    public static Sprite Mark { get; } = Icon(pen => pen
        .Line(Circle(48, 48, 34), Gold, 11)
        .Line("M18.5 37A31.5 31.5 0 0 1 30 22", Color.White.WithAlpha(0.55f), 2)
        .At(62, 62, 0.88f, -45, quill => quill
            .Fill(Vane + Nib + Shaft, Color.Hex(0x231F58), round: 3.2f)
            .Fill(Vane, Plume)
            .Within(Vane, vane => vane.Fill(LitHalf, Color.White.WithAlpha(0.62f)))
            .Fill(Shaft, Color.White)
            .Fill(Nib, Gold, round: 0.6f)
            .Line("M51 93V104", Night.Bottom, 0.9f)
            .Fill(Circle(51, 91.5f, 1.5f), Night.Bottom)));

    /// <summary>The mark over the name, for a dark ground.</summary>
    public static Sprite Full { get; } = Sprite(760, 860, pen => pen
        .Blur(Circle(380, 330, 170), Color.Hex(0x6F62F0, 0.5f), 55)
        .Include(Mark, 388, 338, 4.4f)
        .Include(Icons.Sparkle, 590, 150, 0.62f).Include(Icons.Sparkle, 638, 214, 0.3f)
        .Text("Quillon", 380, 672, 164, Color.White)
        .Text("G  A  M  E  S", 380, 802, 44, Gold.Top)
        .Line("M112 802H196M564 802H648", Gold.Top.WithAlpha(0.6f), 4));
}
