namespace Menagerie.Game;

/// <summary>A manager that is placed in a scene and ends with it.</summary>
internal abstract class SingletonInstance<T> : Component where T : Component
{
    private static T? instance;

    /// <summary>Null while the open scene has no active one.</summary>
    public static T? Instance => instance = instance.Live() ?? World.Objects.Find<T>();

    /// <summary>For code that runs only in a scene that has this manager.</summary>
    public static T Current => Instance ?? throw new InvalidOperationException($"This scene has no {typeof(T).Name}.");
}
