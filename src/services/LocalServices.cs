namespace Menagerie.Services;

/// <summary>The services that the game really runs on. Nothing they are given leaves the machine.</summary>
public static class LocalServices
{
    public static void Install(World world)
    {
        // The store comes first: it claims the data folder, and a second copy of the game must touch nothing in it.
        world.Services.Set<ISaveStore>(new LocalSaveStore(world.Host.DataFolder, world.Log));
        LogFile.Keep(world);
        world.Services.Set<IHaptics>(new LocalHaptics());
        world.Services.Set<IReminders>(new LocalReminders(world.Host.DataFolder, world.Log));
        InstallOutsideServices(world);
    }

    private static void InstallOutsideServices(World world)
    {
        var services = world.Services;
        var journal = services.Set(new EventJournal(world));
        var platform = services.Set<IPlatformBridge>(new LocalPlatformBridge());
        services.Set<IConsentPlatform>(new LocalConsentPlatform(world, platform.DefaultPreferences));
        services.Set<ISocialService>(new LocalSocialService(world));
        services.Set<IAttribution>(new LocalAttribution(journal));
        services.Set<IAnalytics>(new LocalAnalytics(world, journal));
        services.Set<IAdMediation>(new LocalAdMediation(world));
        services.Set<IHeaderBidding>(new LocalHeaderBidding(world));
        services.Set<IAudioAdService>(new LocalAudioAdService(world));
        services.Set<IInGameAdService>(new LocalInGameAdService());
        services.Set<IReviewService>(new LocalReviewService(world));
        services.Set<ILinkOpener>(new LocalLinkOpener(world.Log));
        services.Set<IVideoService>(new LocalVideoService(world));
    }
}
