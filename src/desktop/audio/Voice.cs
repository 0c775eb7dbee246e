namespace Menagerie.Desktop;

/// <summary>One playing of a clip. Its loudness glides to what is asked, since a jump would be heard as a click.</summary>
internal sealed class Voice(SoundClip clip, int play, float gain)
{
    private const float GainPerSample = 1 / (0.008f * SoundClip.SampleRate);

    private double position;
    private float gain = gain;
    private bool hasRunOut;

    public SoundClip Clip { get; } = clip;

    /// <summary>The <see cref="SoundSource.Plays"/> that it stands for.</summary>
    public int Play { get; } = play;

    public float Volume { get; set; }

    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Its source no longer plays it, so it fades out.</summary>
    public bool IsReleased { get; set; }

    public bool IsFinished => hasRunOut || (IsReleased && (gain == 0 || position == 0));

    /// <summary>Adds its next samples to the mix. It waits in silence while its clip is being made.</summary>
    public void AddTo(Span<float> mix)
    {
        if (!Clip.IsSynthesized || IsFinished)
            return;

        var samples = Clip.Samples;
        var target = IsReleased ? 0 : Volume;
        foreach (ref var sum in mix)
        {
            if (position >= samples.Length)
            {
                hasRunOut = !Loops || samples.Length == 0;
                if (hasRunOut)
                    return;
                position %= samples.Length;
            }

            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : Loops ? samples[0] : 0;
            gain += Math.Clamp(target - gain, -GainPerSample, GainPerSample);
            sum += float.Lerp(samples[index], next, (float)(position - index)) * gain;
            position += Pitch;
        }
    }
}
