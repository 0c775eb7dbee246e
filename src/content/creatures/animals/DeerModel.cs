/*
 * Shapes the deer from a plan of proportions and a drawing callback, which Design hands to
 * AnimalDesign to make the mesh, skeleton, icon and animations. Draw places its shapes through the
 * sketch's pens, so each part follows the bone of its pen.
 */
namespace Menagerie.Content;

/// <summary>A dappled young stag.</summary>
internal static class DeerModel
{
    private static readonly Color Cream = Color.Hex(0xFFF1DC);
    private static readonly Color Antler = Color.Hex(0x8A5530);
    private static readonly Color Hoof = Color.Hex(0x4F3226);

    /// <summary>
    /// Legs takes the height of all four legs from Hip, so Shoulder has the same Y, 0.85. With the
    /// default setback of 0.3 the seat comes to about (0, 1.44, -0.39).
    /// </summary>
    private static readonly BodyPlan Plan = new()
    {
        TorsoCenter = new(0, 0.98f, -0.15f),
        TorsoRadii = new(0.52f, 0.48f, 0.8f),
        HeadCenter = new(0, 1.74f, 0.7f),
        HeadRadii = new(0.58f, 0.53f, 0.54f),
        Shoulder = new(0.27f, 0.85f, 0.25f),
        Hip = new(0.28f, 0.85f, -0.56f),
        EarDirection = new(0.88f, 0.45f, -0.12f),
    };

    /// <summary>
    /// Must stay below Plan: static initializers run in textual order, and this one reads Plan at
    /// once.
    /// </summary>
    public static AnimalDesign Design { get; } = new(Plan, Gait.OnAllFours(1), AnimalActions.Butt, Draw);

    private static void Draw(AnimalSketch a)
    {
        var coat = Paint.Rising(Palette.Deer.Lighter(0.2f), Palette.Deer);
        a.Torso.Sides(8, 20).Ball(coat, default, a.TorsoRadii);
        a.HoofedLegs(Palette.Deer, Hoof, 0.18f);
        // Points close to the torso's surface, on one side only; Mirrored gives the other. For the
        // first, (0.2/0.52)² + (0.44/0.48)² is about 0.99, where 1 is the surface.
        Vector3[] spots = [new(0.2f, 0.44f, 0), new(0.22f, 0.38f, -0.4f), new(0.42f, 0.27f, -0.18f), new(0.36f, 0.18f, -0.54f)];
        foreach (var spot in spots)
            a.Torso.Mirrored().Sides(2, 6).Mark(Cream, a.TorsoRadii, spot, 0.085f, 0.08f);
        a.Tail.Turned(-50, 0, 0).At(0, 0.17f, 0).Sides(4, 10).Ball(Cream, default, new Vector3(0.14f, 0.24f, 0.12f));
        // The Neck pen starts at the animal's origin, so these are heights above the ground. Both
        // ends of the rod are buried, one in the torso and one in the head.
        a.Neck.Sides(4, 14).Rod(Palette.Deer, new(0, 1.02f, 0.28f), new(0, 1.55f, 0.6f), 0.35f, 0.27f)
            .Sides(4, 12).Ball(Cream, new(0, 1.12f, 0.53f), new Vector3(0.27f, 0.33f, 0.22f));

        a.Head.Sides(9, 22).Ball(coat, default, a.HeadRadii);
        a.Muzzle(Cream, new(0, -0.19f, 0.44f), new(0.28f, 0.21f, 0.27f), CreatureShapes.Ink, 0.11f);
        a.Eyes(0.16f, Antler);
        a.Head.Fine.Cheeks(a.HeadRadii, new(0.72f, -0.26f, 0.66f), 0.1f);
        a.OvalEars(Palette.Deer, Palette.InnerEar, new(0.18f, 0.3f, 0.08f), 68);

        var antlers = a.Head.Mirrored().At(0.22f, 0.42f, 0.02f).Sides(3, 8);
        Vector3[] beam = [default, new(0.13f, 0.3f, 0), new(0.36f, 0.56f, 0), new(0.42f, 0.88f, 0.06f)];
        // The two tines start at beam[1] and beam[2], so they stay attached when the beam's bends
        // are moved.
        antlers.Tube(Paint.Rising(Antler, Antler.Lighter(0.25f)), 0.085f, 0.055f, beam)
            .Tube(Antler, 0.065f, 0.05f, beam[1], new(-0.03f, 0.6f, 0.2f))
            .Tube(Antler.Lighter(0.12f), 0.06f, 0.045f, beam[2], new(0.66f, 0.64f, -0.12f));
    }
}
