/*
 * Feeds a constant clip through the mixer and reads the numbers that come out. Play adds a source
 * to the stage and starts it; Listen then mixes the next tenth of a second, so successive calls
 * hear successive stretches of time. Since the clip lasts just as long, a second call tells
 * whether a sound ended or looped.
 */
namespace Menagerie.Tests;

public sealed class MixerTests : IDisposable
{
    private const int TenthOfASecond = SoundClip.SampleRate / 10;

    private static readonly SoundClip Level = new(0.1f, samples => Array.Fill(samples, 0.5f));

    private readonly Stage stage = new();
    private readonly Mixer mixer;

    public MixerTests() => mixer = new Mixer(stage.World.Log);

    [Fact]
    public void AClipPlaysOnceAtItsPitchAndVolumeAndAgainWhenRestarted()
    {
        stage.World.Audio.ListenerVolume = 0.5f;
        var source = Play(new SoundSource { Clip = Level, Pitch = 2, Volume = 0.8f });

        var heard = Listen();
        // Clip 0.5 times source volume 0.8 times listener volume 0.5 gives 0.2.
        Assert.Equal(0.2f, heard[100], 0.001f);
        // At pitch 2 the clip is over in half its samples, and the rest is silence.
        Assert.Equal(TenthOfASecond / 2, heard.Count(sample => sample > 0));
        Assert.Equal(0, Listen().Max());

        source.Play();
        Assert.Equal(0.2f, Listen()[100], 0.001f);
    }

    [Fact]
    public void ALoopGoesOnUntilStoppedAndThenFadesWithoutAClick()
    {
        var source = Play(new SoundSource { Clip = Level, Loops = true });
        Listen();
        Assert.Equal(0.5f, Listen().Min());

        source.Stop();
        // The level before the stop is put in front, so that a sudden drop at the very first
        // sample is caught too.
        float[] heard = [0.5f, .. Listen()];
        Assert.Equal(0, heard[^1]);
        Assert.All(heard.Zip(heard[1..]), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
    }

    [Fact]
    public void ManySoundsAtOnceDoNotClip()
    {
        for (var i = 0; i < 20; i++)
            Play(new SoundSource { Clip = Level });

        // Twenty clips at 0.5 would add up to 10; the mix must stay within 1 and still be loud.
        Assert.InRange(Listen().Max(), 0.8f, 1);
    }

    public void Dispose() => stage.Dispose();

    private SoundSource Play(SoundSource source)
    {
        _ = Level.Samples;
        stage.Add(source).Play();
        return source;
    }

    private float[] Listen()
    {
        var samples = new float[TenthOfASecond];
        // The mixer takes over the state of the sources here, so this has to come before Mix.
        mixer.Follow(stage.World.Audio);
        mixer.Mix(samples);
        return samples;
    }
}
