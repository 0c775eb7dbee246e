using NWaves.Filters.BiQuad;

namespace Menagerie.Content;

/// <summary>The raw materials of every sound. Times are in seconds.</summary>
internal static class Synth
{
    public const float Rate = SoundClip.SampleRate;

    public static float[] Silence(float seconds) => new float[(int)(seconds * Rate)];

    /// <summary>Adds a sine wave that dies away, to about a third in every <paramref name="decay"/>.</summary>
    public static float[] Ring(this float[] samples, float hertz, float level, float decay)
    {
        // Turning a shrinking phasor is far quicker than a sine and an exponential for every sample.
        var turn = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * Rate)), Math.Tau * hertz / Rate);
        Complex phasor = hertz < Rate / 2 ? level : 0;
        for (var i = 0; i < samples.Length; i++, phasor *= turn)
            samples[i] += (float)phasor.Imaginary;
        return samples;
    }

    /// <summary>Adds a dying tone that slides from one pitch towards another as it fades.</summary>
    public static float[] Glide(this float[] samples, float fromHertz, float toHertz, float level, float decay, float start = 0)
    {
        var (phase, first) = (0f, (int)(start * Rate));
        for (var i = first; i < samples.Length; i++)
        {
            var remaining = MathF.Exp((first - i) / (decay * Rate));
            phase += MathF.Tau * float.Lerp(toHertz, fromHertz, remaining * remaining) / Rate;
            samples[i] += level * remaining * MathF.Sin(phase);
        }

        return samples;
    }

    /// <summary>Adds a band of noise that swells and dies away. More <paramref name="focus"/> narrows it.</summary>
    public static float[] Hiss(
        this float[] samples, float hertz, float focus, float level, float swell, float decay, float start = 0)
    {
        var (band, dice, first) = (new BandPassFilter(hertz / Rate, focus), new RandomSource((int)hertz), (int)(start * Rate));
        for (var i = first; i < samples.Length; i++)
        {
            var time = (i - first) / Rate;
            var loudness = time < swell ? time / swell : MathF.Exp((swell - time) / decay);
            samples[i] += level * loudness * band.Process(dice.Between(-1, 1));
        }

        return samples;
    }

    /// <summary>Eases the sound in and out, so that neither end clicks.</summary>
    public static float[] Faded(this float[] samples, float attack, float release)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var edge = MathF.Min(1, MathF.Min(i / (attack * Rate), (samples.Length - 1 - i) / (release * Rate)));
            samples[i] *= edge * edge * (3 - 2 * edge);
        }

        return samples;
    }

    /// <summary>Scales the sound so that its loudest sample is <paramref name="peak"/>.</summary>
    public static float[] Normalized(this float[] samples, float peak)
    {
        var loudest = 0f;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= peak / loudest;
        return samples;
    }
}
