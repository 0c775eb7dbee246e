namespace Menagerie.Engine;

/// <summary>
/// A mono sound of known length whose samples are made when a speaker first needs them, on any thread. It is immutable and
/// belongs to no world.
/// </summary>
/// <param name="synthesize">Fills a silent buffer of the clip's length with samples in −1..1.</param>
public sealed class SoundClip(float seconds, Action<float[]> synthesize) : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(() =>
    {
        var buffer = new float[(int)MathF.Round(seconds * SampleRate)];
        synthesize(buffer);
        return buffer;
    });

    public float Seconds { get; } = seconds;

    public bool IsSynthesized => samples.IsValueCreated;

    public float[] Samples => samples.Value;
}
