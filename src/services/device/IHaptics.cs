namespace Menagerie.Services;

public interface IHaptics
{
    /// <summary>One short pulse. A device without haptics stays still: there is no falling back to a plain vibration.</summary>
    void Pulse(HapticType type);
}
