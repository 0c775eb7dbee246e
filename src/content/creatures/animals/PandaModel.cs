/*
 * Shapes the panda, whose markings are partly bands of the torso itself and partly marks laid on
 * the head. The bamboo hangs on the head's pen, so it follows the head and appears in the icon.
 */
namespace Menagerie.Content;

/// <summary>Round all over, with a sprig of bamboo in its mouth.</summary>
internal static class PandaModel
{
    private static readonly Color White = Color.Hex(0xFFFDF6);
    private static readonly Color Black = Color.Hex(0x35323F);

    private static readonly BodyPlan Plan = new()
    {
        TorsoCenter = new(0, 0.84f, -0.2f),
        TorsoRadii = new(0.7f, 0.62f, 0.86f),
        HeadCenter = new(0, 1.42f, 0.68f),
        HeadRadii = new(0.7f, 0.6f, 0.6f),
        Shoulder = new(0.4f, 0.66f, 0.24f),
        Hip = new(0.4f, 0.66f, -0.58f),
        EyeDirection = new(0.46f, 0.12f, 0.87f),
        SeatSetback = 0.36f,
    };

    public static AnimalDesign Design { get; } = new(Plan, Gait.OnAllFours(1.2f), AnimalActions.Swipe, Draw);

    private static void Draw(AnimalSketch a)
    {
        var (width, height, length) = (a.TorsoRadii.X, a.TorsoRadii.Y, a.TorsoRadii.Z);
        // Turned so that the bands run from rump to chest, which is why length is the middle
        // radius. White covers the rear up to 4 degrees, black the shoulders up to 48, and white
        // the chest.
        a.Torso.Turned(90, 0, 0).Sides(9, 20).Banded(new(width, length, height), (White, 4), (Black, 48), (White, 90));
        // At 0.26 the legs just pass the 0.25 limit, so Legs caps their tops.
        a.PawedLegs(Black, Black, 0.26f);
        a.Tail.Sides(5, 10).Ball(Black, new(0, 0, -0.13f), 0.17f);

        a.PlainHead(White);
        // The roll of 24 degrees moves the aim as well, to about (0.55, 0.08, 0.84), slightly
        // outside and below the plan's eye direction.
        a.Head.Mirrored().Turned(0, 0, 24).Sides(5, 16).Mark(Black, a.HeadRadii, new(0.53f, -0.15f, 0.84f), 0.2f, 0.26f);
        a.Eyes(0.125f, Palette.WoodDark);
        a.Muzzle(White, new(0, -0.2f, 0.48f), new(0.27f, 0.2f, 0.2f), CreatureShapes.Ink, 0.11f);
        a.Head.Cheeks(a.HeadRadii, new(0.72f, -0.36f, 0.6f), 0.1f);
        a.OvalEars(Black, Black.Lighter(0.18f), new(0.24f, 0.23f, 0.13f), 35);

        var sprig = a.Head.At(0.1f, -0.32f, 0.58f).Turned(0, -8, 8).Sides(3, 6);
        // The leaves start at 0.45, short of the stalk's end at 0.5, so they overlap it.
        sprig.Rod(Palette.Bamboo, default, new(0.5f, 0, 0), 0.04f)
            .Sheet(Palette.Foliage, new(0.45f, 0, 0), new(0.55f, 0.17f, 0), new(0.82f, 0.24f, 0), new(0.68f, 0.04f, 0))
            .Sheet(Palette.FoliageLight, new(0.45f, 0, 0), new(0.66f, 0, 0), new(0.8f, -0.17f, 0.1f), new(0.56f, -0.14f, 0.1f));
    }
}
