namespace Menagerie.Engine;

/// <summary>A scene on its way in. It replaces the open scene at the beginning of a later frame.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(Template scene) => Scene = scene;

    /// <summary>Set it to false to hold the scene back until it is true again.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    internal Template Scene { get; }
}
