namespace Menagerie.Game;

/// <summary>Pulses the device if the player allows it, and never so often that pulses blur into a buzz.</summary>
internal sealed class HapticManager : SingletonStatic<HapticManager>
{
    private const float MIN_TIME = 0.1f;

    private readonly Dictionary<HapticType, bool> hapticReady = [];

    public static void LoadInit() => _ = Instance;

    public void Haptic(HapticType type)
    {
        if (SaveManager.Instance.OptionController.GetHaptics() && hapticReady.GetValueOrDefault(type, true))
            Pulse(type);
    }

    private void Pulse(HapticType type)
    {
        World.Services.Get<IHaptics>().Pulse(type);
        hapticReady[type] = false;
        TaskUtil.TaskDelay(this, MIN_TIME, () => hapticReady[type] = true);
    }
}
