namespace Menagerie.Game;

/// <summary>Registers on behalf of a component: each class has one listener for an event on an object.</summary>
internal static class GameObserverStatic
{
    public static void SetListener<T>(this T component, Enum type, Action? action) where T : Component =>
        GameObserver.Instance.SetListener(type, action, component.Object, typeof(T));

    public static void SetListener<T>(this T component, Enum type, Action<object?>? action) where T : Component =>
        GameObserver.Instance.SetListener(type, action, component.Object, typeof(T));
}
