namespace Menagerie.Playtest;

/// <summary>The real game without a window, on a data folder that outlasts restarts.</summary>
internal sealed class HeadlessGame : WorldDriver
{
    private readonly string? firstScene;
    private readonly Action<World>? prepare;
    private readonly bool ownsFolder;
    private int seed;
    private World world;

    /// <param name="dataFolder">Null for a temporary one that goes with the game.</param>
    public HeadlessGame(int seed = 1, string? firstScene = null, string? dataFolder = null, Action<World>? prepare = null)
    {
        (this.seed, this.firstScene, this.prepare) = (seed, firstScene, prepare);
        ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("menagerie-").FullName;
        world = Start();
    }

    public override World World => world;

    public string DataFolder { get; }

    /// <summary>Quits in good order and starts again.</summary>
    /// <param name="whileClosed">Runs while there is no game: the moment to let time pass or to tamper with the folder.</param>
    public void Restart(Action? whileClosed = null)
    {
        world.Shutdown();
        KillAndRestart(whileClosed);
    }

    /// <summary>Stops the game dead, with no write on quit, and starts again from what is on disk.</summary>
    public void KillAndRestart(Action? whileClosed = null)
    {
        world.Dispose();
        whileClosed?.Invoke();
        world = Start();
    }

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            if (ownsFolder && Directory.Exists(DataFolder))
                Directory.Delete(DataFolder, recursive: true);
        }
    }

    private World Start() => GameApp.Start(MakeHost(seed++, DataFolder), firstScene, prepare);
}
