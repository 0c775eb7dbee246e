namespace Menagerie.Desktop;

/// <summary>Runs the game in a window, on the real clock, until it is asked to quit.</summary>
internal static class DesktopHost
{
    public const string FirstPictureNote = "The first picture is up";

    private const int IconSide = 128;

    private static readonly TimeSpan LongestRest = TimeSpan.FromSeconds(0.2);

    /// <summary>Returns whether everything was saved. If not, the log has said so on the terminal.</summary>
    /// <exception cref="HostException">The game cannot run here.</exception>
    /// <exception cref="DataFolderInUseException">Another copy of the game is running.</exception>
    public static bool Run(LaunchOptions options)
    {
        using var signals = new QuitSignals();
        using var window = new GlWindow(options.Size, options.Quality);
        using var renderer = new Renderer(window.Gl, window.Detail);
        using var world = GameApp.Start(MakeHost(options, window), options.Scene, fresh => CheckScene(fresh, options.Scene));
        renderer.Open(world);
        world.Scenes.Opened += () => renderer.Open(world);
        try
        {
            Play(world, window, renderer, signals);
        }
        finally
        {
            world.Shutdown();
        }

        return !world.Services.Get<ISaveStore>().HasUnsavedChanges;
    }

    private static void Play(World world, GlWindow window, Renderer renderer, QuitSignals signals)
    {
        window.SetIcon(AppIcon.Sprite, IconSide);
        window.Show();
        window.SyncToDisplay(true);
        var events = new EventPump(window, world);
        var pacer = new FramePacer();
        PlayFrame(0);
        world.Log.Info($"{FirstPictureNote}: {window.Detail} tier on {window.Driver}.");

        // Finding a sound card takes a while, and the first picture need not wait for it.
        using var speakers = Speakers.TryOpen(world.Log);
        while (!world.QuitRequested && !signals.HasArrived)
        {
            if (window.IsOutOfSight)
            {
                speakers?.Mixer.Hush();
                EventPump.Rest(LongestRest);
                events.Pump();
            }
            else
            {
                PlayFrame(pacer.AwaitFrame(world.TargetFrameRate));
                speakers?.Mixer.Follow(world.Audio);
            }
        }

        void PlayFrame(float elapsedSeconds)
        {
            events.Pump();
            world.Tick(elapsedSeconds);
            renderer.Draw(world);
            window.Present();
        }
    }

    private static Host MakeHost(LaunchOptions options, GlWindow window) => new()
    {
        Calendar = TimeProvider.System,
        Seed = Environment.TickCount,
        DataFolder = Path.GetFullPath(options.DataFolder),
        ScreenSize = window.PixelSize,
        LogListener = static entry =>
        {
            if (entry.Severity != LogSeverity.Info)
                Console.Error.WriteLine(entry.Message.ReplaceLineEndings(" "));
        },
    };

    private static void CheckScene(World world, string? scene)
    {
        var names = world.Scenes.All.Select(template => template.Name).ToList();
        if (scene is not null && !names.Contains(scene))
            throw new HostException($"There is no scene '{scene}'. There are: {string.Join(", ", names)}.");
    }
}
