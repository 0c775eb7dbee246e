/*
 * Draws a wad of notes and a picture card from flat outlines stacked in thin layers. Both methods
 * ask the builder whether it is making the full mesh and spend fewer outline points when it is
 * not.
 */
namespace Menagerie.Content;

/// <summary>Money and animal cards.</summary>
internal static class Valuables
{
    /// <summary>A wad of notes with a dollar sign on top.</summary>
    public static void Bill(MeshBuilder m)
    {
        const float Top = 0.14f;
        // Zero corner steps make Panel fall back to a plain rectangle. Each layer on top lies
        // 0.004 above the last, so that no two share a plane.
        var (ink, corners) = (Palette.Bill.Darker(0.3f), m.IsFull ? 2 : 0);
        m.Box(Paint.Rising(ink, Palette.Bill), new(0, Top / 2, 0), new(0.9f, Top, 0.5f))
            .Floor(Palette.BillLight, Top + 0.004f, Panel(0.8f, 0.41f))
            .Floor(Palette.Bill, Top + 0.008f, Panel(0.73f, 0.34f))
            .Floor(Palette.BillLight.Lighter(0.5f), Top + 0.012f, Outlines.Oval(0.18f, 0.18f, m.IsFull ? 14 : 8));
        m.Fine.At(0, Top + 0.016f, 0).Floor(ink, 0, Outlines.Rectangle(0.028f, 0.29f)).Around(2).Floor(ink, 0, Hook());

        Vector2[] Panel(float width, float depth) =>
            corners > 0 ? Outlines.RoundedRectangle(width, depth, 0.05f, corners) : Outlines.Rectangle(width, depth);
    }

    /// <summary>A card with a paw print.</summary>
    public static void Card(MeshBuilder m)
    {
        var (card, steps) = (m.At(0, 0.48f, 0), m.IsFull ? 4 : 1);
        card.Extrude(Palette.Cream, 0.06f, Outlines.RoundedRectangle(0.72f, 0.96f, 0.1f, steps));
        var faces = card.Around(2);
        // The card is 0.06 thick, so its faces are 0.03 from the middle; the panel at 0.035 and
        // the paw at 0.04 clear them in turn.
        faces.Decal(Paint.Rising(Palette.Orange, Palette.Yellow), -0.035f, Outlines.RoundedRectangle(0.6f, 0.84f, 0.06f, steps));
        faces.At(0, -0.1f, 0).Decal(Palette.Cream, -0.04f, Outlines.Oval(0.16f, 0.13f, 3 + 3 * steps));
        faces.Mirrored().AtEach(new(0.07f, 0.16f, 0), new(0.19f, 0.05f, 0))
            .Decal(Palette.Cream, -0.04f, Outlines.Oval(0.056f, 0.075f, 2 + 2 * steps));
    }

    /// <summary>The upper half of an S.</summary>
    private static Vector2[] Hook()
    {
        // The outer arc runs forward and the inner one back, which closes the outline. Angles go
        // from 30 to 270 in steps of 48. The centre's offset, 0.056, is the mean of both radii, so
        // the stroke ends on the origin, where the copy turned by Around(2) continues it.
        return [.. Arc(0.078f), .. Arc(0.034f).Reverse()];

        static IEnumerable<Vector2> Arc(float radius) =>
            Enumerable.Range(0, 6).Select(step => new Vector2(0, 0.056f) + Outlines.OnCircle(30 + 48 * step) * radius);
    }
}
