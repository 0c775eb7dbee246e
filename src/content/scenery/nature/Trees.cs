/*
 * Models the trees from trunks, crowns and repeated leaves, and keeps the standard ones in static
 * properties. The broadleaved trees share Broadleaf and differ only in their colours, and Fruiting
 * hangs fruit on that same tree. Conifer stacks tiers and, if asked, has SnowCap cover them. Frond
 * and Cane draw about their own origin, so the caller places, turns and scales the builder before
 * handing it over.
 */
using static Menagerie.Content.Paint;
using static Menagerie.Content.Palette;

namespace Menagerie.Content;

/// <summary>Trees about four units tall, with crowns that reach about 1.5 from the trunk.</summary>
internal static class Trees
{
    public static Mesh Round { get; } = MeshBuilder.Model(m => Broadleaf(m, Foliage, FoliageLight));

    public static Mesh Blossom { get; } = MeshBuilder.Model(m => Broadleaf(m, Palette.Blossom, BlossomLight));

    public static Mesh Autumn { get; } = MeshBuilder.Model(m => Broadleaf(m, Palette.Autumn, AutumnLight));

    public static Mesh Apple { get; } = Fruiting(Awning);

    public static Mesh Pine { get; } = MeshBuilder.Model(m => Conifer(m, isSnowy: false));

    public static Mesh SnowyPine { get; } = MeshBuilder.Model(m => Conifer(m, isSnowy: true));

    public static Mesh Palm { get; } = MeshBuilder.Model(m =>
    {
        // The trunk ends at this point, and the fronds and the balls below them start from it, so
        // moving it keeps the palm in one piece.
        var crown = new Vector3(0.35f, 3.3f, 0);
        m.Sides(5).Tube(Rising(Wood, WoodLight), 0.3f, 0.17f, new(0, 0, 0), new(0.02f, 1.7f, 0), crown);
        m.Fine.At(crown).Around(3).Ball(WoodDark, new(0, -0.22f, -0.27f), 0.21f);
        Frond(m.At(crown).Yawed(15).Around(6));
        Frond(m.At(crown).Yawed(45).Around(3).Turned(-32, 0, 0).Scaled(0.75f));
    });

    public static Mesh Acacia { get; } = MeshBuilder.Model(m =>
    {
        var leaves = Rising(Color.Hex(0x4FA83A), Color.Hex(0xB4DE45));
        m.Sides(5).Rod(Wood, default, new(0.1f, 1.6f, 0), 0.3f, 0.19f);
        // Both limbs start below the trunk's top at 1.6, which hides the joints, and end just
        // under the centres of the two large caps. Move a cap and its limb together.
        m.Sides(4).Rod(Wood, new(0.1f, 1.5f, 0), new(0.6f, 3.4f, 0.2f), 0.18f, 0.1f)
            .Rod(Wood, new(0.1f, 1.4f, 0), new(-0.95f, 2.7f, -0.2f), 0.16f, 0.09f);
        m.Grounded.Sides(9, 22).Cap(leaves, new(0.45f, 3.45f, 0.2f), new(1.45f, 0.55f, 1.2f), -30);
        m.Grounded.Sides(7, 18).Cap(leaves, new(-0.95f, 2.75f, -0.3f), new(0.95f, 0.42f, 0.85f), -30);
        m.Fine.Sides(8).Dome(leaves, new(0.7f, 3.8f, 0.3f), new(0.8f, 0.42f, 0.65f))
            .Cap(leaves, new(1.25f, 3.2f, -0.45f), new(0.7f, 0.34f, 0.6f), -30);
    });

    public static Mesh Bamboo { get; } = MeshBuilder.Model(m =>
    {
        Cane(m.At(0, 0, 0.25f).Turned(2, 0, -1), 4);
        Cane(m.At(-0.5f, 0, -0.1f).Turned(0, 20, 6).Scaled(1.05f), 3);
        Cane(m.At(0.45f, 0, -0.25f).Turned(0, -20, -7).Scaled(0.9f), 3);
        Cane(m.Fine.At(-0.05f, 0, -0.55f).Turned(-5, 0, 2).Scaled(0.8f), 2);
    });

    public static Mesh Fruiting(Color fruit) => MeshBuilder.Model(m =>
    {
        Broadleaf(m, Foliage, FoliageLight);
        // These spots lie on the surface of Broadleaf's crown, so the fruit is half sunk in
        // leaves. The first is 1.19 from the crown's centre at (0, 2.7, 0), whose radius is 1.2.
        // The last two lie on the side balls instead. A change to the crown has to be carried over
        // here.
        Vector3[] spots =
        [
            new(-0.5f, 3.3f, -0.9f), new(0.55f, 3.5f, -0.7f), new(0.15f, 2.8f, -1.2f), new(-0.1f, 3.9f, -0.2f),
            new(-1.05f, 2.3f, -1.05f), new(1.1f, 2.35f, -0.95f),
        ];
        m.AtEach(spots).Sides(5, 10).Ball(fruit, default, 0.19f);
    });

    private static void Broadleaf(MeshBuilder m, Color shade, Color light)
    {
        // The colour follows height alone, so it runs on unbroken across the overlapping balls:
        // full shade up to 1.5, an even mix at 2.6, full light from 3.7.
        var leaves = By(point => Color.Lerp(shade, light, Math.Clamp((point.Y - 1.5f) / 2.2f, 0, 1)));
        m.Sides(5, 12).Lathe(Rising(Wood, WoodDark), new(0.42f, 0), new(0.27f, 0.4f), new(0.24f, 1.8f));
        m.Sides(9, 24).Cap(leaves, new(0, 2.7f, 0), new(1.2f), -50);
        m.Sides(6, 16).Grounded.Ball(leaves, new(-0.82f, 2.05f, -0.4f), 0.74f).Ball(leaves, new(0.85f, 2.1f, -0.3f), 0.72f);
        m.Fine.Sides(7).Grounded.Ball(leaves, new(0.05f, 1.9f, -0.78f), 0.62f).Ball(leaves, new(0, 2.15f, 0.8f), 0.75f);
    }

    private static void Conifer(MeshBuilder m, bool isSnowy)
    {
        m.Sides(5).Rod(WoodDark, default, new(0, 0.9f, 0), 0.28f, 0.24f);
        // Each tier starts below the tip of the one before, so no trunk shows between them: the
        // first reaches 0.7 + 1.54 * 1.35 = 2.78, and the second starts at 1.7. The yaw, drawn
        // from the height, keeps their sides from lining up.
        foreach (var (height, size) in (ReadOnlySpan<(float, float)>)[(0.7f, 1.35f), (1.7f, 1.08f), (2.65f, 0.8f)])
        {
            var tier = m.At(0, height, 0).Yawed(height * 40).Scaled(size).Sides(8, 20);
            var needles = Rising(Palette.Pine, PineLight);
            tier.Coarse.Cone(needles, default, new(0, 1.6f, 0), 1);
            tier.Fine.Lathe(
                needles, new(0.85f, -0.08f), new(0.99f, -0.02f), new(0.97f, 0.1f), new(0.5f, 0.8f), new(0.08f, 1.5f),
                new(0, 1.54f));
            if (isSnowy)
                SnowCap(tier);
        }
    }

    /// <summary>Snow with a wavy hem, lying on a tier of a conifer.</summary>
    private static void SnowCap(MeshBuilder m)
    {
        // Keep both counts multiples of 14. The hem has seven waves, so 14 sides just catch each
        // crest and hollow, and 42 give six steps to a wave. The grid's extra column repeats the
        // first and closes the ring.
        var sides = m.IsFull ? 42 : 14;
        m.Draw(Rising(SnowShade, White), new Surface().Grid(2, sides + 1, (row, column) =>
        {
            var spoke = Outlines.OnCircle(360f * column / sides).FromPlan();
            // Row 0 gathers at the tip, 1.7 up. Row 1 is the hem, with a radius from 0.7 to 0.9,
            // which puts it 0.61 to 0.3 up, about 0.1 clear of the needles.
            var radius = row * (0.8f + 0.1f * float.CosPi(14f * column / sides));
            return new SurfacePoint(
                spoke * radius + Vector3.UnitY * (1.7f - 1.56f * radius), (spoke + Vector3.UnitY).Direction());
        }));
    }

    /// <summary>A palm leaf that arches along +z, folded at its rib.</summary>
    private static void Frond(MeshBuilder m)
    {
        var steps = m.IsFull ? 6 : 3;
        m.Draw(Along(Vector3.UnitZ, Foliage, FoliageLight), new Surface().Grid(steps + 1, 3, (row, column) =>
        {
            // The leaf has no width at either end and is widest halfway. Its rib climbs to 0.22 at
            // about a third of its length and drops to -0.5 at the tip.
            var (along, side) = ((float)row / steps, column - 1);
            var width = 0.42f * float.SinPi(along);
            var position = new Vector3(
                side * width, 1.25f * along - 1.75f * along * along - 0.4f * width * side * side, 1.75f * along);
            // The z part follows from the slope of the rib's curve, so change it along with the
            // height above.
            return new SurfacePoint(position, new Vector3(side * 0.6f, 1, 2 * along - 0.7f).Direction());
        }));
    }

    private static void Cane(MeshBuilder m, int joints)
    {
        for (var joint = 0; joint < joints; joint++)
        {
            var piece = m.At(0, joint * 0.9f, 0);
            piece.Sides(4, 9).Rod(Rising(Palette.Bamboo.Darker(0.12f), BambooLight), default, new(0, 0.9f, 0), 0.13f, 0.16f);
            // The last joint carries a ring of five leaves. Lower ones carry a single leaf, yawed
            // 15, 185 and 355 degrees, so that it changes sides from joint to joint.
            var sprig = joint == joints - 1
                ? piece.At(0, 0.9f, 0).Around(5).Turned(0, 0, 25)
                : piece.At(0, 0.85f, 0).Yawed(joint * 170 + 15).Turned(0, 0, 20);
            sprig.Floor(
                Along(Vector3.UnitX, Foliage, FoliageLight), 0, new(0, 0), new(0.35f, -0.19f), new(0.95f, 0), new(0.35f, 0.19f));
        }
    }
}
