/*
 * Shapes the fox, mostly from banded ellipsoids and lathed profiles whose edges have to meet.
 * Several numbers in Draw are therefore tied to each other: a change to the brush or an ear's
 * outline needs its matching point changed too.
 */
namespace Menagerie.Content;

/// <summary>All ears and brush.</summary>
internal static class FoxModel
{
    private static readonly Color Cream = Color.Hex(0xFFF7EA);
    private static readonly Color Sock = Color.Hex(0x4A2C2A);

    private static readonly BodyPlan Plan = new()
    {
        TorsoCenter = new(0, 0.74f, -0.08f),
        TorsoRadii = new(0.45f, 0.42f, 0.7f),
        HeadCenter = new(0, 1.3f, 0.68f),
        HeadRadii = new(0.6f, 0.5f, 0.52f),
        Shoulder = new(0.23f, 0.62f, 0.28f),
        Hip = new(0.25f, 0.62f, -0.42f),
        EarDirection = new(0.6f, 0.78f, -0.08f),
        EyeDirection = new(0.47f, 0.2f, 0.86f),
    };

    public static AnimalDesign Design { get; } = new(Plan, Gait.OnAllFours(0.9f), AnimalActions.Pounce, Draw);

    private static void Draw(AnimalSketch a)
    {
        a.PlainTorso(Paint.Rising(Palette.Fox.Lighter(0.2f), Palette.Fox));
        // Rising from the sock colour to the coat lets the legs fade into the paws, which are
        // plain Sock.
        a.PawedLegs(Paint.Rising(Sock, Palette.Fox), Sock, 0.15f);
        a.Neck.Sides(6, 14).Ball(Cream, new(0, 0.82f, 0.47f), new Vector3(0.31f, 0.33f, 0.25f));

        var brush = a.Tail.At(0, -0.05f, 0.08f).Turned(-55, 0, 0).Sides(7, 16);
        brush.At(0, 0.56f, 0).Banded(new(0.35f, 0.62f, 0.35f), (Palette.Fox, 25), (Cream, 60));
        // Continues the brush where its bands stop, at 60 degrees: the radius there is 0.35 × cos
        // 60° = 0.175 and the height 0.56 + 0.62 × sin 60° = 1.097. Other radii or another last
        // angle would open a gap.
        brush.Lathe(Cream, new(0.175f, 1.097f), new(0, 1.36f));

        // The turn of -12 degrees lifts the cream edge at the face and lowers it at the back of
        // the head.
        a.Head.Turned(-12, 0, 0).Sides(10, 22).Banded(a.HeadRadii, (Cream, -14), (Palette.Fox, 90));
        a.Head.Mirrored().Sides(4, 10).Cone(Cream, new(0.36f, -0.14f, 0.14f), new(0.8f, -0.16f, 0.08f), 0.25f);
        var snout = a.Head.At(0, -0.12f, 0.42f).Sides(6, 14);
        snout.Banded(new(0.21f, 0.17f, 0.37f), (Cream, 0), (Palette.Fox, 90));
        snout.Sides(5, 10).Ball(CreatureShapes.Ink, new(0, 0.04f, 0.35f), new Vector3(0.095f, 0.075f, 0.075f));
        a.Eyes(0.15f, Palette.WoodDark);

        var ears = a.Ears.Turned(0, 8, -20).Scaled(1, 1, 0.55f).Sides(5, 14);
        // The profile starts below zero to sink the ear into the head. Its last point, (0.145,
        // 0.38), is also the first of the dark tip, which keeps the join closed.
        ears.Lathe(Palette.Fox, new(0.26f, -0.12f), new(0.25f, 0.12f), new(0.145f, 0.38f))
            .Lathe(Sock, new(0.145f, 0.38f), new(0, 0.62f));
        ears.Sides(4, 10).Cone(Cream, new(0, 0, 0.17f), new(0, 0.42f, 0.13f), 0.16f);
    }
}
