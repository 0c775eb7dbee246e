namespace Menagerie.Services;

/// <summary>A desktop has nothing to vibrate, so pulses are only counted.</summary>
public sealed class LocalHaptics : IHaptics
{
    public int Pulses { get; private set; }

    public void Pulse(HapticType type) => Pulses++;
}
