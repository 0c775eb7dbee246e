/*
 * Makes the short effects and hands them, with the two pieces of music, to the asset library as
 * one sound resource. Each effect is a chain of Synth calls that add their layers to the same
 * samples, which Effect then fades and scales. Row ties a clip to its alias.
 */
namespace Menagerie.Content;

/// <summary>Everything there is to hear, by alias.</summary>
internal static class Sounds
{
    private const float EffectPeak = 0.8f;

    /// <summary>A squirt with bubbles in it.</summary>
    private static readonly SoundClip WaterShot = Effect(0.4f, sound => sound
        .Hiss(2400, 1, 1.1f, 0.03f, 0.09f).Glide(260, 720, 0.45f, 0.06f).Glide(420, 1100, 0.3f, 0.04f, start: 0.07f)
        .Glide(600, 1400, 0.18f, 0.03f, start: 0.14f));

    /// <summary>A splash, and the drops that fall back.</summary>
    private static readonly SoundClip WaterHit = Effect(0.5f, sound => sound
        .Glide(240, 90, 0.6f, 0.05f).Hiss(1300, 0.7f, 1.5f, 0.004f, 0.06f).Hiss(4200, 1, 0.5f, 0.03f, 0.1f)
        .Glide(700, 1500, 0.2f, 0.025f, start: 0.13f).Glide(950, 1900, 0.14f, 0.02f, start: 0.21f)
        .Glide(800, 1700, 0.09f, 0.02f, start: 0.3f));

    /// <summary>The swish of a throw.</summary>
    private static readonly SoundClip SnowShot = Effect(0.35f, sound => sound
        .Hiss(700, 2, 1.6f, 0.05f, 0.04f).Hiss(1500, 2.5f, 1.3f, 0.07f, 0.05f, start: 0.03f).Glide(330, 620, 0.1f, 0.06f));

    /// <summary>A soft thump and a crunch.</summary>
    private static readonly SoundClip SnowHit = Effect(0.35f, sound => sound
        .Glide(200, 70, 0.8f, 0.045f).Hiss(900, 0.8f, 1.6f, 0.002f, 0.03f).Hiss(2800, 1.2f, 0.7f, 0.002f, 0.02f, start: 0.025f)
        .Hiss(3600, 1.2f, 0.4f, 0.002f, 0.04f, start: 0.06f));

    public static void AddTo(AssetLibrary assets) => assets.Add(SoundResource.ResourcePath, () => new SoundResource
    {
        SoundDatas =
        [
            Row("BGM Zoo", ZooMusic.Clip),
            Row("BGM Field", FieldMusic.Clip),
            Row("Water Shot", WaterShot),
            Row("Water Hit", WaterHit),
            Row("Snow Shot", SnowShot),
            Row("Snow Hit", SnowHit),
        ],
    });

    /// <summary>
    /// The id is worked out from the alias alone, so renaming a sound changes both.
    /// </summary>
    private static SoundResource.SoundData Row(string alias, SoundClip clip) => new(clip, alias, StableGuid.Of(alias));

    /// <summary>
    /// Fading comes first, so that the peak is measured on what is left. Only the ratios between
    /// layers count: doubling every level in a chain gives the same clip. The layers have to be
    /// written into the array that make is given.
    /// </summary>
    private static SoundClip Effect(float seconds, Func<float[], float[]> make) =>
        new(seconds, samples => make(samples).Faded(0.002f, 0.1f).Normalized(EffectPeak));
}
