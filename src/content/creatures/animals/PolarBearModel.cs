/*
 * Describes one four-legged animal as a table of body measurements, a gait, a swipe action and a
 * drawing routine. Design bundles these and takes Draw as a delegate, which paints the body
 * through the pens of the sketch it is given.
 */
namespace Menagerie.Content;

/// <summary>Long and broad, in a scarf that shows against the snow.</summary>
internal static class PolarBearModel
{
    private static readonly Color Fur = Color.Hex(0xFFFDF2);
    private static readonly Color Shade = Color.Hex(0xDCE6F5);

    private static readonly BodyPlan Plan = new()
    {
        TorsoCenter = new(0, 0.98f, -0.3f),
        TorsoRadii = new(0.72f, 0.66f, 1.05f),
        HeadCenter = new(0, 1.56f, 0.92f),
        HeadRadii = new(0.6f, 0.54f, 0.56f),
        Shoulder = new(0.4f, 0.8f, 0.28f),
        Hip = new(0.42f, 0.8f, -0.82f),
        EarDirection = new(0.7f, 0.7f, -0.15f),
        EyeDirection = new(0.44f, 0.22f, 0.86f),
        SeatSetback = 0.2f,
    };

    /// <summary>
    /// Static initialisers run from top to bottom, so Plan has to stay above this property; placed
    /// below it, Design would receive an unset plan.
    /// </summary>
    public static AnimalDesign Design { get; } = new(Plan, Gait.OnAllFours(1.3f), AnimalActions.Swipe, Draw);

    private static void Draw(AnimalSketch a)
    {
        var fur = Paint.Rising(Shade, Fur);
        a.PlainTorso(fur);
        a.PawedLegs(fur, Fur, 0.28f);
        a.Tail.Sides(5, 10).Ball(Fur, new(0, 0, -0.16f), 0.17f);

        var scarf = a.Neck.At(0, 1.28f, 0.6f);
        scarf.Turned(52, 0, 0).Sides(7, 18).Torus(Palette.Red, default, 0.5f, 0.16f);
        // Starts again from the untilted scarf pen, so the ring's 52 degree tilt does not reach
        // the hanging end. The cream stripe is 0.01 wider and deeper than the red box, which lets
        // it show on the outside.
        scarf.At(0.42f, -0.1f, 0.28f).Turned(-8, 40, 14)
            .Box(Palette.Red, new(0, -0.24f, 0), new(0.26f, 0.55f, 0.1f), 0.04f)
            .Fine.Box(Palette.Cream, new(0, -0.38f, 0), new(0.27f, 0.08f, 0.11f));

        a.PlainHead(Fur);
        a.Muzzle(Palette.Kerb, new(0, -0.16f, 0.5f), new(0.28f, 0.23f, 0.34f), CreatureShapes.Ink, 0.135f);
        a.Eyes(0.125f, null);
        a.Head.Cheeks(a.HeadRadii, new(0.7f, -0.14f, 0.68f), 0.1f);
        a.OvalEars(Fur, Palette.InnerEar, new(0.17f, 0.17f, 0.1f), 38);
    }
}
