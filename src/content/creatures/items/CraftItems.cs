/*
 * Draws small goods out of a few primitive shapes, with one independent method for each kind of
 * item. A method receives the builder, derives pens from it by moving, turning, mirroring or
 * repeating, and leaves its shapes in that builder. No state is shared between them. Where a shape
 * is drawn through both a Coarse and a Fine pen, the two are alternative versions of one outline,
 * so a change of size or place usually has to be made in both.
 */
namespace Menagerie.Content;

/// <summary>
/// The eight things that animals make. They are piled by the hundred, so each is small, bright and cheap to draw.
/// </summary>
internal static class CraftItems
{
    public static void Horn(MeshBuilder m)
    {
        var (root, tip) = (Color.Hex(0x96562A), Color.Hex(0xF2C384));
        // Darkest at the root and lightest at the tip. On the centre line the blend is 0.2 - 0.18
        // + 0.143 = 0.163 at beam[0] and 0.2 + 0.1 + 0.52 = 0.82 at the last point; the clamp
        // covers points further out.
        var bone = Paint.By(point => Color.Lerp(root, tip, Math.Clamp(0.2f + point.X * 0.5f + point.Y * 1.3f, 0, 1)));
        Vector3[] beam = [new(-0.36f, 0.11f, -0.2f), new(-0.1f, 0.12f, -0.1f), new(0.12f, 0.2f, 0.08f), new(0.2f, 0.4f, 0.38f)];
        // Both side branches begin at inner points of the beam, and the cream end piece at its
        // first, so they stay attached when the beam is reshaped.
        m.Sides(3, 10)
            .Tube(bone, 0.115f, 0.055f, beam)
            .Tube(bone, 0.085f, 0.045f, beam[1], new(-0.24f, 0.22f, 0.06f), new(-0.25f, 0.37f, 0.24f))
            .Tube(bone, 0.08f, 0.045f, beam[2], new(0.32f, 0.2f, 0.02f), new(0.46f, 0.3f, 0.12f))
            .Fine.Cylinder(Palette.Cream, beam[0] + new Vector3(-0.08f, 0, -0.03f), beam[0], 0.14f);
    }

    public static void Berries(MeshBuilder m)
    {
        var skin = Paint.Rising(Color.Hex(0xC9184F), Color.Hex(0xFF5C7F));
        m.Coarse.Around(3).Sides(5).Grounded.Ball(skin, new(0, 0.2f, -0.19f), 0.22f);
        // A lower ring of six and an upper ring of four, the upper one closer to the axis, make a
        // heap; the larger ball that follows fills the hollow in the middle.
        foreach (var (count, center) in ((int, Vector3)[])[(6, new(0, 0.13f, -0.23f)), (4, new(0, 0.29f, -0.13f))])
            m.Fine.Around(count).Sides(5).Ball(skin, center, 0.135f);
        m.Fine.Sides(3).Ball(skin, new(0, 0.2f, 0), 0.18f);
        m.At(0, 0.38f, 0.05f).Mirrored().Yawed(-25).Sheet(
            Palette.Foliage, default, new(0.14f, 0.09f, 0.11f), new(0.36f, 0.11f, 0), new(0.14f, 0.07f, -0.1f));
    }

    public static void Bamboo(MeshBuilder m)
    {
        // The lower canes lie 0.25 apart, twice their radius of 0.125, so they just touch. The
        // third rests between them and sinks in slightly, its axis being about 0.236 from each of
        // theirs.
        var canes = m.AtEach(new(0, 0.12f, -0.125f), new(0, 0.12f, 0.125f), new(0, 0.32f, 0)).Sides(5, 12);
        canes.Rod(Paint.Rising(Palette.Foliage, Palette.Bamboo), new(-0.36f, 0, 0), new(0.36f, 0, 0), 0.125f);
        canes.Mirrored().Sides(3, 10).Disc(Palette.BambooLight.Lighter(0.4f), new(0.36f, 0, 0), 0.125f, Vector3.UnitX);
        // The bands are 0.007 thicker than the cane and the inner discs sit 0.003 beyond the end
        // discs at 0.36. Equal values would put two surfaces in the same place.
        canes.Fine.Mirrored().Rod(Palette.BambooLight, new(0.13f, 0, 0), new(0.17f, 0, 0), 0.132f)
            .Disc(Palette.Foliage, new(0.363f, 0, 0), 0.07f, Vector3.UnitX);
        m.At(-0.15f, 0.44f, 0)
            .Sheet(Palette.FoliageLight, default, new(0.05f, 0.04f, 0.17f), new(0.29f, 0.06f, 0.3f), new(0.19f, 0.04f, 0.08f));
    }

    public static void Mango(MeshBuilder m)
    {
        var (blush, gold) = (Color.Hex(0xFF5238), Color.Hex(0xFFD426));
        // The blend reaches pure blush at x = -0.35, by the stalk, and pure gold at x = 0.24, so
        // both ends have a patch of flat colour.
        var skin = Paint.By(point => Color.Lerp(blush, gold, Math.Clamp(0.6f + point.X * 1.7f, 0, 1)));
        m.At(0, 0.22f, 0).Turned(0, 0, -8).Sides(8, 18).Ball(skin, default, new Vector3(0.37f, 0.22f, 0.27f));
        m.Fine.Sides(3).Capsule(Palette.WoodDark, new(-0.3f, 0.3f, 0), new(-0.4f, 0.39f, 0), 0.028f);
        m.At(-0.35f, 0.37f, 0)
            .Sheet(Palette.Foliage, default, new(0.13f, 0.1f, 0.16f), new(0.41f, 0.13f, 0.14f), new(0.22f, 0.09f, -0.04f));
    }

    public static void Peanut(MeshBuilder m)
    {
        var (shell, lobe) = (Color.Hex(0xF0B45E), new Vector3(0.22f, 0.2f, 0.2f));
        // Only the half towards +x is described; the mirrored pen supplies the other. The rods of
        // the two halves meet at x = 0, where their radius of 0.145 forms the waist.
        var (paint, halves) = (Paint.Rising(shell.Darker(0.2f), shell.Lighter(0.15f)), m.At(0, 0.2f, 0).Mirrored());
        halves.Fine.Sides(8).Ball(paint, new(0.19f, 0, 0), lobe).Rod(paint, default, new(0.12f, 0, 0), 0.145f, 0.19f);
        // Turning by -90 lays the profile's height along x. Its last point, 0.41, matches the far
        // end of the detailed lobe, 0.19 + 0.22.
        halves.Coarse.Turned(0, 0, -90).Sides(6).Lathe(shell, new(0.12f, 0), new(0.21f, 0.16f), new(0.17f, 0.32f), new(0, 0.41f));
        // Directions from the lobe's centre, not positions, which is why the marks are drawn from
        // a pen moved to that centre and given the lobe's radii.
        Vector3[] dimples = [new(0, 1, 0), new(0.7f, 1, -0.3f), new(0.1f, 1, -0.9f), new(0.4f, 1, 0.7f), new(0.6f, 0.3f, -1)];
        foreach (var dimple in dimples)
            halves.Fine.At(0.19f, 0, 0).Sides(2).Mark(Palette.Wood, lobe, dimple, 0.04f, 0.016f);
    }

    public static void Crown(MeshBuilder m)
    {
        var gold = Paint.Rising(Palette.GoldDark, Palette.Gold.Lighter(0.2f));
        m.Sides(5, 20).Rod(gold, default, new(0, 0.22f, 0), 0.3f, 0.33f)
            .Dome(Palette.Red, new(0, 0.16f, 0), new(0.3f, 0.16f, 0.3f));
        var points = m.Around(5);
        // The two sheets share the tip and the middle of the base, so together they form one
        // folded point, repeated five times around the rim.
        points.Coarse.Sheet(Palette.Gold, new(-0.19f, 0.22f, -0.27f), new(0, 0.45f, -0.38f), new(0, 0.22f, -0.33f))
            .Sheet(Palette.Gold, new(0.19f, 0.22f, -0.27f), new(0, 0.45f, -0.38f), new(0, 0.22f, -0.33f));
        points.Fine.At(0, 0.19f, -0.29f).Turned(-14, 0, 0).Scaled(1, 1, 0.3f)
            .Sides(4).Cone(Palette.Gold, default, new(0, 0.27f, 0), 0.18f);
        points.Fine.Sides(3).Ball(Palette.Gold.Lighter(0.4f), new(0, 0.44f, -0.35f), 0.05f)
            .Ball(Palette.Blue, new(0, 0.12f, -0.31f), 0.052f);
        m.Fine.Sides(8).Torus(Palette.Gold, new(0, 0.03f, 0), 0.3f, 0.035f);
    }

    public static void Egg(MeshBuilder m)
    {
        var (egg, radii) = (m.At(0, 0.24f, 0), new Vector3(0.23f, 0.3f, 0.23f));
        // With its centre at 0.24 and a radius of 0.3 the egg would reach 0.06 below zero, hence
        // the grounded pen.
        egg.Grounded.Sides(7, 16).Ball(Paint.Rising(Palette.IceLight, Palette.Cream), default, radii);
        Vector3[] specks = [new(-0.4f, 0.9f, -0.7f), new(0.7f, 0.3f, -0.7f), new(0.3f, 1, 0.6f), new(-0.6f, 0.1f, -0.7f)];
        // Of the four specks only the last, at height 0.1, fails the test and goes to the Fine
        // pen.
        foreach (var speck in specks)
            (speck.Y > 0.2f ? egg : egg.Fine).Sides(2, 8).Mark(Palette.Teal, radii, speck, 0.055f, 0.055f);
        m.Coarse.Sides(6).Rod(Palette.Straw, new(0, 0, 0), new(0, 0.16f, 0), 0.37f, 0.2f);
        m.Fine.Sides(7).Torus(Paint.Rising(Palette.Wood, Palette.Straw), new(0, 0.08f, 0), 0.26f, 0.09f);
    }

    public static void Fish(MeshBuilder m)
    {
        var (fish, radii) = (m.At(-0.08f, 0.2f, 0), new Vector3(0.31f, 0.2f, 0.17f));
        fish.Sides(7, 16).Ball(Paint.Rising(Palette.IceLight, Palette.Water.Darker(0.08f)), default, radii);
        fish.Sheet(Palette.Orange, new(0.24f, 0, 0), new(0.5f, 0.19f, 0.06f), new(0.43f, 0, 0), new(0.5f, -0.17f, -0.1f))
            .Sheet(Palette.Orange, new(-0.1f, 0.17f, 0), new(0.06f, 0.29f, 0), new(0.18f, 0.13f, 0));
        // The order matters: mirroring after the quarter turn reflects across the fish's thickness
        // and gives an eye on each flank. Mirroring first would reflect nose to tail.
        var sides = fish.Yawed(90).Mirrored();
        // In the turned frame x runs across the fish and z along it, so the radii (0.31, 0.2,
        // 0.17) become (0.17, 0.2, 0.31); unswapped, the eyes would miss the skin.
        var turned = new Vector3(radii.Z, radii.Y, radii.X);
        sides.Fine.Sides(5).Mark(Palette.White, turned, new(0.7f, 0.4f, -1), 0.062f, 0.062f)
            .Ball(Palette.Orange, new(0.165f, -0.03f, 0.03f), new Vector3(0.025f, 0.05f, 0.09f));
        sides.Sides(2, 8).Mark(CreatureShapes.Ink, turned, new(0.7f, 0.4f, -1), 0.038f, 0.038f, 2);
    }
}
