/*
 * Measures the samples of the named clips for length, peak, loudness and a smooth join from end to
 * start.
 */
namespace Menagerie.Tests;

public sealed class SoundTests
{
    [Theory]
    [InlineData("BGM Zoo", 45, 70)]
    [InlineData("BGM Field", 45, 70)]
    [InlineData("Water Shot", 0.1, 1)]
    [InlineData("Water Hit", 0.1, 1)]
    [InlineData("Snow Shot", 0.1, 1)]
    [InlineData("Snow Hit", 0.1, 1)]
    public void A_sound_is_audible_throughout_never_clips_and_ends_where_it_begins(string alias, double shortest, double longest)
    {
        var assets = new AssetLibrary();
        Sounds.AddTo(assets);
        var clip = Assert.Single(Assert.Single(assets.LoadAll<SoundResource>("")).SoundDatas, row => row.Alias == alias).Clip;
        var samples = clip.Samples;

        Assert.InRange(clip.Seconds, shortest, longest);
        Assert.InRange(samples.Max(MathF.Abs), 0.5f, 0.95f);
        // Loudness is taken over stretches of two seconds, so a silent passage cannot hide in the
        // average of a long tune. A short effect is a single stretch.
        Assert.All(samples.Chunk(2 * SoundClip.SampleRate), stretch => Assert.InRange(Loudness(stretch), 0.04, 0.3));

        // A click is a sample that is not where the two before it were heading.
        Assert.InRange(samples[0] - (2 * samples[^1] - samples[^2]), -0.004f, 0.004f);
    }

    private static double Loudness(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}
