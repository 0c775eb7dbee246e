namespace Menagerie.Engine;

/// <summary>
/// One run of a game. All engine state hangs off it, so disposing it and making another is a restart.
/// One world exists at a time, and it belongs to the thread that ticks it.
/// </summary>
public sealed class World : IDisposable
{
    private static World? current;

    private readonly List<(StartupPhase Phase, Action Hook)> startupHooks = [];

    public World(Host host)
    {
        if (current is not null)
            throw new InvalidOperationException("The previous world has not been disposed.");

        current = this;
        Host = host;
        ScreenSize = host.ScreenSize;
        Log.Written += host.LogListener;
        Clock = new Clock(host.Calendar);
        Random = new RandomSource(host.Seed);
        Objects = new SceneGraph(Log);
        Scenes = new SceneDirector(Objects, Log);
        Scenes.Opened += Clock.BeginScene;
        Routines = new RoutineScheduler(Clock, Log);
        Tweens = new TweenPlayer(Clock, Log);
        Physics = new PhysicsScene(Objects, Log);
        Navigation = new NavigationScene(Clock);
        Animation = new AnimationSystem(Clock, Log);
    }

    /// <summary>Raised once by <see cref="Shutdown"/>, while everything is still alive.</summary>
    public event Action? Quitting;

    /// <summary>Raised with the new value of <see cref="HasFocus"/>.</summary>
    public event Action<bool>? FocusChanged;

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public Host Host { get; }

    public Log Log { get; } = new();

    public Clock Clock { get; }

    /// <summary>The game's dice. What only looks random (particles, art) must not draw from it.</summary>
    public RandomSource Random { get; }

    public ServiceRegistry Services { get; } = new();

    public AssetLibrary Assets { get; } = new();

    public SceneGraph Objects { get; }

    public SceneDirector Scenes { get; }

    public RoutineScheduler Routines { get; }

    public TweenPlayer Tweens { get; }

    public PhysicsScene Physics { get; }

    public NavigationScene Navigation { get; }
    public AnimationSystem Animation { get; }

    public InputState Input { get; } = new();

    public GraphicsScene Graphics { get; } = new();

    public UIScene UI { get; } = new();

    public AudioScene Audio { get; } = new();

    /// <summary>In pixels. The host keeps it current.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>Whether the game is in the foreground. The host keeps it current.</summary>
    public bool HasFocus
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Log.Guard(() => FocusChanged?.Invoke(value));
        }
    } = true;

    /// <summary>The frame rate that the game asks the host to hold.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The game has asked the host to stop ticking and call <see cref="Shutdown"/>.</summary>
    public bool QuitRequested { get; private set; }

    internal CameraRig Cameras { get; } = new();

    /// <summary>Adds a hook for <see cref="Start"/>; hooks of one phase run in the order given.</summary>
    public void At(StartupPhase phase, Action hook) => startupHooks.Add((phase, hook));

    /// <summary>Runs the start-up phases around the first scene: the one named, or else build scene 0 if there is one.</summary>
    public void Start(string? firstScene = null)
    {
        RunHooks(StartupPhase.Reset);
        RunHooks(StartupPhase.CodeLoaded);
        RunHooks(StartupPhase.BeforeFirstScene);
        Scenes.OpenFirst(firstScene);
        RunHooks(StartupPhase.AfterFirstScene);
    }

    /// <summary>Plays one frame that comes <paramref name="elapsedSeconds"/> of real time after the last.</summary>
    public void Tick(float elapsedSeconds)
    {
        Clock.BeginFrame(elapsedSeconds);
        Scenes.ActivatePendingLoad();
        Input.BeginFrame();
        UI.BeginFrame(this);
        Objects.RunStartHooks();
        Navigation.Terrain.Update();

        while (Clock.TakePhysicsStep())
        {
            Objects.RunPhysicsStepHooks();
            Physics.Step();
        }

        Objects.RunUpdateHooks();
        Routines.Update();
        Tweens.Update();
        Navigation.MoveAgents();

        Animation.Update();

        Cameras.Update(Clock.Delta);

        Objects.RunLateUpdateHooks();
        Objects.FinishDestruction();
        UI.FinishLayout();
    }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Quits in good order. Disposing without it is a kill: nothing gets a last word.</summary>
    public void Shutdown()
    {
        var listeners = Quitting?.GetInvocationList() ?? [];
        Quitting = null;
        foreach (var listener in listeners)
            Log.Guard((Action)listener);
    }

    public void Dispose()
    {
        if (current != this)
            return;

        Objects.DestroyAll();
        Services.Dispose();
        current = null;
    }

    private void RunHooks(StartupPhase phase)
    {
        foreach (var (_, hook) in startupHooks.Where(entry => entry.Phase == phase))
            Log.Guard(hook);
    }
}
