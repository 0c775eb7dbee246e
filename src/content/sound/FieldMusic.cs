/*
 * Writes out the field's music, which Arrangement plays into a loop. Four sections of eight chords
 * fill the 32 bars, which at 30 / 128 s a quaver last one minute. Section has to come first in
 * each chain, since figures, strums and beats are played for each of its chords and would
 * otherwise land on the section before. Canter is the accompaniment of the first, second and
 * fourth sections; the third brings its own.
 */
using static Menagerie.Content.Instruments;

namespace Menagerie.Content;

/// <summary>A ride out in D with a flat seventh, at a canter of three, three and two: a flute over congas and guitar.</summary>
internal static class FieldMusic
{
    /// <summary>
    /// The closing bar line lets two more bars be joined on. A finished tune must not end in one,
    /// as Notation.Read would find an empty bar after it and throw.
    /// </summary>
    private const string Opening = """
        D5:3 A4:3 D5 E5 | E5:3 G5:3 E5:2 | D5:3 B4:3 G4 B4 | A4:6 -:2 | D5:3 A4:3 D5 F#5 | G5:3 E5:3 C5 E5 |
        """;

    private const string Call = Opening + "D5:3 G5:3 F#5 D5 | E5:6 -:2";
    private const string Homecoming = Opening + "A5:3 E5:3 F#5 E5 | D5:6 -:2";
    private const string HomecomingChords = "D C G D D C A D";

    private const string Chase = """
        F#5 B5 - F#5 D5 F#5 B5:2 | G5 B5 - G5 D5 G5 B5:2 | A5:3 F#5:3 D5:2 | E5 F#5 E5 C#5 A4:2 -:2 |
        F#5 B5 - F#5 D5 F#5 B5:2 | G5 B5 - G5 D6 B5 G5:2 | G5:3 E5:3 B5:2 | A5:2 E5:2 C#5:2 A4:2
        """;

    private const string Echoes = "-:8 | -:8 | -:8 | -:2 D5 F#5 A5 F#5 D5:2 | -:8 | -:8 | -:8 | -:2 A5 F#5 D5 F#5 A5:2";

    public static SoundClip Clip { get; } = Arrangement.Record(bars: 32, tempo: 128, swing: 0, band =>
    {
        band.Section("D C G D D C G A").Canter().Tune(Flute, 0.26f, Call);

        band.Section(HomecomingChords).Canter().Tune(Flute, 0.26f, Homecoming).Tune(Marimba, 0.3f, Echoes)
            .Strum(Pad, 0.045f, "A3", "x:8");

        band.Section("Bm G D A Bm G Em A").Tune(Marimba, 0.5f, Chase)
            .Strum(Pad, 0.06f, "A3", "x:8").Strum(Guitar, 0.15f, "A3", "x:3 x:3 x:2").Figure(Bass, 0.3f, "E2", "1:6 1:2")
            .Beat(Kick, 0.22f, "x:8").Beat(Woodblock, 0.1f, "-:3 x:3 x:2").Beat(Shaker, 0.08f, "x x x x x x x x");

        band.Section(HomecomingChords).Canter().Tune(Flute, 0.24f, Homecoming).Tune(Bell, 0.09f, Homecoming, octaves: 1)
            .Strum(Marimba, 0.1f, "D4", "-:2 x:3 x:3").Strum(Pad, 0.04f, "A3", "x:8").Beat(Brush, 0.12f, "-:2 x:4 x:2");
    });

    private static Arrangement Canter(this Arrangement band) => band
        .Figure(Bass, 0.3f, "E2", "1:3 1:3 5:2")
        .Figure(Guitar, 0.27f, "G3", "1 5 8 1 5 8 3 5")
        .Beat(Kick, 0.26f, "x:4 x:4")
        .Beat(HighConga, 0.15f, "-:2 x x -:4")
        .Beat(LowConga, 0.17f, "-:6 x x")
        .Beat(Shaker, 0.09f, "x x x x x x x x");
}
