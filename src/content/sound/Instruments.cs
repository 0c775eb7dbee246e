namespace Menagerie.Content;

/// <summary>The band. Each is an <see cref="Instrument"/>; the drums take no notice of pitch or length.</summary>
internal static class Instruments
{
    public static float[] Marimba(float hertz, float seconds) => Synth.Silence(0.9f)
        .Ring(hertz, 1, 0.22f).Ring(hertz * 4, 0.2f, 0.045f).Ring(hertz * 9.8f, 0.04f, 0.012f).Faded(0.002f, 0.2f);

    public static float[] Bell(float hertz, float seconds) => Synth.Silence(1.6f)
        .Ring(hertz, 1, 0.45f).Ring(hertz * 2, 0.18f, 0.25f).Ring(hertz * 5.4f, 0.05f, 0.05f).Faded(0.002f, 0.4f);

    /// <summary>A nylon string, plucked a fifth of the way along and damped when the note ends.</summary>
    public static float[] Guitar(float hertz, float seconds)
    {
        var samples = Synth.Silence(seconds + 0.08f);
        for (var harmonic = 1; harmonic <= 9; harmonic++)
        {
            var level = MathF.Sin(harmonic * MathF.PI / 5) / MathF.Pow(harmonic, 1.4f);
            samples.Ring(hertz * harmonic, level, 0.5f / MathF.Pow(harmonic, 0.8f));
        }

        return samples.Faded(0.003f, 0.1f);
    }

    /// <summary>Its overtones carry it on speakers too small for its pitch.</summary>
    public static float[] Bass(float hertz, float seconds) => Synth.Silence(seconds)
        .Ring(hertz, 1, 0.6f).Ring(hertz * 2, 0.55f, 0.3f).Ring(hertz * 3, 0.25f, 0.16f).Ring(hertz * 4, 0.1f, 0.08f)
        .Faded(0.006f, 0.07f);

    /// <summary>A soft bed of sound, kept alive by the slow beating of its two voices.</summary>
    public static float[] Pad(float hertz, float seconds)
    {
        const float Sustained = 8;
        var samples = Synth.Silence(seconds + 0.4f);
        foreach (var (voice, level) in (ReadOnlySpan<(float, float)>)[(hertz * 0.999f, 0.7f), (hertz * 1.002f, 0.3f)])
        {
            for (var harmonic = 1; harmonic <= 4; harmonic++)
                samples.Ring(voice * harmonic, level / (harmonic * harmonic), Sustained);
        }

        return samples.Faded(0.35f, 0.6f);
    }

    /// <summary>A wooden flute: a puff of breath, and a vibrato that grows on a long note.</summary>
    public static float[] Flute(float hertz, float seconds)
    {
        var samples = Synth.Silence(seconds + 0.03f);
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / Synth.Rate;
            var vibrato = MathF.Sin(MathF.Tau * 5.2f * time) * MathF.Min(time * 2, 1);
            phase = (phase + MathF.Tau * hertz * (1 + 0.005f * vibrato) / Synth.Rate) % MathF.Tau;
            var tone = MathF.Sin(phase) + 0.22f * MathF.Sin(2 * phase) + 0.1f * MathF.Sin(3 * phase);
            samples[i] = tone * (0.7f + 0.3f * MathF.Exp(-3 * time) + 0.05f * vibrato);
        }

        return samples.Hiss(hertz * 2, 3, 0.5f, 0.015f, 0.06f).Faded(0.035f, 0.09f);
    }

    public static float[] Kick(float hertz, float seconds) => Synth.Silence(0.25f).Glide(140, 48, 1, 0.06f).Faded(0.002f, 0.08f);

    public static float[] Shaker(float hertz, float seconds) =>
        Synth.Silence(0.14f).Hiss(7000, 1.2f, 1.5f, 0.012f, 0.025f).Faded(0.001f, 0.03f);

    public static float[] Brush(float hertz, float seconds) =>
        Synth.Silence(0.25f).Hiss(2600, 0.7f, 1.6f, 0.003f, 0.045f).Ring(190, 0.3f, 0.03f).Faded(0.001f, 0.06f);

    public static float[] Woodblock(float hertz, float seconds) =>
        Synth.Silence(0.12f).Ring(880, 1, 0.018f).Ring(2350, 0.35f, 0.008f).Faded(0.001f, 0.03f);

    public static float[] HighConga(float hertz, float seconds) => Conga(294);

    public static float[] LowConga(float hertz, float seconds) => Conga(220);

    private static float[] Conga(float hertz) =>
        Synth.Silence(0.3f).Glide(hertz * 1.25f, hertz, 1, 0.06f).Hiss(1500, 1, 0.7f, 0.001f, 0.008f).Faded(0.001f, 0.08f);
}
