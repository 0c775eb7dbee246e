namespace Menagerie.Engine;

/// <summary>What there is to hear. A speaker reads it after each frame.</summary>
public sealed class AudioScene
{
    public Roster<SoundSource> Playing { get; } = new();

    /// <summary>Multiplies everything that is heard.</summary>
    public float ListenerVolume { get; set; } = 1;
}
