namespace Menagerie.Engine;

/// <summary>The scenes of the build, and the change from one to the next.</summary>
public sealed class SceneDirector(SceneGraph objects, Log log)
{
    private readonly List<Template> scenes = [];
    private SceneLoad? pending;

    /// <summary>The open scene is about to be destroyed; this is the last moment to take something out of it.</summary>
    public event Action? Closing;

    /// <summary>A scene's components have been created, and have not started yet.</summary>
    public event Action? Opened;

    /// <summary>Whether a scene has been asked for and has not opened yet.</summary>
    public bool IsLoading => pending is not null;

    /// <summary>The scenes in build order.</summary>
    public IReadOnlyList<Template> All => scenes;

    /// <summary>The name of the open scene; empty before the first.</summary>
    public string Current { get; private set; } = "";

    /// <summary>Adds a scene under the next build index.</summary>
    public void Add(string name, Func<SceneObject> build) => scenes.Add(new Template(build) { Name = name });

    /// <summary>Begins to load a scene, in place of any load under way. An unknown name is logged and gives null.</summary>
    public SceneLoad? Load(string name) => Load(scenes.Find(scene => scene.Name == name), name);

    /// <inheritdoc cref="Load(string)"/>
    public SceneLoad? Load(int buildIndex) => Load(scenes.ElementAtOrDefault(buildIndex), $"#{buildIndex}");

    internal void OpenFirst(string? name)
    {
        if (name is not null)
            Load(name);
        else if (scenes.Count > 0)
            Load(0);
        ActivatePendingLoad();
    }

    internal void ActivatePendingLoad()
    {
        if (pending is not { AllowActivation: true } load)
            return;

        pending = null;
        log.Guard(Closing);
        objects.DestroyScene();
        Current = load.Scene.Name;
        log.Guard(load.Scene, static scene => scene.Spawn());
        load.IsDone = true;
        log.Guard(Opened);
    }

    private SceneLoad? Load(Template? scene, string wanted)
    {
        if (scene is not null)
            return pending = new SceneLoad(scene);

        log.Error($"There is no scene {wanted}.");
        return null;
    }
}
