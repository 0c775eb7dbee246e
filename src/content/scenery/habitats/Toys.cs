/*
 * Builds low decorations for play, fixed ones once as static properties and the coloured Ball and
 * Fountain anew on each call. Every callback draws on a MeshBuilder, often keeping a placed
 * builder in a local so that several parts move and tilt as one. Drums repeats a local function at
 * different scales, while Toadstools and Fountain reuse shapes that Plants and Props provide.
 */
using static Menagerie.Content.Paint;
using static Menagerie.Content.Palette;

namespace Menagerie.Content;

/// <summary>Decorations to play with: low, and about two units across.</summary>
internal static class Toys
{
    /// <summary>
    /// The top log nests between the others: its axis is about 0.66 from each lower one, a little
    /// under two radii, 0.68.
    /// </summary>
    public static Mesh LogPile { get; } = MeshBuilder.Model(m => m.Yawed(20)
        .AtEach(new(-0.34f, 0.32f, 0), new(0.34f, 0.32f, 0.1f), new(0, 0.88f, 0.05f))
        .Sides(7).Log(new(0, 0, -0.8f), new(0, 0, 0.8f), 0.34f));

    public static Mesh Toadstools { get; } = MeshBuilder.Model(m => m
        .Put(Plants.Toadstool, 0.1f, 0.3f, 2.4f).Put(Plants.Toadstool, -0.65f, -0.45f, 1.4f, 40)
        .Put(Plants.Toadstool, 0.6f, -0.6f, 1, 80));

    public static Mesh Seesaw { get; } = MeshBuilder.Model(m =>
    {
        // The chain draws the blue support, then moves to its peak and tilts, so everything drawn
        // on plank leans together. The low end stays clear of the ground: 0.6 - 1.15 * sin(16) is
        // about 0.28.
        var plank = m.Yawed(25).Extrude(Blue, 0.6f, new(-0.4f, 0), new(0.4f, 0), new(0, 0.6f)).At(0, 0.6f, 0).Turned(0, 0, 16);
        plank.Box(Yellow, default, new(2.3f, 0.12f, 0.45f), 0.05f)
            .Mirrored().Block(Red, new(0.92f, 0.05f, 0), new(0.48f, 0.1f, 0.5f))
            .Pole(Cream, new(0.55f, 0, 0), 0.42f, 0.05f).Capsule(Red, new(0.55f, 0.42f, -0.2f), new(0.55f, 0.42f, 0.2f), 0.07f);
    });

    public static Mesh Drums { get; } = MeshBuilder.Model(m =>
    {
        Drum(m.At(-0.35f, 0, 0.3f).Scaled(1.2f), Red);
        Drum(m.At(0.55f, 0, -0.4f).Scaled(0.85f), Teal);

        // The cream skin starts at 0.74, below the shell's rim at 0.8, and is wider, so it covers
        // the open edge.
        static void Drum(MeshBuilder at, Color color) =>
            at.Gores(color, Yellow, 5, new(0.36f, 0), new(0.5f, 0.45f), new(0.48f, 0.8f))
                .Sides(10, 24).Lathe(Cream, new(0.53f, 0.74f), new(0.53f, 0.9f), new(0, 0.9f));
    });

    public static Mesh Snowman { get; } = MeshBuilder.Model(m =>
    {
        // The nose and eyes are placed from head, but the scarf, arms and hat use fixed heights
        // and must be moved by hand.
        var (snow, head) = (Rising(SnowShade, White), new Vector3(0, 1.35f, 0));
        m.Grounded.Ball(snow, new(0, 0.5f, 0), 0.65f).Ball(snow, head, 0.45f).Torus(Awning, new(0, 1.03f, 0), 0.36f, 0.11f)
            .Cone(Orange, head + new Vector3(0, 0.05f, -0.38f), head + new Vector3(0.1f, 0.1f, -0.85f), 0.1f);
        m.Mirrored().Patch(Charcoal, head, 0.45f, new(0.35f, 0.45f, -1), 0.06f)
            .Rod(WoodDark, new(0.5f, 0.8f, 0), new(1.05f, 1.25f, 0), 0.045f);
        // The profile runs from brim to crown. It sits at 1.7, below the head's top at 1.8, so the
        // tilted hat does not float.
        m.At(0, 1.7f, 0.12f)
            .Turned(18, 0, 8).Lathe(Navy, new(0.42f, 0), new(0.42f, 0.05f), new(0.26f, 0.05f), new(0.28f, 0.42f), new(0, 0.42f));
    });

    public static Mesh Sled { get; } = MeshBuilder.Model(m =>
    {
        var sled = m.Yawed(235);
        sled.Mirrored().Sides(4)
            .Tube(
                Gold, 0.07f, 0.07f, new(0.45f, 0.07f, -0.95f), new(0.45f, 0.07f, 0.7f), new(0.45f, 0.3f, 1.05f),
                new(0.45f, 0.65f, 0.9f))
            .AtEach(new(0.45f, 0.07f, -0.5f), new(0.45f, 0.07f, 0.4f)).Pole(Gold, default, 0.35f, 0.06f);
        // Three 0.32 planks set 0.36 apart leave gaps of 0.04 and span 1.04, the width of the
        // backboard.
        sled.AtEach(new(-0.36f, 0.4f, 0), new(0, 0.4f, 0), new(0.36f, 0.4f, 0))
            .Block(Awning, default, new(0.32f, 0.1f, 1.6f), 0.04f);
        sled.Block(Awning, new(0, 0.45f, -0.75f), new(1.04f, 0.5f, 0.12f));
    });

    public static Mesh Ball(Color color) => MeshBuilder.Model(m =>
    {
        // Half a circle from pole to pole, in steps of 15 degrees at full detail and 36 otherwise.
        // It has steps + 1 points because both poles count, and 180f keeps the division out of
        // integers.
        var steps = m.IsFull ? 12 : 5;
        Vector2[] profile = [.. Enumerable.Range(0, steps + 1).Select(i => Outlines.OnCircle(180f * i / steps - 90))];
        // The profile has radius 1, so a height equal to the scale rests each ball on the ground.
        // The cap's 1.02 lifts it off the surface.
        m.At(0, 0.7f, 0.1f).Turned(-25, 0, 25).Scaled(0.7f).Gores(color, Cream, 4, profile).Cap(Yellow, default, new(1.02f), 70);
        m.At(-0.8f, 0.3f, -0.55f).Turned(20, 0, -40).Scaled(0.3f).Gores(Yellow, Pink, 3, profile);
    });

    public static Mesh Fountain(Color stone, Color shade) =>
        MeshBuilder.Model(m => m.Scaled(0.6f, 0.75f, 0.6f).Include(Props.FountainOf(stone, shade)));
}
