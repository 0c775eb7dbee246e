namespace Menagerie.Game;

/// <summary>A process-wide manager, made on first use. It is destroyed with its world, so a restart finds none.</summary>
internal abstract class SingletonStatic<T> : Component where T : Component, new()
{
    private static T? instance;

    /// <summary>The first access runs the manager's <see cref="Component.OnCreate"/> before it returns.</summary>
    public static T Instance => instance.Live() ?? SingletonParent.Parent.Add(instance = new T());

    public static bool InstanceExist => instance.Live() is not null;
}
