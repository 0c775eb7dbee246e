/*
 * Models the park's gate, desk, huts, booths and building sites. The gate, desk and huts are
 * single meshes in static properties, while booths and sites are looked up by species in two
 * tables, whose entries DrawBooth and DrawSite draw. Both huts and the booths carry a sign from
 * Badge, which returns a builder set just before the sign's face, ready for an arrow or the goods.
 * Flat details lie a hundredth or two in front of the surface behind them, so a wall that moves
 * must take its details along.
 */
using static Menagerie.Content.Paint;
using static Menagerie.Content.Palette;

namespace Menagerie.Content;

/// <summary>The park's buildings. Each stands on its origin with its front to −z.</summary>
internal static class Buildings
{
    /// <summary>The top of a booth's counter and of the cashier's desk.</summary>
    public const float CounterHeight = 0.95f;

    /// <summary>
    /// Static members are set in the order of the text, so keep this above the meshes that use it.
    /// </summary>
    private static readonly Paint Plaster = Rising(Color.Hex(0xFFF0CC), White);

    private static readonly PerSpecies<Mesh> Booths = new(species => MeshBuilder.Model(m => DrawBooth(m, species)));
    private static readonly PerSpecies<Mesh> Sites = new(species => MeshBuilder.Model(m => DrawSite(m, species)));

    /// <summary>Two towers at x = ±3.2, and the sign that spans the way between them.</summary>
    public static Mesh Gate { get; } = MeshBuilder.Model(m =>
    {
        var tower = m.Mirrored().At(3.2f, 0, 0);
        tower.Block(Clay, default, new(1.5f, 0.7f, 1.5f), 0.1f).Block(Plaster, new(0, 0.7f, 0), new(1.25f, 3, 1.25f), 0.1f)
            .Block(Clay, new(0, 3.6f, 0), new(1.5f, 0.25f, 1.5f));
        // The tower's wall ends at z = -0.625. The teal frame lies at -0.64 and the window at
        // -0.66, so that neither flickers against what is behind it.
        tower.At(0, 1.5f, 0).Arch(Teal, -0.64f, 0.72f, 1.4f).At(0, 0.1f, 0).Arch(Rising(Water, IceLight), -0.66f, 0.5f, 1.2f);
        tower.At(0, 3.85f, 0).Gores(Awning, Cream, 5, new(1.1f, 0), new(1.1f, 0.14f), new(0.45f, 0.8f), new(0, 1.7f))
            .Pennant(Yellow, new(0, 1.6f, 0));

        var sign = m.At(0, 3.9f, -0.2f).Turned(18, 0, 0);
        // The green board is smaller than the wooden one, which leaves a rim, and 0.08 thicker, so
        // that it stands out from it.
        sign.Extrude(Wood, 0.36f, Banner(2.65f, -0.15f, 1.45f)).Extrude(Rising(Pine, Green), 0.44f, Banner(2.47f, 0.03f, 1.29f));
        var letters = sign.At(0, 0, -0.28f);
        // The outline is a Z, and the two rings after it complete ZOO. Its last five points are
        // the first five negated, so change them in pairs. The outer letters sit 0.16 lower than
        // the middle one, as Banner's curve falls 0.08 * 1.4 * 1.4 = 0.16 by there.
        letters.At(-1.4f, 0.98f, 0).Turned(0, 0, 11).Extrude(Arrow, 0.2f,
            new(-0.5f, 0.55f), new(0.5f, 0.55f), new(0.5f, 0.28f), new(-0.06f, -0.26f), new(0.5f, -0.26f),
            new(0.5f, -0.55f), new(-0.5f, -0.55f), new(-0.5f, -0.28f), new(0.06f, 0.26f), new(-0.5f, 0.26f));
        letters.At(-0.03f, 1.14f, 0).Turned(90, 0, 0).Sides(12, 24).Torus(Cream, default, 0.43f, 0.17f);
        letters.At(1.36f, 0.98f, 0).Turned(90, 0, 0).Sides(12, 24).Torus(Arrow, default, 0.43f, 0.17f);
    });

    public static Mesh Desk { get; } = MeshBuilder.Model(m =>
    {
        // The slab starts at CounterHeight - 0.16 and is 0.16 thick, so its top is exactly
        // CounterHeight, where the till and the bell stand. It sinks 0.02 into the body, which
        // leaves no gap.
        m.Block(Rising(Purple.Darker(0.2f), Purple), default, new(2.8f, CounterHeight - 0.14f, 1), 0.1f)
            .Block(Cream, new(0, CounterHeight - 0.16f, 0), new(3, 0.16f, 1.2f))
            .Box(Gold, new(0, 0.36f, -0.5f), new(2.2f, 0.24f, 0.06f), 0.03f);
        var till = m.At(-0.95f, CounterHeight, 0).Block(Navy, default, new(0.75f, 0.3f, 0.7f));
        till.At(0, 0.5f, 0.2f).Turned(20, 0, 0).Box(Navy, default, new(0.62f, 0.48f, 0.12f), 0.04f)
            .Decal(BillLight, -0.07f, Outlines.Rectangle(0.48f, 0.32f));
        till.AtEach(new(-0.2f, 0, -0.15f), new(0, 0, -0.15f), new(0.2f, 0, -0.15f))
            .Floor(Cream, 0.31f, Outlines.Rectangle(0.13f, 0.2f));
        m.At(1.05f, CounterHeight, -0.1f).Dome(Gold, default, new(0.19f)).Fine.Ball(Gold, new(0, 0.21f, 0), 0.05f);
    });

    /// <summary>Where the keeper improves: a timber lodge under a giant safari hat.</summary>
    public static Mesh KeeperHut { get; } = MeshBuilder.Model(m =>
    {
        // Six courses of 0.48 bring the walls to 2.88, just under the hat's origin at 2.95. With
        // another count, the hat and the badge have to move too.
        for (var course = 0; course < 6; course++)
        {
            var outline = Outlines.RoundedRectangle(3.7f, 2.8f, 0.5f, m.IsFull ? 4 : 1);
            m.Grounded.Slab(Rising(Color.Hex(0xD98C48), Color.Hex(0xFFC884)), course * 0.48f, (course + 1) * 0.48f, outline);
        }

        m.Arch(Cream, -1.42f, 1.3f, 1.8f).Arch(Green, -1.44f, 1.05f, 1.67f).Fine.Ball(Gold, new(0.32f, 0.75f, -1.46f), 0.07f);
        m.Mirrored().Put(Props.Planter, 1.35f, -1.6f, 0.7f).Porthole(Cream, new(1.12f, 1.6f, -1.42f), 0.32f);
        var hat = m.At(0, 2.95f, 0.1f).Turned(9, 0, 0).Scaled(1, 1, 0.82f).Sides(14, 32);
        hat.Lathe(Straw, new(2.25f, -0.12f), new(2.3f, 0.02f), new(1.4f, 0.25f)).Pole(WoodDark, new(0, 0.2f, 0), 0.42f, 1.44f)
            .Dome(Rising(Straw, Color.Hex(0xFFEBA8)), new(0, 0.6f, 0), new(1.44f, 1.15f, 1.44f));
        UpArrow(Badge(m.At(0, 3.95f, -1.2f), Cream, Orange), White);
    });

    /// <summary>Where the staff improve: a blue workshop with crates at the door.</summary>
    public static Mesh StaffHut { get; } = MeshBuilder.Model(m =>
    {
        m.House(Plaster, Blue, new(3.7f, 2.2f, 2.8f), 1.3f).Block(Clay, new(1.1f, 2.6f, 0.6f), new(0.5f, 1.2f, 0.5f));
        m.Arch(Navy, -1.42f, 1.3f, 1.8f).Arch(Blue, -1.44f, 1.05f, 1.67f).Fine.Ball(Gold, new(0.32f, 0.75f, -1.46f), 0.07f);
        m.Mirrored().Porthole(Navy, new(1.25f, 1.4f, -1.42f), 0.36f);
        m.Put(Treats.Crate(Orange), -1.35f, -1.6f, 0.55f, 10).Put(Treats.Crate(Red), 1.35f, -1.6f, 0.55f, -12);
        var sign = Badge(m.At(0, 3, -1.9f).Scaled(1.15f), Cream, Teal);
        UpArrow(sign.At(0.28f, 0.03f, 0).Scaled(0.62f, 0.8f, 1), Arrow);
        // An arch with an oval above it makes a small figure, head and shoulders, beside the
        // arrow.
        sign.At(-0.24f, -0.36f, 0).Arch(White, 0, 0.46f, 0.4f).At(0, 0.6f, 0).Decal(White, 0, Outlines.Oval(0.17f, 0.17f, 12));
    });

    /// <summary>A stall whose awning stays behind the counter, so that it never hides the goods.</summary>
    public static Mesh Booth(Species species) => Booths[species];

    /// <summary>A staked-out plot the size of a pen, with a statue of the animal that is to live there.</summary>
    public static Mesh BuildingSite(Species species) => Sites[species];

    /// <summary>
    /// A species without a case of its own gets Teal, so a new one works without a change here but
    /// may share its colour.
    /// </summary>
    private static Color ColorOf(Species species) => species switch
    {
        Species.Deer => Awning,
        Species.Fox => Orange,
        Species.Panda => Green,
        Species.Giraffe => Yellow,
        Species.Elephant => Pink,
        Species.Lion => Purple,
        Species.Penguin => Blue,
        _ => Teal,
    };

    private static void DrawBooth(MeshBuilder m, Species species)
    {
        const int Boards = 9;
        var (color, ware) = (ColorOf(species), ItemModels.Mesh(species));
        for (var i = 0; i < Boards; i++)
        {
            // The nine boards stand 0.35 apart from x = -1.4 to 1.4. The whole division 9 / 2 = 4
            // puts board 4 in the middle, so an odd count keeps the front centred and gives both
            // ends the full colour.
            m.At((i - Boards / 2) * 0.35f, 0.42f, 0)
                .Decal(i % 2 == 0 ? color : color.Lighter(0.55f), -0.57f, Outlines.Rectangle(0.35f, 0.76f));
        }

        // The slab's top is at CounterHeight - 0.01, and the wooden floor above it brings the
        // surface to CounterHeight.
        m.Block(color.Darker(0.15f), default, new(3.24f, CounterHeight - 0.14f, 1.12f), 0.03f)
            .Block(Cream, new(0, CounterHeight - 0.15f, 0), new(3.4f, 0.14f, 1.3f))
            .Floor(WoodLight, CounterHeight, Outlines.Rectangle(3.1f, 1.02f));
        m.Mirrored().Pole(Cream, new(1.62f, 0, 0.72f), 3.2f, 0.075f).Pole(Cream, new(1.62f, 0, 1.85f), 3.65f, 0.075f);
        m.At(0, 3.2f, 0.6f).Canopy(color, Cream, 3.7f, 1.4f, 7);
        // The goods are first moved so that their centre is the origin, then scaled until the
        // longer of width and height is 0.95: a ware 2 wide and 1.5 high shrinks by 0.475. In the
        // other order the offset would be in the wrong units. Depth isn't counted, and the mesh
        // needs some width or height to divide by.
        Badge(m.At(0, 4.05f, 1.1f), color.Darker(0.15f), Cream).At(0, 0, -0.2f).Turned(-20, 0, 0)
            .Scaled(0.95f / MathF.Max(ware.Bounds.Size.X, ware.Bounds.Size.Y)).At(-ware.Bounds.Center).Include(ware);
    }

    private static void DrawSite(MeshBuilder m, Species species)
    {
        var plot = Habitat.Size;
        // The species number is the outline's seed, so a site keeps its shape from one build to
        // the next.
        m.Floor(Rising(SandDark, Sand), Grounds.BedHeight, Outlines.Blob(4, 3.6f, 32, (int)species));
        m.Scatter(
            Placing.Area(plot.X - 1, plot.Y - 1), [Placing.Area(7.4f, 9)], 14, (int)species, Plants.Tuft, Plants.Flowers[1],
            Plants.Flowers[0], Plants.Tuft, Plants.Flowers[2]);
        foreach (var corner in Outlines.Rectangle(plot.X - 0.6f, plot.Y - 0.6f))
        {
            // The cream band is a little wider than the cone it wraps: at 0.35 up the cone's
            // radius is 0.26 * (1 - 0.35 / 0.9) = 0.16, and the band's is 0.175.
            m.At(corner.FromPlan()).Block(Orange, default, new(0.62f, 0.08f, 0.62f), 0.03f)
                .Sides(6).Cone(Orange, default, new(0, 0.9f, 0), 0.26f)
                .Rod(Cream, new(0, 0.35f, 0), new(0, 0.55f, 0), 0.175f, 0.115f);
        }

        m.Put(Toys.LogPile, -3.1f, 3, 1, 20).Put(Props.Barrier, 3, 3.4f, 1, 12)
            .Put(Landmarks.Statue(species, Navy.Lighter(0.25f), White), 0, 0, 1.4f);
    }

    /// <summary>Draws a round sign that leans back, and gives the pen on its face.</summary>
    private static MeshBuilder Badge(MeshBuilder m, Color rim, Color face) => m.Turned(30, 0, 0).Sides(12, 28)
        .Cylinder(rim, new(0, 0, -0.08f), new(0, 0, 0.08f), 0.74f).Disc(face, new(0, 0, -0.09f), 0.62f, -Vector3.UnitZ)
        .At(0, 0, -0.11f);

    /// <summary>
    /// Only the right half is listed, from the tip down, and Symmetric supplies the left. The arrow
    /// lies at depth 0 of the builder it gets, which Badge leaves 0.02 before its face.
    /// </summary>
    private static void UpArrow(MeshBuilder m, Color color) =>
        m.Decal(color, 0, Outlines.Symmetric(new(0, 0.47f), new(0.4f, 0.02f), new(0.17f, 0.02f), new(0.17f, -0.4f)));

    /// <summary>A board that arches upwards in the middle.</summary>
    private static Vector2[] Banner(float halfWidth, float bottom, float top)
    {
        // The curve is 0.5 high in the middle and -0.06 at x = 2.65. It depends on x squared, so
        // it is the same on both sides.
        var spine = Placing.Along(new(-halfWidth, 0, 0), new(halfWidth, 0, 0), halfWidth / 5)
            .Select(point => new Vector2(point.X, 0.5f - 0.08f * point.X * point.X)).ToList();
        // The lower edge runs from left to right. Negating x makes the upper edge run back from
        // right to left, so the points form one closed loop that doesn't cross itself.
        return
        [
            .. spine.Select(point => new Vector2(point.X, point.Y + bottom - 0.15f)),
            .. spine.Select(point => new Vector2(-point.X, point.Y + top)),
        ];
    }
}
