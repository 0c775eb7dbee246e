/*
 * Builds the large home models once, in static initialisers, so an exception in one callback makes
 * the whole class unusable. Each callback draws on the builder m; placement calls such as At and
 * Scaled hand back a builder for the rest of the chain, and the code counts on m itself staying at
 * the origin. Fronts face negative z, and flat details sit about 0.02 ahead of the surface behind
 * them, later layers further out. Some models include meshes from Plants, Treats, Landmarks and
 * Rocks, which must therefore be available while this class initialises.
 */
using static Menagerie.Content.Paint;
using static Menagerie.Content.Palette;

namespace Menagerie.Content;

/// <summary>The grandest home of each species: about four units wide and under two deep.</summary>
internal static class Palaces
{
    public static Mesh Barn { get; } = MeshBuilder.Model(m =>
    {
        var (boards, slate) = (Rising(Color.Hex(0xD8323C), Red), Color.Hex(0x5A7BD0));
        // The wall front is at -1.5 / 2 = -0.75, so the door layers step out from -0.77 to -0.81.
        // The bar is fitted to the 1.44 by 1.26 panel: atan(1.26 / 1.44) is about 41 degrees and
        // the diagonal about 1.91. Mirrored adds the crossing bar. Resize panel and bar together.
        m.At(-0.35f, 0, 0).House(boards, slate, new(2.7f, 2, 1.5f), 1.2f).Porthole(Cream, new(0, 2.3f, -0.77f), 0.34f)
            .Pennant(Gold, new(0, 3.3f, -0.5f))
            .At(0, 0.75f, 0).Decal(Cream, -0.77f, Outlines.Rectangle(1.7f, 1.5f))
            .Decal(boards, -0.79f, Outlines.Rectangle(1.44f, 1.26f))
            .Mirrored().Turned(0, 0, 41).Decal(Cream, -0.81f, Outlines.Rectangle(1.95f, 0.13f));
        // The silo reaches in to 1.55 - 0.58 = 0.97 and the barn wall ends at -0.35 + 1.35 = 1, so
        // the two overlap. The bands need a radius above 0.58 to show.
        m.At(1.55f, 0, 0).Pole(Rising(StoneLight, Cream), default, 2.9f, 0.58f).Dome(Gold, new(0, 2.9f, 0), new(0.64f))
            .AtEach(new(0, 0.8f, 0), new(0, 1.9f, 0)).Pole(Red, default, 0.16f, 0.6f);
    });

    public static Mesh ToadstoolHouse { get; } = MeshBuilder.Model(m =>
    {
        // Cap and spots share these values, so a change here moves both.
        var (center, radii) = (new Vector3(0, 2.2f, 0.1f), new Vector3(1.75f, 1.45f, 1.2f));
        m.Scaled(1, 1, 0.75f).Lathe(Rising(Grout, Cream), new(1.05f, 0), new(1.12f, 0.7f), new(0.85f, 2.3f));
        m.Dome(Rising(Color.Hex(0xE5303C), Red), center, radii).Arch(WoodDark, -0.86f, 0.9f, 1.25f)
            .Arch(Teal, -0.88f, 0.7f, 1.14f);
        // These are directions from the cap's center, not positions in the model.
        Vector3[] spots =
            [new(0, 0.5f, -1), new(-1, 0.4f, -0.6f), new(1, 0.45f, -0.55f), new(-0.4f, 1, -0.25f), new(0.45f, 1, -0.1f)];
        foreach (var spot in spots)
            m.Patch(Cream, center, radii, spot, new(0.27f));
        m.Put(Plants.Toadstool, -1.45f, -0.5f, 1.6f).Put(Plants.Toadstool, 1.4f, -0.6f, 1.2f);
    });

    public static Mesh Pagoda { get; } = MeshBuilder.Model(m =>
    {
        m.Block(StoneLight, default, new(3.2f, 0.25f, 1.8f));
        // Height is the floor level and size scales the whole storey. A roof peaks 1.4 + 0.95 =
        // 2.35 above its floor before scaling: the first ends at 2.6, so the second storey, at
        // 1.85, starts inside it. The last ends near 4.23, which hides the foot of the gold finial
        // at 4.1.
        foreach (var (height, size) in (ReadOnlySpan<(float, float)>)[(0.25f, 1), (1.85f, 0.74f), (3.05f, 0.5f)])
        {
            var storey = m.At(0, height, 0).Scaled(size).Block(Awning, default, new(2.3f, 1.5f, 1.2f))
                .Arch(Gold, -0.62f, 0.75f, 1.05f);
            storey.Mirrored().Ball(Arrow, new(1.6f, 1.15f, -0.85f), 0.17f);
            // The yaw follows the squash in the chain, so it acts on the roof first: the square is
            // turned to match the walls, then flattened in z. Swapping them would skew the roof.
            storey.At(0, 1.4f, 0).Scaled(1, 1, 0.56f).Yawed(45).Faceted.Sides(4, 4)
                .Lathe(Rising(Pine, Teal), new(2.35f, -0.05f), new(2.5f, 0.14f), new(1.6f, 0.22f), new(0, 0.95f));
        }

        m.Lathe(Gold, new(0.1f, 4.1f), new(0.2f, 4.35f), new(0, 4.9f));
    });

    public static Mesh Lookout { get; } = MeshBuilder.Model(m =>
    {
        // One rod makes four legs: two z offsets, each mirrored in x. Their tops at 3.7 end inside
        // the roof, which starts at 3.6.
        m.Mirrored().AtEach(new(0, 0, -0.55f), new(0, 0, 0.55f)).Rod(Wood, new(1.35f, 0, 0), new(1.05f, 3.7f, 0), 0.13f, 0.1f);
        m.Mirrored().Beam(WoodDark, new(1.3f, 0.3f, -0.55f), new(-1.15f, 1.9f, -0.55f), new(0.1f, 0.14f));
        m.Block(WoodLight, new(0, 2, 0), new(3, 0.18f, 1.7f)).Box(Wood, new(0, 2.7f, -0.75f), new(2.9f, 0.1f, 0.1f));
        // The remainder reuses colours when there are more flags than entries. Festive must not be
        // empty, or it would divide by zero.
        foreach (var (i, foot) in Placing.Along(new(-1.15f, 2.4f, 0), new(1.15f, 2.4f, 0), 0.46f).Index())
            m.At(foot).Decal(Festive[i % Festive.Count], -0.82f, new(-0.23f, 0.3f), new(0.23f, 0.3f), new(0, -0.2f));
        m.At(0, 3.6f, 0).Scaled(1, 1, 0.6f).Gores(Straw, Orange, 6, new(1.9f, 0), new(1.9f, 0.14f), new(0, 1.1f))
            .Pennant(Red, new(0, 1, 0));
        m.Put(Treats.Hay, 0, 0, 0.8f);
    });

    public static Mesh DomedPalace { get; } = MeshBuilder.Model(m =>
    {
        var marble = Rising(BlossomLight, Cream);
        m.Block(marble, default, new(2.7f, 1.9f, 1.4f)).Block(Purple, new(0, 1.85f, 0), new(2.85f, 0.18f, 1.55f));
        m.Arch(Gold, -0.72f, 1.2f, 1.6f).Arch(Purple, -0.74f, 0.95f, 1.47f);
        Onion(m.At(0, 2, 0).Scaled(1, 1, 0.85f), Rising(GoldDark, Arrow));
        // At scale 0.48 the onion's base ring is 0.7 * 0.48 = 0.336, just enough to cover the 0.33
        // tower.
        Onion(
            m.Mirrored().At(1.6f, 0, -0.35f).Pole(marble, default, 2.4f, 0.33f).At(0, 2.35f, 0).Scaled(0.48f),
            Rising(Teal, WaterLight));

        static void Onion(MeshBuilder at, Paint paint) =>
            at.Lathe(paint, new(0.7f, 0), new(0.98f, 0.4f), new(0.92f, 0.85f), new(0.5f, 1.3f), new(0.12f, 1.6f), new(0, 2.15f));
    });

    public static Mesh Pyramid { get; } = MeshBuilder.Model(m =>
    {
        // The gold cap is set by hand at 2.5 = Steps * 0.5, so change both together. Widths run
        // 3.8, 3.15, 2.5, 1.85 and 1.2; a seventh step would get a negative width.
        const int Steps = 5;
        for (var step = 0; step < Steps; step++)
        {
            m.Block(
                Rising(SandDark, Color.Hex(0xFFEDB5)), new(0, step * 0.5f, 0),
                new(3.8f - step * 0.65f, 0.5f, 1.9f - step * 0.26f));
        }

        m.At(0, 2.5f, 0).Scaled(1, 1, 0.75f).Yawed(45).Faceted.Sides(4, 4).Cone(Gold, default, new(0, 0.95f, 0), 0.78f);
        m.Block(Teal, new(0, 0, -0.7f), new(1.2f, 1.25f, 0.7f)).Block(Gold, new(0, 1.2f, -0.7f), new(1.4f, 0.2f, 0.85f))
            .Arch(Outline, -1.07f, 0.7f, 1.05f);
        m.Mirrored().Put(Landmarks.Brazier, 1.25f, -1.1f, 0.42f);
    });

    public static Mesh IceCastle { get; } = MeshBuilder.Model(m =>
    {
        var ice = Rising(Color.Hex(0x45B5FF), IceLight);
        m.Block(ice, default, new(2.8f, 1.6f, 1.2f)).Arch(White, -0.62f, 1.15f, 1.3f).Arch(Navy, -0.64f, 0.9f, 1.18f);
        m.AtEach(Placing.Along(new(-0.7f, 1.6f, -0.45f), new(0.7f, 1.6f, -0.45f), 0.7f))
            .Block(Snow, default, new(0.4f, 0.3f, 0.3f));
        Tower(m.Mirrored().At(1.45f, 0, -0.2f), 2.1f);
        Tower(m.At(0, 0, 0.25f).Scaled(1.15f), 2.7f);

        // Roof, pennant and window all hang from height, which is measured before the caller's
        // scale: 2.7 at 1.15 stands about 3.1 tall. The pennant starts 0.1 below the cone's tip so
        // that it stays attached.
        void Tower(MeshBuilder at, float height) => at.Pole(ice, default, height, 0.48f)
            .Cone(Rising(Purple, BlossomLight), new(0, height, 0), new(0, height + 1.1f, 0), 0.64f)
            .Pennant(Pink, new(0, height + 1, 0), 0.55f)
            .At(0, height - 0.85f, 0).Arch(Arrow, -0.5f, 0.26f, 0.45f);
    });

    public static Mesh Ship { get; } = MeshBuilder.Model(m =>
    {
        m.Extrude(Rising(Color.Hex(0xC72E3A), Red), 1.3f, new(-1.5f, 0), new(1.4f, 0), new(2.1f, 1.15f), new(-1.85f, 1.15f));
        m.Block(Topped(Cream, WoodLight), new(0.1f, 1.1f, 0), new(4.1f, 0.16f, 1.42f))
            .Block(Cream, new(-0.6f, 1.25f, 0.1f), new(1.8f, 0.95f, 0.95f))
            .Block(Blue, new(-0.6f, 2.2f, 0.1f), new(2, 0.14f, 1.15f));
        // The first three sit on the hull, whose side is at -1.3 / 2 = -0.65; the last two sit on
        // the cabin, whose front is at 0.1 - 0.475 = -0.375.
        m.AtEach(
            new(-0.9f, 0.6f, -0.67f), new(0, 0.6f, -0.67f), new(0.9f, 0.6f, -0.67f), new(-1.05f, 1.75f, -0.39f),
            new(-0.2f, 1.75f, -0.39f))
            .Porthole(Gold, default, 0.24f);
        m.Pole(Yellow, new(-0.8f, 2.3f, 0.1f), 0.7f, 0.33f).Cylinder(Navy, new(-0.8f, 3, 0.1f), new(-0.8f, 3.25f, 0.1f), 0.34f)
            .Pole(Wood, new(1, 1.2f, 0), 2.3f, 0.07f).Sheet(Cream, new(1.08f, 1.7f, 0), new(2, 1.7f, -0.15f), new(1.08f, 3.4f, 0))
            .Pennant(Blue, new(1, 3.4f, 0), 0.55f);
        m.Put(Rocks.Drift, -1.5f, -0.6f, 0.8f).Put(Rocks.Drift, 1.1f, -0.7f, 0.7f);
    });
}
