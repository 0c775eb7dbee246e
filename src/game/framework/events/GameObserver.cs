namespace Menagerie.Game;

/// <summary>
/// The event bus. Registering again replaces a listener, and nothing removes one: owners that are destroyed or switched off
/// are skipped. Plain and one-argument listeners never hear each other's calls, and a listener's exception reaches the caller.
/// </summary>
internal sealed class GameObserver : SingletonStatic<GameObserver>
{
    private readonly ListenerTable<Action> callback = new();
    private readonly ListenerTable<Action<object?>> callbackObject = new();

    public static void LoadInit() => _ = Instance;

    public void SetListener(Enum eventType, Action? action, SceneObject self, Type listenerType) =>
        callback.Set(eventType, action, self, listenerType);

    public void SetListener(Enum eventType, Action<object?>? action, SceneObject self, Type listenerType) =>
        callbackObject.Set(eventType, action, self, listenerType);

    public void Call(Enum type) => callback.Broadcast(type, null, static (listener, _) => listener());

    public void Call(Enum type, object? o) => callbackObject.Broadcast(type, o, static (listener, argument) => listener(argument));
}
