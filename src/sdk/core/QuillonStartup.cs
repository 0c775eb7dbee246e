/*
 * Ties the SDK to a world by start-up phase. Static state is cleared in Reset, the mediation
 * events are connected once code is loaded, and the after-scene entry points run last.
 */
namespace Menagerie.Sdk;

/// <summary>The SDK's start-up hooks. Once they are in place it starts by itself.</summary>
public static class QuillonStartup
{
    public static void AddTo(World world)
    {
        world.At(StartupPhase.Reset, Reset);
        world.At(StartupPhase.CodeLoaded, SkipOffsetWorkaround.SetOffset);
        world.At(StartupPhase.CodeLoaded, MediationEvents.Connect);
        world.At(StartupPhase.AfterFirstScene, Quillon.AfterSceneLoad);
        world.At(StartupPhase.AfterFirstScene, EventTracker.AfterSceneLoad);
    }

    private static void Reset()
    {
        // Static fields outlive a world, so what the previous one left is dropped here. A class
        // that gains such state needs its own line.
        QuillonSettings.Reset();
        Quillon.Reset();
        Privacy.Reset();
        MediationEvents.Reset();
        AdsManager.Reset();
        EventTracker.Reset();
        AttributionAdDataSender.Reset();
        Review.Reset();
    }
}
