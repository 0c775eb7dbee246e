/*
 * Shapes the lion, whose mane is a flattened ball with two rings of locks around the head. The
 * mane is drawn with the head's pen, so it nods with the head and is part of the icon.
 */
namespace Menagerie.Content;

/// <summary>A small face in a great mane.</summary>
internal static class LionModel
{
    private static readonly Color Coat = Color.Hex(0xF9B846);
    private static readonly Color Mane = Color.Hex(0xC4541F);
    private static readonly Color ManeLight = Color.Hex(0xE5782A);
    private static readonly Color Cream = Color.Hex(0xFFF0D2);
    private static readonly Color Nose = Color.Hex(0x7A3B30);

    private static readonly BodyPlan Plan = new()
    {
        TorsoCenter = new(0, 0.88f, -0.28f),
        TorsoRadii = new(0.55f, 0.5f, 0.88f),
        HeadCenter = new(0, 1.45f, 0.8f),
        HeadRadii = new(0.57f, 0.52f, 0.5f),
        Shoulder = new(0.3f, 0.72f, 0.2f),
        Hip = new(0.31f, 0.72f, -0.72f),
        EarDirection = new(0.68f, 0.72f, 0.18f),
        SeatSetback = 0.42f,
    };

    public static AnimalDesign Design { get; } = new(Plan, Gait.OnAllFours(1.1f), AnimalActions.Pounce, Draw);

    private static void Draw(AnimalSketch a)
    {
        a.PlainTorso(Paint.Rising(Coat.Lighter(0.25f), Coat));
        a.PawedLegs(Coat, Cream, 0.21f);
        // The tuft reaches down to 0.26 and so swallows the tail's end at 0.35.
        a.Tail.Sides(3, 8).Tube(Coat, 0.075f, 0.055f, default, new(0, 0, -0.35f), new(0, 0.35f, -0.55f))
            .Sides(4, 10).Ball(Mane, new(0, 0.47f, -0.56f), new Vector3(0.15f, 0.21f, 0.15f));

        // After the quarter turn the pen's y axis points out of the face, so Around sets the locks
        // in a circle about it.
        var mane = a.Head.At(0, 0, -0.14f).Turned(90, 0, 0);
        mane.Sides(6, 12).Ball(Mane, new(0, -0.1f, 0), new Vector3(0.72f, 0.46f, 0.72f));
        Vector2[] tuft = [new(0.2f, 0.3f), new(0.28f, 0.55f), new(0.22f, 0.78f), new(0, 0.98f)];
        // At 88 degrees the locks stand almost straight out and reach 0.98, past the ball's 0.72.
        // A pen that is not full skips the first profile point and starts at 0.55.
        mane.Around(11).Turned(88, 0, 0).Sides(4, 8).Lathe(Paint.Rising(Mane, ManeLight), tuft[(mane.IsFull ? 0 : 1)..]);
        // Eleven locks are about 32.7 degrees apart, so a yaw of 16 puts these in the gaps of the
        // first ring. Turned 112 degrees, they lean 22 backwards.
        mane.Fine.Yawed(16).Around(11).Turned(112, 0, 0).Sides(3).Lathe(Mane, tuft);

        a.Head.Sides(8, 22).Ball(Coat, default, a.HeadRadii);
        a.Muzzle(Cream, new(0, -0.19f, 0.4f), new(0.3f, 0.21f, 0.22f), Nose, 0.12f);
        a.Eyes(0.145f, Palette.WoodDark);
        a.Head.Fine.Cheeks(a.HeadRadii, new(0.72f, -0.24f, 0.64f), 0.09f);
        a.Ears.At(0.04f, 0.1f, 0.06f).Sides(5, 12).Ball(Coat, default, new Vector3(0.17f, 0.17f, 0.1f))
            .Fine.Ball(Palette.InnerEar, new(0, 0, 0.06f), new Vector3(0.1f, 0.1f, 0.06f));
    }
}
