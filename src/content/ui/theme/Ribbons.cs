/*
 * Draws the title banner as a 640 by 140 sprite, the size of a dialog's ribbon, and keeps one per
 * hue so that equal hues share it. Painting runs from back to front: tails, folds, band, face.
 */
using System.Collections.Concurrent;
using static Menagerie.Content.Sketch;

namespace Menagerie.Content;

/// <summary>The banner with folded tails that carries a title.</summary>
internal static class Ribbons
{
    private const string Tails = "M90 42H10L36 84L10 126H110Z M550 42H630L604 84L630 126H530Z";
    private const string Folds = "M66 104H110V126Z M574 104H530V126Z";

    private static readonly ConcurrentDictionary<Hue, Sprite> Made = new();

    public static Sprite Of(Hue hue) => Made.GetOrAdd(hue, static hue => Sprite(640, 140, pen =>
    {
        // The band behind starts at the same top but is 102 high against 94, so 8 units of lip
        // show below the face.
        var face = Box(64, 7, 512, 94, 22);
        pen.Shape(Tails, new Hue(hue.Bottom, hue.Lip), round: 1)
            .Fill(Folds, Theme.Ink.WithAlpha(0.55f))
            .Shape(Box(64, 7, 512, 102, 22), hue.Lip)
            .Fill(face, hue)
            .Within(face, inside => inside.Line(face, new Hue(Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0.05f)), 7));
    }));
}
