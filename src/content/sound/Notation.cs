namespace Menagerie.Content;

/// <summary>
/// Reads written music. Bars of eight quavers are parted by "|". A mark lasts one quaver, or as many as follow its colon, and "-"
/// is a rest: "E5 G5 C6:2 -:4".
/// </summary>
internal static class Notation
{
    public const int QuaversPerBar = 8;

    /// <summary>Every mark but the rests, with its start and length in quavers.</summary>
    public static IEnumerable<(string Mark, int Start, int Length)> Read(string bars)
    {
        var start = 0;
        foreach (var bar in bars.Split('|'))
        {
            var end = start + QuaversPerBar;
            foreach (var parts in Words(bar).Select(word => word.Split(':')))
            {
                var length = parts is [_, var quavers] ? int.Parse(quavers) : 1;
                if (parts[0] != "-")
                    yield return (parts[0], start, length);
                start += length;
            }

            if (start != end)
                throw new FormatException($"\"{bar}\" does not fill one bar.");
        }
    }

    public static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The key of a note such as "F#5", in semitones; middle C is "C4" and 60.</summary>
    public static int Key(string note) => 12 * (note[^1] - '0' + 1) + Semitone(note);

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>Root, third and fifth of a chord such as "G" or "F#m", as low as the given key allows.</summary>
    public static int[] Triad(string chord, int lowest)
    {
        var root = IntoOctave(Semitone(chord), lowest);
        return [root, root + (chord.EndsWith('m') ? 3 : 4), root + 7];
    }

    public static int IntoOctave(int key, int lowest) => lowest + ((key - lowest) % 12 + 12) % 12;

    private static int Semitone(string name) => "C D EF G A B".IndexOf(name[0]) + (name.Contains('#') ? 1 : 0);
}
