/*
 * Defines the fences as pairs of drawing functions, one for a post and one for what joins two
 * posts. FenceStyle keeps the functions and calls them when a panel or a run is drawn. A span is
 * drawn from the origin along +z for the length it is given, and FenceStyle turns and places it.
 * Post, Capped, Rails and Railing hold the parts that several styles or both details share.
 */
using static Menagerie.Content.Paint;
using static Menagerie.Content.Palette;

namespace Menagerie.Content;

/// <summary>The kinds of fence.</summary>
internal static class Fences
{
    private static readonly Color Hemp = Color.Hex(0xFFF0C8);

    public static FenceStyle Ranch { get; } = new(
        m => Post(m, Rising(Wood, Color.Hex(0xFFBE70)), 0.21f),
        (m, length) => Rails(m, Color.Hex(0xA5632F), length, 0.075f));

    public static FenceStyle Picket { get; } = new(
        m => Capped(m, Cream, Fox),
        (m, length) => Rails(m, Cream, length, 0.07f));

    public static FenceStyle Bamboo { get; } = new(
        m => Capped(m, Rising(Color.Hex(0xD8323C), Awning), Gold),
        (m, length) => Rails(m, Along(Vector3.UnitZ, Color.Hex(0xC9B845), Color.Hex(0xF2E58A)), length, 0.08f));

    /// <summary>
    /// The rings on the post and the ropes share the heights 0.42 and 0.82, so change them
    /// together. Each rope is two straight rods that meet 0.14 lower at half the length, which
    /// makes it sag.
    /// </summary>
    public static FenceStyle Rope { get; } = new(
        m => Post(m, Rising(WoodDark, Wood), 0.18f).Fine.AtEach(new(0, 0.42f, 0), new(0, 0.82f, 0))
            .Sides(4).Torus(Hemp, default, 0.18f, 0.05f),
        (m, length) => m.AtEach(new(0, 0.42f, 0), new(0, 0.82f, 0)).Sides(3, 6)
            .Rod(Hemp, default, new(0, -0.14f, length / 2), 0.06f)
            .Rod(Hemp, new(0, -0.14f, length / 2), new(0, 0, length), 0.06f));

    public static FenceStyle Stockade { get; } = new(
        m => m.Block(Rising(StoneLight, Kerb), default, new(0.48f, 1.05f, 0.48f), 0.1f),
        (m, length) => Rails(m, Wood, length, 0.11f));

    /// <summary>
    /// The four-sided cone is yawed by 45 degrees to bring its edges in line with the square post.
    /// </summary>
    public static FenceStyle Bars { get; } = new(
        m => m.Block(Rising(Sand, Kerb), default, new(0.42f, 0.95f, 0.42f)).At(0, 0.95f, 0).Yawed(45).Faceted.Sides(4, 4)
            .Cone(Gold, default, new(0, 0.3f, 0), 0.36f),
        (m, length) => Rails(m, Color.Hex(0x9558E8), length, 0.075f));

    /// <summary>
    /// The block is 0.25 shorter than the span, and the 0.125 left at each end is hidden inside the
    /// posts.
    /// </summary>
    public static FenceStyle Ice { get; } = new(
        m => m.Faceted.Sides(5, 6)
            .Lathe(Rising(Color.Hex(0x2FA5FF), Color.Hex(0xB5F0FF)), new(0.2f, 0), new(0.27f, 0.85f), new(0, 1.2f)),
        (m, length) => m.Block(
            Rising(Color.Hex(0x4AB8FF), Color.Hex(0x9CE4FF)), new(0, 0, length / 2), new(0.26f, 0.55f, length - 0.25f), 0.08f));

    public static FenceStyle Harbor { get; } = new(
        m => Capped(m, Rising(Navy, Color.Hex(0x4A78D8)), Snow),
        (m, length) => Rails(m, Red, length, 0.075f));

    public static FenceStyle Park { get; } = new(m => Capped(m, White, Red), (m, length) => Railing(m, White, length));

    /// <summary>
    /// Returns the builder it was given, so that Rope can go on to add its rings.
    /// </summary>
    private static MeshBuilder Post(MeshBuilder m, Paint paint, float radius)
    {
        m.Coarse.Sides(5).Lathe(paint, new(radius, 0), new(radius, 0.98f), new(0, 1.12f));
        m.Fine.Sides(5).Lathe(paint, new(radius, 0), new(radius, 0.96f), new(radius * 0.7f, 1.08f), new(0, 1.12f));
        return m;
    }

    private static void Capped(MeshBuilder m, Paint shaft, Color cap)
    {
        m.Sides(5).Pole(shaft, default, 0.95f, 0.16f).Coarse.Cone(cap, new(0, 0.93f, 0), new(0, 1.16f, 0), 0.23f);
        m.Fine.Sides(5).Cap(cap, new(0, 1, 0), new(0.21f), -35);
    }

    /// <summary>
    /// The heights average 0.54, FenceStyle's RailHeight, about which it rolls a run seen end on.
    /// Unequal shifts would move the pair off that axis.
    /// </summary>
    private static void Rails(MeshBuilder m, Paint paint, float length, float radius) =>
        m.AtEach(new(0, 0.32f, 0), new(0, 0.76f, 0)).Sides(4, 6).Rod(paint, default, new(0, 0, length), radius);

    /// <summary>
    /// The first and last places are dropped because the posts stand there.
    /// </summary>
    private static void Railing(MeshBuilder m, Paint paint, float length) => m.Sides(3, 6)
        .Rod(paint, new(0, 0.78f, 0), new(0, 0.78f, length), 0.065f)
        .AtEach(Placing.Along(default, new(0, 0, length), 0.34f)[1..^1]).Pole(paint, default, 0.78f, 0.05f);
}
