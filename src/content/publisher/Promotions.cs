/*
 * Draws two short looping films and lists them for cross-promotion. Film wraps a drawing callback
 * in a clip: it paints the backdrop, lets the callback draw the scene for the current turn, and
 * lays the title over it, all clipped to a rounded screen. A film loops cleanly only if its
 * picture at turn 1 equals that at turn 0.
 */
using static Menagerie.Content.Sketch;

namespace Menagerie.Content;

/// <summary>Made-up games of the publisher's for the cross-promotion button, each with a little looping film.</summary>
internal static class Promotions
{
    /// <summary>
    /// Must stay above the clips: static fields are set in textual order, and Film reads this size
    /// while they are being created.
    /// </summary>
    public static readonly Vector2 FilmSize = new(320, 200);

    private static readonly VideoClip KiteParade = Film("Kite Parade", new Hue(0x4FBBFF, 0xCDF4FF), (pen, turn) =>
    {
        foreach (var (start, y) in (ReadOnlySpan<(float, float)>)[(0, 34), (0.35f, 112), (0.7f, 70)])
        {
            // x runs from 380 to -60. A cloud reaches 36 to either side, so it wraps round while
            // outside the 320 wide screen.
            var x = 380 - (start + turn) % 1 * 440;
            pen.Fill(Box(x - 36, y, 72, 20, 10) + Circle(x - 8, y + 2, 16) + Circle(x + 14, y + 5, 11), Color.White);
        }

        // Whole numbers of waves per turn, one here and two in the kite's height, bring the kite
        // back to where it began.
        var sway = MathF.Sin(turn * MathF.Tau);
        pen.Fill(Oval(70, 215, 170, 62), Hue.Green).Fill(Oval(280, 220, 150, 56), Hue.Green)
            .At(170 + 30 * sway, 62 + 8 * MathF.Cos(turn * 2 * MathF.Tau), 0.85f, 28 + 12 * sway, kite => kite
                .Line($"M50 90Q{50 + 26 * sway} 110 50 126T50 160", Hue.Pink, 5)
                .Shape("M50 4L84 38L50 94L16 38Z", Hue.Red).Fill("M50 4L84 38H16L50 94Z", Hue.Yellow));
    });

    private static readonly VideoClip PuddlePals = Film("Puddle Pals", new Hue(0x2FD0D8, 0x1F6FD8), (pen, turn) =>
    {
        for (var i = 0; i < 7; i++)
            pen.Line(Circle(24 + i * 46, 215 - (turn + i * 0.37f) % 1 * 230, 4 + i % 3 * 3), Color.White.WithAlpha(0.6f), 2);

        (float, float, float, Hue)[] school = [(196, 72, 1, Hue.Orange), (84, 96, 0.6f, Hue.Pink)];
        foreach (var (x, y, scale, hue) in school)
        {
            // The scale also serves as the phase, so resizing a fish shifts its place in the
            // swimming cycle.
            var (sin, cos) = MathF.SinCos((turn + scale) * MathF.Tau);
            pen.At(x + 14 * cos, y + 10 * sin, scale, 9 * cos, fish => fish
                .Shape($"M24 50L{-6 + 6 * sin} 26V74Z", hue, round: 3).Shape(Oval(56, 50, 40, 29), hue)
                .Fill(Circle(74, 43, 9), Color.White).Fill(Circle(76, 43, 5), Theme.Ink)
                .Line("M76 61Q83 65 89 58", Theme.Ink, 3));
        }
    });

    public static CPVideoList List() =>
        new() { list = [Entry("Kite Parade", KiteParade, 3), Entry("Puddle Pals", PuddlePals, 2)] };

    private static VideoAndUrl Entry(string name, VideoClip film, float weight)
    {
        // The name loses its spaces and capitals: "Puddle Pals" becomes "puddlepals". Both
        // platforms get the same link.
        var link = $"https://example.com/store?id=com.example.{name.Replace(" ", "").ToLowerInvariant()}";
        return new VideoAndUrl { name = name, videoClip = film, weight = weight, androidUrl = link, iosUrl = link };
    }

    private static VideoClip Film(string title, Hue backdrop, Action<Sketch, float> play) => new(FilmSize, 2.5f, (canvas, turn) =>
    {
        var screen = Box(0, 0, FilmSize.X, FilmSize.Y, 18);
        new Sketch(canvas).Fill(screen, backdrop).Within(screen, pen =>
        {
            play(pen, turn);
            pen.Fill(Box(60, 152, 200, 38, 19), Theme.Ink).Text(title, 160, 171, 26, Color.White);
        });
    });
}
