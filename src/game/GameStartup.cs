/*
 * Hands a world two lists of static methods, the save registrations for the phase before the first
 * scene and the managers' LoadInit calls for the phase after it, each list in its written order.
 */
namespace Menagerie.Game;

/// <summary>What the game does around its first scene: load the save before it, and wake the managers after it.</summary>
internal static class GameStartup
{
    private static readonly Action[] Registrations =
    [
        SaveManager.InitCardData,
        SaveManager.InitFieldData,
        SaveManager.InitIAPData,
        SaveManager.InitSaveOptionData,
        SaveManager.InitPlayData,
        SaveManager.InitUpgradeData,
        SaveManager.InitZooData,
    ];

    /// <summary>
    /// A LoadInit may do no more than touch its singleton: AnalyticsManager's only reads Instance
    /// and discards it.
    /// </summary>
    private static readonly Action[] Managers =
    [
        GameObserver.LoadInit,
        QuestManager.LoadInit,
        ResourceManager.LoadInit,
        ObjectPool.LoadInit,
        SoundManager.LoadInit,
        HapticManager.LoadInit,
        MaterialManager.LoadInit,
        AnalyticsManager.LoadInit,
        IntervalManager.LoadInit,
    ];

    public static void AddTo(World world)
    {
        // Method groups are passed here, not called, so the work is left to the world's startup
        // phases.
        foreach (var register in Registrations)
            world.At(StartupPhase.BeforeFirstScene, register);
        foreach (var wake in Managers)
            world.At(StartupPhase.AfterFirstScene, wake);
    }
}
