/*
 * Shapes the giraffe around a long tilted neck that has to reach from the torso into the head. The
 * neck is drawn at fixed places rather than worked out from the plan, so moving the head or torso
 * in Plan means placing it again. As it is bound to the neck bone, the icon shows the head without
 * it.
 */
namespace Menagerie.Content;

/// <summary>The tallest, in toffee patches.</summary>
internal static class GiraffeModel
{
    private static readonly Color Coat = Color.Hex(0xFFCB4D);
    private static readonly Color Toffee = Color.Hex(0xC9732B);
    private static readonly Color Cream = Color.Hex(0xFFEDC4);
    private static readonly Color Hoof = Color.Hex(0x6B4129);

    /// <summary>
    /// The larger setback moves the rider away from the neck: the seat is at z = -0.22 - 0.78 ×
    /// 0.42, about -0.55, where the default would give -0.45.
    /// </summary>
    private static readonly BodyPlan Plan = new()
    {
        TorsoCenter = new(0, 1.22f, -0.22f),
        TorsoRadii = new(0.52f, 0.48f, 0.78f),
        HeadCenter = new(0, 2.85f, 0.78f),
        HeadRadii = new(0.5f, 0.45f, 0.48f),
        Shoulder = new(0.27f, 1.1f, 0.18f),
        Hip = new(0.28f, 1.1f, -0.6f),
        EarDirection = new(0.9f, 0.42f, -0.15f),
        EyeDirection = new(0.5f, 0.26f, 0.82f),
        SeatSetback = 0.42f,
    };

    public static AnimalDesign Design { get; } = new(Plan, Gait.OnAllFours(1.25f), AnimalActions.Butt, Draw);

    private static void Draw(AnimalSketch a)
    {
        a.Torso.Sides(8, 20).Ball(Coat, default, a.TorsoRadii);
        a.HoofedLegs(Paint.Rising(Cream, Coat), Hoof, 0.18f);
        a.TuftedTail(Coat, Hoof, 0.1f);
        Vector3[] patches =
            [new(0.17f, 0.45f, -0.1f), new(0.2f, 0.33f, -0.52f), new(0.46f, 0.17f, -0.25f), new(0.42f, 0.22f, 0.2f)];
        foreach (var patch in patches)
            a.Torso.Mirrored().Sides(3, 5).Mark(Toffee, a.TorsoRadii, patch, 0.14f, 0.135f);

        // Tilted 18 degrees forwards, the ellipsoid tops out near (0, 2.98, 0.80), inside the
        // head, and ends below near (0, 0.98, 0.16), inside the torso.
        var (neck, radii) = (a.Neck.At(0, 1.98f, 0.48f).Turned(18, 0, 0), new Vector3(0.27f, 1.05f, 0.29f));
        neck.Sides(7, 14).Ball(Coat, default, radii);
        // The mane reaches back to -0.38, while the neck ends at -0.29, so a ridge shows.
        neck.Sides(4, 10).Ball(Toffee, new(0, 0.08f, -0.19f), new Vector3(0.08f, 0.8f, 0.19f));
        // Drawn with the neck's own pen and radii, so the patches tilt with it.
        foreach (var patch in (Vector3[])[new(0.25f, -0.3f, 0.08f), new(0.14f, 0.02f, 0.25f), new(0.25f, 0.3f, 0)])
            neck.Mirrored().Sides(3, 5).Mark(Toffee, radii, patch, 0.1f, 0.125f);

        a.Head.Sides(8, 22).Ball(Coat, default, a.HeadRadii);
        var (muzzle, size) = (a.Head.At(0, -0.17f, 0.42f), new Vector3(0.34f, 0.25f, 0.32f));
        muzzle.Sides(6, 14).Ball(Cream, default, size)
            .Stroke(Hoof, size, 0.014f, new(-0.6f, -0.1f, 1), new(0, -0.25f, 1), new(0.6f, -0.1f, 1));
        muzzle.Mirrored().Sides(2, 8).Mark(Hoof, size, new(0.38f, 0.5f, 0.85f), 0.04f, 0.045f);
        a.Eyes(0.145f, Toffee);
        a.OvalEars(Coat, Palette.InnerEar, new(0.14f, 0.25f, 0.07f), 72);
        // The knob, centred at 0.75 with radius 0.11, covers the horn's end at 0.72.
        a.Head.Mirrored().Sides(4, 10).Rod(Coat, new(0.15f, 0.35f, 0), new(0.21f, 0.72f, 0), 0.065f, 0.05f)
            .Ball(Toffee, new(0.215f, 0.75f, 0), 0.11f);
    }
}
