namespace Menagerie.Content;

/// <summary>The composition root: the one place where engine, services, SDK, rules and content become the game.</summary>
public static class GameApp
{
    /// <summary>Starts a run of the game. The caller ticks the world, shuts it down and disposes it.</summary>
    /// <param name="firstScene">A scene to open in place of the splash.</param>
    /// <param name="prepare">A last word before anything runs, for replacing a service or an asset.</param>
    public static World Start(Host host, string? firstScene = null, Action<World>? prepare = null)
    {
        var world = new World(host);
        try
        {
            LocalServices.Install(world);
            world.Graphics.SlowPictures = ModelIcons.All();
            AddAssets(world.Assets);
            AddScenes(world.Scenes);
            AddStartupHooks(world);
            prepare?.Invoke(world);
            world.Start(firstScene);
            return world;
        }
        catch
        {
            world.Dispose();
            throw;
        }
    }

    private static void AddAssets(AssetLibrary assets)
    {
        FrameworkContent.AddTo(assets);
        Definitions.AddTo(assets);
        PublisherContent.AddTo(assets);
        Grounds.AddTo(assets);
        ShellContent.AddTo(assets);
        ScreenContent.AddTo(assets);
        FieldContent.AddTo(assets);
        Sounds.AddTo(assets);
        ZooContent.AddTo(assets);
    }

    /// <summary>In build order.</summary>
    private static void AddScenes(SceneDirector scenes)
    {
        scenes.Add(SplashScene.Name, SplashScene.Build);
        scenes.Add(SceneNames.Zoo, ZooScene.Build);
        scenes.Add(SceneNames.Field, FieldScene.Build);
        scenes.Add(SdkTestScene.Name, SdkTestScene.Build);
    }

    private static void AddStartupHooks(World world)
    {
        QuillonStartup.AddTo(world);
        GameStartup.AddTo(world);
    }
}
