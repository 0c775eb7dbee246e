namespace Menagerie.Sdk;

/// <summary>
/// Runs actions from any thread on the main one, in order. What an action queues runs in the same frame; an action that throws
/// leaves the rest for the next.
/// </summary>
public sealed class MainThreadDispatcher : Component
{
    private static MainThreadDispatcher? _instance;

    private readonly Queue<Action> _commands = [];

    /// <summary>Other threads may read it only once it exists.</summary>
    public static MainThreadDispatcher Instance => _instance ?? Create();

    public void Enqueue(Action action)
    {
        lock (_commands)
            _commands.Enqueue(action);
    }

    public void EnqueueRoutine(IEnumerable<Wait> steps) => Enqueue(() => Run(steps));

    /// <summary>Called on the main thread before any service can answer from another.</summary>
    internal static void EnsureExists() => _instance ??= Create();

    protected override void OnCreate()
    {
        if (_instance is not null && _instance != this)
            Object.Destroy();
    }

    protected override void OnUpdate()
    {
        lock (_commands)
        {
            while (_commands.TryDequeue(out var command))
                command();
        }
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }

    private static MainThreadDispatcher Create()
    {
        var carrier = World.Current.Objects.Create("LarkspurMainThreadDispatcher");
        carrier.KeepAcrossScenes();
        return _instance = carrier.Add(new MainThreadDispatcher());
    }
}
