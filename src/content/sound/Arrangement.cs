namespace Menagerie.Content;

/// <summary>
/// A piece being played into a loop, a section at a time, in <see cref="Notation"/>. What rings on beyond the end is heard at the
/// beginning, so the loop has no seam.
/// </summary>
internal sealed class Arrangement
{
    private const float Peak = 0.8f;
    private const float StrumSeconds = 0.011f;
    private const float OffbeatLevel = 0.8f;

    private readonly Dictionary<(Instrument, int Key, int Quavers), float[]> notes = [];
    private readonly RandomSource touch = new(7);
    private readonly float[] loop;
    private readonly float quaverSeconds;
    private readonly float swing;
    private string[] chords = [];
    private int firstBar;

    private Arrangement(float[] loop, float quaverSeconds, float swing) =>
        (this.loop, this.quaverSeconds, this.swing) = (loop, quaverSeconds, swing);

    /// <param name="tempo">Crotchets a minute.</param>
    /// <param name="swing">How late every second quaver comes, as a share of one.</param>
    public static SoundClip Record(int bars, float tempo, float swing, Action<Arrangement> play)
    {
        var quaverSeconds = 30 / tempo;
        return new SoundClip(bars * Notation.QuaversPerBar * quaverSeconds, loop =>
        {
            play(new Arrangement(loop, quaverSeconds, swing));
            Room.AddTo(loop);
            loop.Normalized(Peak);
        });
    }

    /// <summary>Begins the next section, which has a bar for each of its chords.</summary>
    public Arrangement Section(string progression)
    {
        firstBar += chords.Length;
        chords = Notation.Words(progression);
        return this;
    }

    public Arrangement Tune(Instrument instrument, float level, string bars, int octaves = 0)
    {
        foreach (var (note, start, length) in Notation.Read(bars))
            Play(instrument, level, Notation.Key(note) + 12 * octaves, start, length);
        return this;
    }

    /// <summary>Plays a one-bar figure on every chord. Its marks are the chord's degrees: 1, 3, 5 and 8.</summary>
    public Arrangement Figure(Instrument instrument, float level, string lowestRoot, string figure)
    {
        foreach (var (chord, degree, start, length) in EveryBar(figure))
        {
            var triad = Notation.Triad(chord, Notation.Key(lowestRoot));
            Play(instrument, level, degree == "8" ? triad[0] + 12 : triad[int.Parse(degree) / 2], start, length);
        }

        return this;
    }

    /// <summary>Strums every chord at each mark of a one-bar rhythm, within the octave from <paramref name="lowest"/>.</summary>
    public Arrangement Strum(Instrument instrument, float level, string lowest, string rhythm)
    {
        foreach (var (chord, _, start, length) in EveryBar(rhythm))
        {
            var keys = Notation.Triad(chord, 0).Select(key => Notation.IntoOctave(key, Notation.Key(lowest))).Order();
            foreach (var (order, key) in keys.Index())
                Play(instrument, level, key, start, length, order * StrumSeconds);
        }

        return this;
    }

    public Arrangement Beat(Instrument drum, float level, string rhythm)
    {
        foreach (var (_, _, start, _) in EveryBar(rhythm))
            Play(drum, level, key: 0, start, quavers: 1);
        return this;
    }

    private IEnumerable<(string Chord, string Mark, int Start, int Length)> EveryBar(string pattern) =>
        from bar in chords.Index()
        from mark in Notation.Read(pattern)
        select (bar.Item, mark.Mark, bar.Index * Notation.QuaversPerBar + mark.Start, mark.Length);

    private void Play(Instrument instrument, float level, int key, int start, int quavers, float lateBy = 0)
    {
        if (!notes.TryGetValue((instrument, key, quavers), out var note))
            note = notes[(instrument, key, quavers)] = instrument(Notation.Hertz(key), quavers * quaverSeconds);

        var isOffbeat = start % 2 == 1;
        var seconds = (firstBar * Notation.QuaversPerBar + start + (isOffbeat ? swing : 0)) * quaverSeconds + lateBy;
        var (first, gain) = ((int)(seconds * Synth.Rate), level * (isOffbeat ? OffbeatLevel : 1) * touch.Between(0.88f, 1));
        for (var i = 0; i < note.Length; i++)
            loop[(first + i) % loop.Length] += note[i] * gain;
    }
}
