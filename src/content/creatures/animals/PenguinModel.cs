/*
 * Shapes the penguin on the same skeleton as the four-legged animals: the wings hang on the
 * foreleg bones and the feet on the hind ones. It draws no legs, so shoulder and hip may differ in
 * height.
 */
namespace Menagerie.Content;

/// <summary>Plump and upright, with golden plumes.</summary>
internal static class PenguinModel
{
    private static readonly Color Coat = Color.Hex(0x36447F);
    private static readonly Color White = Color.Hex(0xFFFEF8);
    private static readonly Color Bill = Color.Hex(0xFF9A26);

    /// <summary>
    /// The setback of 0.66 puts the seat at about (0, 1.34, -0.62), well behind the upright head.
    /// </summary>
    private static readonly BodyPlan Plan = new()
    {
        TorsoCenter = new(0, 0.8f, -0.12f),
        TorsoRadii = new(0.7f, 0.72f, 0.76f),
        HeadCenter = new(0, 1.6f, 0.26f),
        HeadRadii = new(0.58f, 0.52f, 0.54f),
        Shoulder = new(0.6f, 1.15f, 0.02f),
        Hip = new(0.3f, 0.4f, 0.05f),
        EarDirection = new(0.8f, 0.55f, 0.2f),
        EyeDirection = new(0.42f, 0.14f, 0.88f),
        SeatSetback = 0.66f,
    };

    public static AnimalDesign Design { get; } = new(Plan, Gait.OnTwoLegs(11), AnimalActions.Throw, Draw);

    private static void Draw(AnimalSketch a)
    {
        var coat = Paint.Rising(Coat, Coat.Lighter(0.1f));
        var (width, height, length) = (a.TorsoRadii.X, a.TorsoRadii.Y, a.TorsoRadii.Z);
        a.Torso.Turned(90, 0, 0).Sides(10, 22).Banded(new(width, length, height), (Coat, 34), (White, 90));
        // The wing's top end rises 0.12 above the shoulder, so it turns about a point inside
        // itself.
        a.Shoulders.Turned(0, 0, 26).Sides(6, 14).Ball(coat, new(0, -0.38f, 0), new Vector3(0.11f, 0.5f, 0.25f));
        // The drop of 0.33 from the hip's 0.4 leaves the foot's middle 0.07 above the ground and
        // must follow any change to Hip.
        a.Hips.At(0, -0.33f, 0.1f).Yawed(18).Sides(6, 12).Ball(Bill, new(0, 0, 0.2f), new Vector3(0.22f, 0.09f, 0.34f));
        // Bound to the torso's bone, so the tail bone does not move it.
        a.Torso.Scaled(1, 0.6f, 1).Sides(4, 10).Cone(Coat, new(0, -0.6f, -0.5f), new(0, -0.75f, -1.12f), 0.32f);

        a.PlainHead(coat);
        a.Head.Mirrored().Sides(5, 18).Mark(White, a.HeadRadii, new(0.36f, -0.03f, 0.9f), 0.3f, 0.38f);
        a.Eyes(0.135f, null);
        a.Head.Cheeks(a.HeadRadii, new(0.58f, -0.24f, 0.78f), 0.09f);
        a.Head.At(0, -0.1f, 0.52f).Sides(6, 12).Banded(new(0.17f, 0.11f, 0.27f), (Bill.Darker(0.15f), -5), (Bill, 90));
        // Three plumes per side fan out from 35 degrees to nearly level, on the ear bones.
        foreach (var lean in (float[])[35, 62, 88])
            a.Ears.Turned(-15, 15, -lean).Sides(4, 8).Ball(Palette.Yellow, new(0, 0.18f, 0), new Vector3(0.065f, 0.25f, 0.05f));
    }
}
