/*
 * Supplies the measurements, skeleton, gait and mesh of a two-legged mount. Plan is the common
 * source: the skeleton is made from it and the sketch that Draw paints through is built on it,
 * which keeps shapes and joints together. Draw works through the torso with its saddle and basket,
 * then tail, wings, legs, neck and head.
 */
namespace Menagerie.Content;

/// <summary>The keeper's mount: a long-legged runner with a saddle, and a basket for what he carries.</summary>
internal static class BirdModel
{
    private static readonly Color Plumage = Color.Hex(0x4C5BD4);
    private static readonly Color Down = Color.Hex(0xFFF6EC);
    private static readonly Color Bill = Color.Hex(0xFFA22B);

    public static BodyPlan Plan { get; } = new()
    {
        TorsoCenter = new(0, 1.18f, -0.25f),
        TorsoRadii = new(0.6f, 0.5f, 0.98f),
        HeadCenter = new(0, 2.12f, 1.1f),
        HeadRadii = new(0.42f, 0.39f, 0.4f),
        Shoulder = new(0.54f, 1.25f, 0.15f),
        Hip = new(0.26f, 0.95f, -0.15f),
        EyeDirection = new(0.52f, 0.22f, 0.8f),
        SeatSetback = -0.28f,
    };

    /// <summary>The middle of the basket's floor.</summary>
    public static Vector3 Basket { get; } = new(0, 1.66f, -1.02f);

    /// <summary>
    /// Needs Plan to be initialised first, and static initialisers run in the order they are
    /// written.
    /// </summary>
    public static Skeleton Skeleton { get; } = Plan.MakeSkeleton();

    public static Gait Gait { get; } = Gait.OnTwoLegs(sway: 1.5f);

    /// <summary>
    /// Draw reads the colours, Plan and Basket, so this initialiser has to stay below them all.
    /// </summary>
    public static Mesh Mesh { get; } = MeshBuilder.Model(m => Draw(new AnimalSketch(m, Plan)));

    private static void Draw(AnimalSketch a)
    {
        a.PlainTorso(Paint.Rising(Plumage, Plumage.Lighter(0.2f)));
        a.Torso.Sides(8, 20).Mark(Palette.Yellow, a.TorsoRadii, new(0, 1, 0.4f), 0.66f, 0.54f)
            .Mark(Palette.Red, a.TorsoRadii, new(0, 1, 0.4f), 0.56f, 0.45f, 2);
        // Basket is measured from the model's origin but the torso pen from the torso's centre, so
        // the centre is subtracted, giving (0, 0.48, -0.77).
        a.Torso.At(Basket - Plan.TorsoCenter).Sides(8, 18)
            .Lathe(Palette.Wood, new(0.25f, -0.3f), new(0.43f, -0.12f), new(0.47f, 0.08f))
            .Disc(Palette.Straw, default, 0.45f)
            .Torus(Palette.WoodLight, new(0, 0.08f, 0), 0.46f, 0.055f);
        foreach (var spread in (float[])[-32, 0, 32])
            a.Tail.At(0, -0.12f, -0.1f).Turned(-78, spread, 0).Sides(5, 12)
                .Ball(Down, new(0, 0.4f, 0), new Vector3(0.19f, 0.45f, 0.11f));

        // Since the turn precedes the move, the offset of -0.42 runs along the folded wing instead
        // of straight down.
        var wings = a.Shoulders.Turned(78, -6, 0).At(0.04f, -0.42f, 0.08f);
        wings.Sides(6, 14).Banded(new(0.13f, 0.58f, 0.3f), (Down, -25), (Plumage.Lighter(0.3f), 90));
        a.Hips.Sides(5, 10).Ball(Plumage, new(0, -0.1f, 0), new Vector3(0.2f, 0.27f, 0.24f))
            .Sides(4, 8).Tube(Bill, 0.085f, 0.07f, new(0, -0.2f, 0), new(0, -0.52f, -0.09f), new(0, -0.88f, 0));
        // The foot is 0.88 below a hip at 0.95, which leaves 0.07, the toe's vertical radius. The
        // toes therefore just touch the ground; change hip, leg or toe and the others must follow.
        foreach (var toe in (float[])[-30, 0, 30])
            a.Hips.At(0, -0.88f, 0).Yawed(toe).Sides(4, 8).Ball(Bill, new(0, 0, 0.15f), new Vector3(0.09f, 0.07f, 0.23f));

        // The tube's points are measured from the model's origin. The last lies inside the head,
        // which hides the open end.
        a.Neck.Sides(6, 12).Tube(Down, 0.22f, 0.15f, new(0, 1.25f, 0.55f), new(0, 1.52f, 0.92f), new(0, 2, 1.05f))
            .Sides(6, 14).Ball(Down, new(0, 1.28f, 0.62f), new Vector3(0.36f, 0.32f, 0.28f));
        a.PlainHead(Down);
        a.Eyes(0.125f, null);
        a.Head.Cheeks(a.HeadRadii, new(0.76f, -0.2f, 0.6f), 0.075f);
        a.Head.At(0, -0.09f, 0.4f).Sides(6, 12).Banded(new(0.19f, 0.11f, 0.3f), (Bill.Darker(0.15f), -5), (Bill, 90));
        // Each plume turns about the head's centre. Its lower end, 0.46 - 0.18 = 0.28 out, is
        // buried in the head, whose vertical radius is 0.39.
        foreach (var lean in (float[])[20, -12, -44])
            a.Head.Turned(lean, 0, 0).Sides(4, 8).Ball(Palette.Red, new(0, 0.46f, 0), new Vector3(0.06f, 0.18f, 0.09f));
    }
}
