/*
 * Builds low decorations of food and keepsakes, the fixed ones once as static properties and
 * Trough and Crate on each call with the caller's fruit colour. Repeated pieces such as bales,
 * fish and parcels are local functions that draw around their own origin; the caller places, turns
 * and scales the builder first. Straps and ribbons are blocks slightly larger than what they wrap,
 * and that margin is what makes them visible.
 */
using static Menagerie.Content.Paint;
using static Menagerie.Content.Palette;

namespace Menagerie.Content;

/// <summary>Decorations to eat or to keep: low, and about two units across.</summary>
internal static class Treats
{
    public static Mesh Hay { get; } = MeshBuilder.Model(m =>
    {
        Bale(m.At(-0.3f, 0, 0.4f).Yawed(8));
        Bale(m.At(0.25f, 0, -0.4f).Yawed(-10));
        // A bale is 0.56 tall, so a base at 0.55 sinks this one 0.01 into the two below.
        Bale(m.At(-0.05f, 0.55f, 0.15f).Yawed(25));

        static void Bale(MeshBuilder at) =>
            at.Block(Rising(Color.Hex(0xE5A838), Color.Hex(0xFFE27A)), default, new(1.25f, 0.56f, 0.7f), 0.12f)
                .Mirrored().Block(Wood, new(0.3f, 0, 0), new(0.07f, 0.58f, 0.73f), 0);
    });

    public static Mesh Cake { get; } = MeshBuilder.Model(m =>
    {
        m.Grounded.Cylinder(Gold, default, new(0, 0.14f, 0), 1.05f);
        // Each tier is 0.5 tall with its icing, so the heights rise by 0.5 from the plate's top at
        // 0.14. The icing starts at 0.32, below the sponge's top at 0.36, and hangs 0.04 over its
        // side.
        foreach (var (height, radius) in (ReadOnlySpan<(float, float)>)[(0.14f, 0.88f), (0.64f, 0.62f), (1.14f, 0.38f)])
        {
            m.At(0, height, 0).Sides(9, 24).Pole(Pink, default, 0.36f, radius)
                .Lathe(Cream, new(radius + 0.04f, 0.32f), new(radius, 0.5f), new(0, 0.5f));
        }

        // A radius of 0.75 puts the berries on the ledge between the middle tier's 0.62 and the
        // bottom tier's 0.88.
        m.Around(7).Sides(4, 8).Ball(Purple, new(0, 0.7f, -0.75f), 0.11f);
        m.Ball(Awning, new(0, 1.8f, 0), 0.2f);
    });

    public static Mesh Treasure { get; } = MeshBuilder.Model(m =>
    {
        var coins = Rising(GoldDark, Arrow);
        m.Dome(coins, new(0.1f, 0, -0.3f), new(1.05f, 0.3f, 0.75f));
        // The coins' radii of 0.64 and 0.4 stay inside the chest's half sizes, 0.7 and 0.425, so
        // they do not poke through its sides.
        var chest = m.At(0, 0, 0.2f).Yawed(12).Block(Color.Hex(0xB03A3A), default, new(1.4f, 0.8f, 0.85f))
            .Dome(coins, new(0, 0.8f, 0), new(0.64f, 0.32f, 0.4f));
        chest.Mirrored().Block(Gold, new(0.5f, 0, 0), new(0.16f, 0.82f, 0.9f), 0.02f);
        // The lid is drawn from chest, so it keeps the yaw, and its straps use the same x of 0.5
        // to line up with those on the box.
        chest.At(0, 0.8f, 0.45f).Turned(10, 0, 0).Block(Color.Hex(0xB03A3A), default, new(1.4f, 0.5f, 0.22f))
            .Mirrored().Block(Gold, new(0.5f, 0, 0), new(0.16f, 0.53f, 0.26f), 0.02f);
        m.Faceted.Sides(4, 5).Ball(Awning, new(-0.55f, 0.3f, -0.6f), 0.2f).Ball(Blue, new(0.1f, 1.15f, 0.05f), 0.2f)
            .Ball(Green, new(0.6f, 0.3f, -0.6f), 0.2f);
    });

    public static Mesh FishTub { get; } = MeshBuilder.Model(m =>
    {
        // The rim turns inwards to 0.65 and the disc of 0.7 lies just below it, so the disc's edge
        // is hidden under the lip and still inside the wall, about 0.74 there.
        m.Lathe(Rising(Color.Hex(0xD8323C), Red), new(0.55f, 0), new(0.75f, 0.7f), new(0.65f, 0.7f))
            .Disc(IceLight, new(0, 0.66f, 0), 0.7f);
        Fish(m.At(-0.3f, 0.8f, 0).Turned(0, 0, 25), Blue);
        Fish(m.At(0.3f, 0.8f, 0.1f).Turned(0, 0, -25), Orange);
        Fish(m.At(0.3f, 0.12f, -0.85f).Turned(70, 0, 80), Teal);

        // The body's long axis is y, so callers tilt an upright fish. The tail starts at 0.3,
        // inside the body's 0.42, to stay joined.
        static void Fish(MeshBuilder at, Color color) => at.Sides(6).Ball(color, default, new Vector3(0.22f, 0.42f, 0.12f))
            .Extrude(color, 0.06f, new(0, 0.3f), new(0.25f, 0.68f), new(0, 0.58f), new(-0.25f, 0.68f));
    });

    public static Mesh Presents { get; } = MeshBuilder.Model(m =>
    {
        Present(m.At(-0.2f, 0, 0.35f).Yawed(15).Scaled(1.15f), Awning, Gold);
        Present(m.At(0.55f, 0, -0.5f).Yawed(-20).Scaled(0.7f), Green, Cream);
        Present(m.At(-0.55f, 0, -0.65f).Yawed(35).Scaled(0.55f), Purple, Gold);

        static void Present(MeshBuilder at, Color paper, Color ribbon)
        {
            // The paper is a unit cube, and each caller's scale sets the parcel's size. The
            // ribbons' tops differ, 1.02 and 1.03, so the two surfaces do not coincide where they
            // cross.
            at.Block(paper, default, Vector3.One).Block(ribbon, default, new(0.2f, 1.02f, 1.04f), 0)
                .Block(ribbon, default, new(1.04f, 1.03f, 0.2f), 0);
            at.Mirrored().At(0.2f, 1.15f, 0).Turned(0, 0, 30).Sides(5).Ball(ribbon, default, new Vector3(0.25f, 0.13f, 0.14f));
        }
    });

    public static Mesh Trough(Color fruit) => MeshBuilder.Model(m =>
    {
        m.Mirrored().Block(WoodDark, new(0.7f, 0, 0), new(0.16f, 0.5f, 1));
        m.Block(Rising(Wood, WoodLight), new(0, 0.25f, 0), new(2, 0.45f, 0.85f))
            .Floor(WoodDark, 0.71f, Outlines.Rectangle(1.8f, 0.65f));
        // Neighbours alternate between z = -0.15 and 0.15, and indices 1, 4, 7 and so on are green
        // instead of the fruit colour.
        foreach (var (i, spot) in Placing.Along(new(-0.7f, 0.8f, 0), new(0.7f, 0.8f, 0), 0.24f).Index())
            m.Ball(i % 3 == 1 ? FoliageLight : fruit, spot with { Z = i % 2 * 0.3f - 0.15f }, 0.2f);
    });

    public static Mesh Crate(Color fruit) => MeshBuilder.Model(m =>
    {
        // The slats cover 0.04 to 0.32 and 0.42 to 0.7, so the dark box shows as a gap between
        // them. They stand 0.05 proud of its sides.
        m.Block(WoodDark, default, new(1.3f, 0.72f, 1), 0)
            .AtEach(new(0, 0.04f, 0), new(0, 0.42f, 0)).Block(WoodLight, default, new(1.4f, 0.28f, 1.1f), 0.03f);
        m.AtEach(
            new(-0.38f, 0.8f, -0.22f), new(0.05f, 0.8f, -0.25f), new(0.42f, 0.8f, -0.1f), new(-0.3f, 0.8f, 0.22f),
            new(0.2f, 0.8f, 0.24f), new(-0.05f, 1.08f, 0))
            .Grounded.Ball(Rising(fruit, fruit.Lighter(0.25f)), default, 0.25f);
    });
}
