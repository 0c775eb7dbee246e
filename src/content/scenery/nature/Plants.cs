/*
 * Builds low plants and fallen wood as meshes made once, when the class initialises. Bushes, tufts
 * and flowers differ mainly in colour, so their properties call the private Shrub, Blades and
 * Flower, while the rest draw directly on a MeshBuilder. No property reads another, so their order
 * is free. Other scenery classes place these meshes inside their own models, so a change of size
 * or shape here shows there too.
 */
using static Menagerie.Content.Paint;
using static Menagerie.Content.Palette;

namespace Menagerie.Content;

/// <summary>What grows, or lies, no higher than a fence.</summary>
internal static class Plants
{
    public static Mesh Bush { get; } = Shrub(Rising(Foliage, FoliageLight));

    public static Mesh BerryBush { get; } = Shrub(Rising(Foliage, FoliageLight), Pink);

    public static Mesh DaisyBush { get; } = Shrub(Rising(Foliage, FoliageLight), Cream);

    public static Mesh DryBush { get; } = Shrub(Rising(Color.Hex(0x7FA535), Color.Hex(0xCBD84E)));

    public static Mesh SnowyBush { get; } = Shrub(Topped(Pine, Snow));

    /// <summary>Two units long in x; pieces set end to end close up.</summary>
    public static Mesh Hedge { get; } = MeshBuilder.Model(m =>
    {
        var leaves = Rising(Pine, Color.Hex(0x62CE45));
        // The outer caps reach 0.68 + 0.58 = 1.26 from the middle, beyond the half length of 1, so
        // pieces set two units apart overlap by about half a unit.
        m.Sides(8, 16).Cap(leaves, new(-0.68f, 0.35f, 0), new(0.58f, 0.6f, 0.52f), -30)
            .Cap(leaves, new(0, 0.4f, 0.04f), new(0.6f, 0.7f, 0.56f), -30)
            .Cap(leaves, new(0.68f, 0.35f, -0.03f), new(0.58f, 0.56f, 0.52f), -30);
        m.Sides(4, 7).AtEach(new(-0.75f, 0.76f, -0.32f), new(0.75f, 0.6f, -0.45f)).Ball(Pink, default, 0.09f);
        m.Sides(4, 7).AtEach(new(0.12f, 0.96f, -0.27f), new(-0.15f, 0.58f, -0.47f)).Ball(Cream, default, 0.09f);
    });

    public static Mesh Tuft { get; } = Blades(Color.Hex(0x45A835), Color.Hex(0x7CD044), 0.42f);

    public static Mesh DryTuft { get; } = Blades(Color.Hex(0xC99A38), Color.Hex(0xC9D455), 0.55f);

    public static Mesh Reeds { get; } = MeshBuilder.Model(m =>
    {
        m.Include(Blades(Foliage, FoliageLight, 0.8f));
        // Mirrored comes before the turn, so the second stalk leans the opposite way from the same
        // root. The head starts at 0.95 to swallow the stalk's end at 1.
        m.Mirrored().Turned(0, 0, -10).Sides(3).Rod(Foliage, default, new(0, 1, 0), 0.025f)
            .Sides(4).Capsule(WoodDark, new(0, 0.95f, 0), new(0, 1.2f, 0), 0.07f);
    });

    /// <summary>
    /// Order matters: Shelters.Burrow takes entries 0, 1 and 2 by index.
    /// </summary>
    public static IReadOnlyList<Mesh> Flowers { get; } =
        [Flower(White), Flower(Pink), Flower(Arrow), Flower(Purple), Flower(Red)];

    public static Mesh Toadstool { get; } = MeshBuilder.Model(m =>
    {
        // The stem ends at center, and cap and spots share both values, so the parts stay joined
        // when these change.
        var (center, radii) = (new Vector3(0, 0.32f, 0), new Vector3(0.36f, 0.28f, 0.36f));
        m.Sides(5).Rod(Cream, default, center, 0.15f, 0.11f).Sides(7, 16).Dome(Awning, center, radii);
        m.Yawed(200).Around(m.IsFull ? 5 : 3).Sides(3).Patch(Cream, center, radii, new(0, 0.6f, 0.75f), new(0.07f));
    });

    public static Mesh Cactus { get; } = MeshBuilder.Model(m =>
    {
        var skin = Rising(Pine, Color.Hex(0x6FD05A));
        m.Grounded.Capsule(skin, default, new(0, 1.3f, 0), 0.28f).Fine.Ball(Pink, new(0.05f, 1.58f, -0.05f), 0.11f);
        // Both arms start at x = 0.1 from the axis, well inside the trunk's 0.28, so no gap opens
        // at the joint.
        m.Sides(4).Tube(skin, 0.15f, 0.16f, new(0.1f, 0.5f, 0), new(0.55f, 0.6f, 0), new(0.62f, 1.1f, 0))
            .Tube(skin, 0.14f, 0.15f, new(-0.1f, 0.75f, 0), new(-0.52f, 0.85f, 0), new(-0.58f, 1.25f, 0));
    });

    public static Mesh Log { get; } = MeshBuilder.Model(m => m
        .Log(new(-0.75f, 0.27f, 0.25f), new(0.75f, 0.27f, -0.25f), 0.32f)
        .Sides(5).Log(new(-0.1f, 0.4f, 0), new(-0.35f, 0.8f, -0.1f), 0.11f)
        .Fine.Dome(FoliageLight, new(0.25f, 0.52f, -0.08f), new(0.26f, 0.12f, 0.18f)));

    /// <summary>
    /// Bark and cut face are separate profiles so that each has its own paint; they share the ring
    /// (0.4, 0.5) and must change together. The thin torus shows only 0.015 above the cut.
    /// </summary>
    public static Mesh Stump { get; } = MeshBuilder.Model(m => m.Sides(7)
        .Lathe(Rising(WoodDark, Wood), new(0.55f, 0), new(0.42f, 0.18f), new(0.4f, 0.5f))
        .Lathe(WoodLight, new(0.4f, 0.5f), new(0, 0.5f)).Fine.Torus(Wood, new(0, 0.495f, 0), 0.2f, 0.02f));

    private static Mesh Shrub(Paint leaves, Color? berries = null) => MeshBuilder.Model(m =>
    {
        m.Sides(9, 18).Cap(leaves, new(0, 0.3f, 0.1f), new(0.62f), -30);
        m.Sides(7, 14).Cap(leaves, new(-0.55f, 0.18f, -0.08f), new(0.44f), -25)
            .Cap(leaves, new(0.55f, 0.16f, -0.05f), new(0.42f), -25);
        // Without a berry colour the bush is finished here; otherwise the pattern unwraps it into
        // color.
        if (berries is not { } color)
            return;

        // Set by hand to lie close to the surface of the three caps. The first is about 0.61 from
        // the middle cap's center, whose radius is 0.62, so moving or resizing a cap means moving
        // its berries.
        Vector3[] spots =
        [
            new(-0.2f, 0.76f, -0.24f), new(0.24f, 0.56f, -0.38f), new(-0.62f, 0.46f, -0.36f), new(0.64f, 0.5f, -0.22f),
            new(0.2f, 0.87f, 0.05f),
        ];
        m.AtEach(spots).Sides(4, 7).Ball(color, default, 0.095f);
    });

    private static Mesh Blades(Color root, Color tip, float height) => MeshBuilder.Model(m =>
    {
        foreach (var lean in (ReadOnlySpan<float>)[-1, 0, 1])
        {
            // Squaring lean shortens both outer blades alike and leaves the middle one full: a
            // height of 0.42 gives 0.42 * 0.78, about 0.33, at the sides. Tips spread further than
            // feet, so the tuft fans out.
            var (foot, top) = (new Vector3(lean * 0.1f, 0, 0), new Vector3(lean * 0.24f, height * (1 - 0.22f * lean * lean), 0));
            m.Sides(3, 4).Cone(Rising(root, tip), foot, top, 0.075f);
        }
    });

    private static Mesh Flower(Color petals) => MeshBuilder.Model(m =>
    {
        var head = m.At(0, 0.26f, 0).Turned(-28, 0, 0);
        // Petals painted Arrow get an Orange heart, since the usual one would vanish against them.
        var heart = petals == Arrow ? Orange : Arrow;
        // The head is described twice, as flat shapes on Coarse and as domes on Fine. Both use
        // five petals reaching 0.27 from the middle, so keep the two in step.
        head.Coarse.Around(5).Floor(petals, 0, new(0, 0), new(0.12f, 0.17f), new(0, 0.27f), new(-0.12f, 0.17f));
        head.Coarse.Floor(heart, 0.02f, Outlines.Oval(0.09f, 0.09f, 5));
        head.Fine.Around(5).Sides(3).Dome(petals, new(0, 0, 0.15f), new(0.1f, 0.05f, 0.12f));
        head.Fine.Sides(3).Dome(heart, new(0, 0.02f, 0), new(0.085f));
        m.Fine.Sides(2).Rod(Foliage, default, new(0, 0.25f, 0), 0.025f);
        // One leaf outline on the positive x side, mirrored for the other.
        m.Mirrored().Floor(Foliage, 0.05f, new(0, -0.04f), new(0.2f, -0.17f), new(0.3f, -0.04f));
    });
}
