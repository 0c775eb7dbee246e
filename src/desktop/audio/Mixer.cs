namespace Menagerie.Desktop;

/// <summary>
/// Makes mono samples of what a world plays. The game's thread calls <see cref="Follow"/> and the sound card's calls
/// <see cref="Mix"/>, so the music goes on through a long frame.
/// </summary>
internal sealed class Mixer(Log log)
{
    private const float Ceiling = 0.95f;
    private const float RecoveryPerSample = 1 / (0.25f * SoundClip.SampleRate);

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Dictionary<SoundSource, Voice> voiceOf = [];
    private float limiter = 1;

    public void Follow(AudioScene scene)
    {
        lock (gate)
        {
            foreach (var (source, voice) in voiceOf)
            {
                if (!source.IsPlaying || source.Plays != voice.Play || source.Clip != voice.Clip)
                    voice.IsReleased = voiceOf.Remove(source);
            }

            foreach (var source in scene.Playing)
            {
                if (source.Clip is not { } clip)
                    continue;

                var volume = source.Volume * scene.ListenerVolume;
                var voice = voiceOf.GetValueOrDefault(source) ?? Start(source, clip, volume);
                (voice.Volume, voice.Pitch, voice.Loops) = (volume, MathF.Max(0, source.Pitch), source.Loops);
            }
        }
    }

    /// <summary>Fades everything out until the next <see cref="Follow"/>.</summary>
    public void Hush()
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Volume = 0;
        }
    }

    public void Mix(Span<float> samples)
    {
        samples.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(samples);
            voices.RemoveAll(static voice => voice.IsFinished);
        }

        Limit(samples);
    }

    private Voice Start(SoundSource source, SoundClip clip, float volume)
    {
        if (!clip.IsSynthesized)
            Synthesize(clip);

        var voice = voiceOf[source] = new Voice(clip, source.Plays, volume);
        voices.Add(voice);
        return voice;
    }

    private void Synthesize(SoundClip clip) => Task.Run(() => log.Guard(clip, static wanted => _ = wanted.Samples));

    /// <summary>Turns the whole mix down at once for a peak that would clip, and slowly back up.</summary>
    private void Limit(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            limiter = MathF.Min(limiter + RecoveryPerSample, Ceiling / MathF.Max(MathF.Abs(sample), Ceiling));
            sample *= limiter;
        }
    }
}
