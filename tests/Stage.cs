namespace Menagerie.Tests;

/// <summary>An empty world with no game in it, for tests of the engine and of what needs nothing more.</summary>
internal sealed class Stage : WorldDriver
{
    public Stage(int seed = 1) => World = new World(MakeHost(seed, Path.GetTempPath()));

    public override World World { get; }

    /// <summary>Puts a component into the world on an object of its own.</summary>
    public T Add<T>(T component, Vector3 position = default, SceneObject? parent = null) where T : Component
    {
        var carrier = new SceneObject(typeof(T).Name, new Transform { LocalPosition = position });
        carrier.Add(component);
        World.Objects.Add(carrier, parent);
        return component;
    }
}
