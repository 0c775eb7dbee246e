/*
 * Builds the park's furniture as meshes, each from a few simple solids set out by hand in one
 * frame. The properties are filled once, when the class is initialised, and shared by whoever
 * reads them, while the methods build to the colours or width they are given. Fountain is
 * FountainOf with a default pair of colours, and the picnic table and the cart each take in a mesh
 * from Parasol. No property here reads another, so their order is free.
 */
using static Menagerie.Content.Paint;
using static Menagerie.Content.Palette;

namespace Menagerie.Content;

/// <summary>The furniture of the park. Everything stands on its origin and faces −z.</summary>
internal static class Props
{
    public static Mesh Bench { get; } = MeshBuilder.Model(m =>
    {
        var timber = Color.Hex(0xE8944A);
        // The legs are 0.45 high, so the slats begin where they end. Each slat is 0.3 deep about
        // its centre, which leaves a gap from z = -0.04 to z = 0.
        m.AtEach(new(0, 0.45f, -0.19f), new(0, 0.45f, 0.15f)).Block(timber, default, new(2, 0.1f, 0.3f), 0.04f);
        // The tilt of 10 degrees follows the iron beams below, which lean 0.17 back over a rise of
        // 0.85, about 11 degrees. Change one without the other and the boards part from their
        // supports.
        m.At(0, 0.62f, 0.36f).Turned(10, 0, 0)
            .AtEach(new(0, 0.05f, 0), new(0, 0.36f, 0)).Block(timber, default, new(2, 0.24f, 0.09f), 0.04f);
        m.Mirrored().Block(Iron, new(0.78f, 0, 0), new(0.12f, 0.45f, 0.6f), 0.04f)
            .Beam(Iron, new(0.78f, 0.3f, 0.36f), new(0.78f, 1.15f, 0.53f), new(0.12f, 0.08f));
    });

    public static Mesh Lamp { get; } = MeshBuilder.Model(m =>
    {
        m.Sides(5, 12).Lathe(Iron, new(0.25f, 0), new(0.2f, 0.25f), new(0.08f, 0.45f), new(0.065f, 2.3f), new(0.2f, 2.42f));
        m.Sides(6, 14).Rod(Rising(Yellow, Color.Hex(0xFFF8C4)), new(0, 2.42f, 0), new(0, 3, 0), 0.2f, 0.29f)
            .Lathe(Rising(Iron, Teal), new(0.35f, 3), new(0.12f, 3.22f), new(0, 3.4f));
    });

    public static Mesh Bin { get; } = MeshBuilder.Model(m => m.Sides(7, 16)
        .Rod(Rising(Iron, Teal), default, new(0, 0.75f, 0), 0.28f, 0.35f)
        .Lathe(Cream, new(0.39f, 0.68f), new(0.39f, 0.82f), new(0.24f, 0.88f))
        .Lathe(Iron.Darker(0.4f), new(0.24f, 0.88f), new(0, 0.8f)));

    public static Mesh Signpost { get; } = MeshBuilder.Model(m =>
    {
        m.Pole(Wood, default, 2.3f, 0.09f).Ball(WoodLight, new(0, 2.33f, 0), 0.14f);
        foreach (var (i, color) in Festive.Take(3).Index())
        {
            // The boards hang at heights 1.95, 1.47 and 0.99. The scale of -1 flips the second in
            // x, so it points the other way from its neighbours.
            m.At(0, 1.95f - 0.48f * i, -0.1f).Scaled(i == 1 ? -1 : 1, 1, 1).Turned(0, 8, 5)
                .Extrude(
                    color, 0.08f, new(-0.45f, -0.19f), new(0.55f, -0.19f), new(0.8f, 0), new(0.55f, 0.19f), new(-0.45f, 0.19f))
                .At(0.08f, 0, 0).Decal(Cream, -0.05f, Outlines.Rectangle(0.7f, 0.09f));
        }
    });

    public static Mesh Fountain { get; } = FountainOf(Kerb, Color.Hex(0xE9CFA6));

    public static Mesh Balloons { get; } = MeshBuilder.Model(m =>
    {
        m.Sides(5).Dome(Iron, default, new(0.2f));
        Vector3[] knots = [new(-0.45f, 2, 0), new(0.45f, 2.1f, 0.05f), new(0, 2.55f, 0.2f), new(0.02f, 1.7f, -0.35f)];
        // Zip stops at the shorter list, so a knot needs a colour to pair with or it gets no
        // balloon.
        foreach (var (knot, color) in knots.Zip(Festive))
        {
            m.Sides(3, 3).Rod(Cream, default, knot, 0.015f)
                .Sides(7, 16).Ball(color, knot + Vector3.UnitY * 0.4f, new Vector3(0.36f, 0.43f, 0.36f));
        }
    });

    public static Mesh Planter { get; } = MeshBuilder.Model(m =>
    {
        m.Sides(7, 16).Lathe(Clay, new(0.38f, 0), new(0.52f, 0.45f), new(0.6f, 0.47f), new(0.6f, 0.62f), new(0.4f, 0.62f))
            .Dome(Rising(Foliage, FoliageLight), new(0, 0.6f, 0), new(0.5f, 0.42f, 0.5f));
        m.At(0, 0.76f, 0).Put(Plants.Flowers[1], -0.24f, -0.2f, 0.8f).Put(Plants.Flowers[0], 0.25f, -0.17f, 0.8f)
            .At(0, 0.1f, 0).Put(Plants.Flowers[2], 0, 0.14f, 0.8f);
    });

    public static Mesh PicnicTable { get; } = MeshBuilder.Model(m =>
    {
        m.Grounded.Cylinder(Cream, new(0, 0.72f, 0), new(0, 0.84f, 0), 0.75f).Include(Parasol(Blue));
        // A stool's top reaches in to 1.05 - 0.28 = 0.77, which just clears the table's edge at
        // 0.75.
        m.Around(3).Grounded.Cylinder(Topped(Cream, Yellow), new(0, 0, -1.05f), new(0, 0.45f, -1.05f), 0.2f, 0.28f);
    });

    public static Mesh IceCreamCart { get; } = MeshBuilder.Model(m =>
    {
        m.Block(Pink, new(0, 0.35f, 0), new(1.8f, 0.75f, 1), 0.12f).Block(Cream, new(0, 1.1f, 0), new(2, 0.12f, 1.15f));
        // The wheels have their centre as high as their radius, 0.34, so they touch the ground.
        // They sink 0.04 into the body, whose front is at z = -0.5.
        m.Mirrored().Cylinder(Cream, new(0.55f, 0.34f, -0.58f), new(0.55f, 0.34f, -0.46f), 0.34f)
            .Disc(Teal, new(0.55f, 0.34f, -0.59f), 0.16f, -Vector3.UnitZ);
        m.Put(Parasol(Pink), 0.5f, 0.4f, 0.95f).At(-0.5f, 1.2f, -0.2f).Rod(WoodLight, default, new(0, 0.6f, 0), 0.05f, 0.27f)
            .Ball(BlossomLight, new(0, 0.72f, 0), 0.3f).Ball(Color.Hex(0xA8F0C8), new(0, 1.05f, 0), 0.24f);
    });

    /// <summary>Two units long in x: it shuts off what is not open yet.</summary>
    public static Mesh Barrier { get; } = MeshBuilder.Model(m =>
    {
        m.Mirrored().Block(Cream, new(0.75f, 0, 0), new(0.14f, 1.1f, 0.14f), 0.04f)
            .Block(Navy, new(0.75f, 0, 0), new(0.26f, 0.12f, 0.6f), 0.04f);
        var board = m.At(0, 0.82f, -0.1f).Turned(15, 0, 0).Box(Cream, default, new(1.94f, 0.44f, 0.1f), 0.03f);
        // The stripes are thicker than the board, 0.12 against 0.1, so that their faces do not
        // coincide with its own.
        board.AtEach(new(-0.62f, 0, 0), default, new(0.62f, 0, 0))
            .Extrude(Orange, 0.12f, new(-0.28f, -0.225f), new(0.04f, -0.225f), new(0.28f, 0.225f), new(-0.04f, 0.225f));
    });

    /// <summary>Points down at its origin, leaning back so that a camera above sees its face.</summary>
    public static Mesh Arrow { get; } = MeshBuilder.Model(m =>
    {
        var face = m.Turned(25, 0, 0);
        face.Extrude(
            ArrowEdge, 0.3f,
            Outlines.Symmetric(new(0, 0), new(0.85f, 0.92f), new(0.85f, 1.12f), new(0.42f, 1.12f), new(0.42f, 1.95f)));
        // Arrow alone would mean the mesh property of this class, hence the qualified colour. The
        // greater depth, 0.42 against 0.3, lifts this shape out of its edging.
        face.Extrude(Rising(Yellow, Palette.Arrow.Lighter(0.25f)), 0.42f,
            Outlines.Symmetric(new(0, 0.17f), new(0.73f, 0.96f), new(0.73f, 1.01f), new(0.3f, 1.01f), new(0.3f, 1.84f)));
    });

    public static Mesh Parasol(Color color) => MeshBuilder.Model(m => m
        .Pole(Cream, default, 2.8f, 0.06f).Ball(color, new(0, 2.95f, 0), 0.1f)
        .Gores(color, Cream, 5, new(1.25f, 2.15f), new(1.25f, 2.32f), new(0.75f, 2.7f), new(0, 2.9f)));

    /// <summary>A basin of radius 1.9, and a bowl that overflows into it.</summary>
    public static Mesh FountainOf(Color stone, Color shade) => MeshBuilder.Model(m =>
    {
        var (masonry, spray) = (Rising(shade, stone), Rising(WaterLight, White));
        m.Sides(16, 32).Lathe(masonry, new(1.9f, 0), new(1.9f, 0.45f), new(1.82f, 0.55f), new(1.58f, 0.55f), new(1.55f, 0.3f));
        // The water is wider than the basin's inner wall, about 1.56 at this height, so its rim is
        // hidden in the stone. Even the middle of a side of the 16-sided oval lies at 1.59.
        m.Pool(0.38f, Outlines.Oval(1.62f, 1.62f, m.IsFull ? 32 : 16));
        m.Sides(8, 20)
            .Lathe(masonry, new(0.5f, 0.3f), new(0.26f, 1.2f), new(0.8f, 1.55f), new(0.8f, 1.68f), new(0.64f, 1.68f))
            .Lathe(Color.Lerp(Water, WaterLight, 0.6f), new(0.64f, 1.68f), new(0, 1.66f));
        m.Sides(6, 14).Lathe(spray, new(0.15f, 1.65f), new(0.1f, 2.15f), new(0.32f, 2.35f), new(0.24f, 2.56f), new(0, 2.62f));
        // Each jet joins the pool at 0.38 to the bowl's lip, at radius 0.8 and height 1.68, so
        // these numbers have to move with the two profiles above.
        m.Yawed(30).Around(6).Sides(3, 8).Rod(spray, new(0, 0.38f, 0.98f), new(0, 1.68f, 0.8f), 0.04f, 0.075f)
            .Sides(4, 9).Dome(White, new(0, 0.38f, 0.98f), new(0.17f, 0.1f, 0.17f));
        m.Fine.Around(5).Sides(4).Ball(White, new(0, 2.2f, 0.5f), 0.075f);
    });

    /// <summary>A string of flags between two poles that stand <paramref name="width"/> apart in x.</summary>
    public static Mesh Bunting(float width) => MeshBuilder.Model(m =>
    {
        const float Height = 3.6f;
        m.Mirrored().Pole(Cream, new(width / 2, 0, 0), Height, 0.08f).Ball(Red, new(width / 2, Height + 0.08f, 0), 0.16f);
        // The cosine is 0 at both poles and 1 halfway, so the string hangs from 3.6 down to 3.0
        // whatever the width.
        var knots = Placing.Along(new(-width / 2, 0, 0), new(width / 2, 0, 0), 0.55f)
            .Select(knot => knot with { Y = Height - 0.6f * float.CosPi(knot.X / width) }).ToArray();
        // Pairing each knot with the next gives one flag fewer than there are knots. The colours
        // start again when they run out.
        foreach (var (i, (from, to)) in knots.Zip(knots.Skip(1)).Index())
        {
            m.Sides(3, 3).Rod(Cream, from, to, 0.025f)
                .Sheet(Festive[i % Festive.Count], from, to, (from + to) / 2 + new Vector3(0, -0.5f, -0.2f));
        }
    });
}
