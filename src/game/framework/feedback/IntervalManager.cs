namespace Menagerie.Game;

/// <summary>Keeps offers from appearing too often. The first of each kind waits a full interval from the launch.</summary>
internal sealed class IntervalManager : SingletonStatic<IntervalManager>
{
    private readonly Dictionary<IntervalType, double> lastTime = [];

    public static void LoadInit()
    {
        foreach (var type in Enum.GetValues<IntervalType>())
            Instance.lastTime[type] = World.Clock.Time;
    }

    /// <summary>
    /// Runs the action, and returns true, if this kind has not run for <paramref name="interval"/> game seconds.
    /// </summary>
    public bool Run(IntervalType type, float interval, Action? action)
    {
        if (World.Clock.Time - lastTime.GetValueOrDefault(type) < interval)
            return false;

        lastTime[type] = World.Clock.Time;
        action?.Invoke();
        return true;
    }
}
