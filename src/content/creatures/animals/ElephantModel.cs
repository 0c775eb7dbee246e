/*
 * Shapes the elephant, whose trunk has a bone of its own and can move apart from the head. Torso,
 * head and legs come from the shared sketch methods, while the feet, tusks, trunk and ears are
 * drawn here in the local space of their pens.
 */
namespace Menagerie.Content;

/// <summary>The biggest, with ears like sails and a trunk that curls up for luck.</summary>
internal static class ElephantModel
{
    private static readonly Color Ivory = Color.Hex(0xFFF8E4);

    private static readonly BodyPlan Plan = new()
    {
        TorsoCenter = new(0, 1.08f, -0.36f),
        TorsoRadii = new(0.88f, 0.78f, 0.94f),
        HeadCenter = new(0, 1.68f, 0.5f),
        HeadRadii = new(0.76f, 0.72f, 0.68f),
        Shoulder = new(0.48f, 0.85f, 0.06f),
        Hip = new(0.48f, 0.85f, -0.76f),
        EarDirection = new(0.92f, 0.22f, -0.2f),
        EyeDirection = new(0.48f, 0.2f, 0.85f),
        SeatSetback = 0.28f,
    };

    public static AnimalDesign Design { get; } = new(Plan, Gait.OnAllFours(1.4f), AnimalActions.Spray, Draw);

    private static void Draw(AnimalSketch a)
    {
        var hide = Paint.Rising(Palette.Elephant.Darker(0.06f), Palette.Elephant.Lighter(0.1f));
        a.PlainTorso(hide);
        a.TuftedTail(Palette.Elephant, Palette.Navy.Lighter(0.25f), 0.1f);
        // A radius of 0.33 is above the sketch's limit of 0.25, so Legs also closes each top with
        // a cone, from height 1.015 to 1.345.
        a.Legs(Palette.Elephant, 0.33f, 0.29f);
        foreach (var foot in a.Feet)
        {
            foot.Sides(5, 10).Lathe(Palette.Elephant, new(0, 0), new(0.34f, 0), new(0.295f, 0.3f));
            // The foot narrows from 0.34 to 0.295 over a height of 0.3, so at 0.09 its radius is
            // 0.3265 and a nail at 0.33 lies just outside. The disc's upward lean of 0.15 is that
            // same slope, 0.045 / 0.3.
            foreach (var toe in (float[])[-36, 0, 36])
                foot.Fine.Yawed(toe).Sides(3).Disc(Ivory, new(0, 0.09f, 0.33f), 0.075f, new(0, 0.15f, 1));
        }

        a.PlainHead(hide);
        a.Eyes(0.175f, Palette.Navy);
        a.Head.Cheeks(a.HeadRadii, new(0.7f, -0.2f, 0.68f), 0.13f);
        a.Head.Mirrored().Sides(4, 8)
            .Tube(Ivory, 0.1f, 0.03f, new(0.3f, -0.32f, 0.45f), new(0.42f, -0.47f, 0.72f), new(0.46f, -0.4f, 0.98f));
        a.Head.Fine.Sides(3).AtEach(new(-0.07f, 0.68f, 0.1f), new(0.07f, 0.68f, 0.1f), new(0, 0.72f, 0.14f))
            .Limb(Palette.Navy.Lighter(0.25f), default, new(0, 0.16f, 0.05f), 0.04f, 0.015f);
        // The first point lies inside the head, which hides the open start; the last rises from
        // -0.84 to -0.72 for the curl.
        a.Trunk.Sides(6, 14).Tube(
            Palette.Elephant.Lighter(0.06f), 0.27f, 0.125f,
            new(0, -0.02f, 0.42f), new(0, -0.22f, 0.7f), new(0, -0.6f, 0.76f), new(0, -0.84f, 0.92f), new(0, -0.72f, 1.16f));

        var ears = a.Ears.Turned(-8, 16, -10).At(0.36f, 0, 0).Scaled(1, 1.22f, 1);
        // The quarter turn points the bands' axis forwards, so the inner colour, from 44 degrees
        // up, faces the front.
        ears.Turned(90, 0, 0).Sides(8, 20).Banded(new(0.54f, 0.12f, 0.54f), (Palette.Elephant, 44), (Palette.InnerEar, 90));
    }
}
