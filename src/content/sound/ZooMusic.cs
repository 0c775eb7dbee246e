/*
 * Writes out the zoo's music as four sections of eight bars, which fill the 32 that Record is
 * asked for. Question and Answer share their first five bars and part in the last three. The swing
 * delays every odd quaver by a fifth of 30 / 112 s, about 0.054 s. Stroll accompanies all sections
 * but the third.
 */
using static Menagerie.Content.Instruments;

namespace Menagerie.Content;

/// <summary>A stroll in C major with a light swing: a marimba over a guitar, and a flute in the middle eight.</summary>
internal static class ZooMusic
{
    private const string Opening = """
        E5 G5 C6:2 G5 E5 G5:2 | A5:2 E5 C5 E5:3 - | F5 A5 C6:2 A5 F5 A5:2 | G5:2 D5 B4 D5:3 - | E5 G5 C6:2 D6 C6 G5:2 |
        """;

    private const string Question = Opening + "B5:2 G5 E5 G5:3 - | A5 G5 F5:2 E5 D5 F5:2 | D5:3 E5 D5:2 -:2";
    private const string Answer = Opening + "A5:2 C6 A5 F5:2 A5:2 | G5 F5 E5 D5 B4:2 D5:2 | C5:5 -:3";
    private const string AnswerChords = "C Am F G C F G C";

    private const string MiddleEight = """
        A4:3 C5 F5:4 | E5:2 D5:2 B4:3 - | G4:3 B4 E5:4 | D5:2 C5:2 A4:3 - |
        F5:3 E5 D5:2 A4:2 | B4:3 C5 D5:4 | C5:2 F5:2 A5:3 G5 | G5:6 -:2
        """;

    /// <summary>
    /// The bell enters while the marimba holds a note or rests. In the second bar the tune holds E5
    /// from quaver 4, counted from 0, and the bell starts at 5.
    /// </summary>
    private const string Twinkles = "-:8 | -:5 A5 C6 E6 | -:8 | -:5 G5 B5 D6 | -:8 | -:8 | -:8 | -:2 E6 G6 C6:4";
    private const string Descant = "G4:8 | A4:4 C5:4 | C5:4 A4:4 | B4:6 -:2 | C5:4 E5:4 | C5:8 | B4:4 G4:4 | E4:6 -:2";

    public static SoundClip Clip { get; } = Arrangement.Record(bars: 32, tempo: 112, swing: 0.2f, band =>
    {
        band.Section("C Am F G C Em Dm G").Stroll().Tune(Marimba, 0.5f, Question);

        band.Section(AnswerChords).Stroll().Tune(Marimba, 0.5f, Answer).Tune(Bell, 0.13f, Twinkles)
            .Beat(Brush, 0.13f, "-:2 x:4 x:2");

        band.Section("F G Em Am Dm G F G").Tune(Flute, 0.24f, MiddleEight)
            .Figure(Guitar, 0.24f, "E3", "1:2 5 8 3:2 5 8").Strum(Pad, 0.05f, "G3", "x:8")
            .Figure(Bass, 0.28f, "E2", "1:6 5:2").Beat(Shaker, 0.07f, "x:2 x x x:2 x x").Beat(Woodblock, 0.07f, "-:6 x:2");

        band.Section(AnswerChords).Stroll().Tune(Marimba, 0.45f, Answer).Tune(Bell, 0.06f, Answer, octaves: 1)
            .Tune(Flute, 0.11f, Descant).Beat(Brush, 0.13f, "-:2 x:4 x:2");
    });

    /// <summary>
    /// Plays on the chords of the latest Section, so it has to follow one. The bass falls on
    /// quavers 0, 4 and 7, the last of them swung.
    /// </summary>
    private static Arrangement Stroll(this Arrangement band) => band
        .Figure(Bass, 0.33f, "E2", "1:3 - 5:2 - 5")
        .Strum(Guitar, 0.17f, "G3", "-:2 x x - x x:2")
        .Strum(Pad, 0.028f, "G3", "x:8")
        .Beat(Kick, 0.25f, "x:4 x:4")
        .Beat(Shaker, 0.08f, "x x x x x x x x");
}
