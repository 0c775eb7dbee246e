namespace Menagerie.Engine;

/// <summary>
/// Shows the meshes below its object inside the screen canvas that it is on, and keeps them out of the world's picture. They are
/// seen along +z, in canvas units: scale and tilt the object to frame them.
/// </summary>
public sealed class ModelView : Component
{
    private readonly List<MeshRenderer> models = [];

    public IReadOnlyList<MeshRenderer> Models => models;

    protected internal override void OnLateUpdate()
    {
        ReleaseModels();
        Object.CollectInTree(models, includeInactive: false);
        foreach (var model in models)
            World.Graphics.Meshes.Remove(model);
    }

    protected internal override void OnDisable() => ReleaseModels();

    private void ReleaseModels()
    {
        foreach (var model in models)
        {
            if (model.IsRunning && !model.Object.IsWithin(Object))
                World.Graphics.Meshes.Add(model);
        }

        models.Clear();
    }
}
