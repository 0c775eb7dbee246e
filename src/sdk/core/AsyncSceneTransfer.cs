namespace Menagerie.Sdk;

/// <summary>Loads the next scene behind the splash, and holds it back until <see cref="Transfer"/>.</summary>
public sealed class AsyncSceneTransfer : Component
{
    private int _targetSceneIndex;
    private SceneLoad? _asyncOp;

    /// <summary>Chooses the scene by its build index. It counts only before this component has started.</summary>
    public void SetTarget(int buildIndex) => _targetSceneIndex = buildIndex;

    public void Transfer() => _asyncOp?.AllowActivation = true;

    protected override void OnStart()
    {
        if (_targetSceneIndex >= 0 && _targetSceneIndex < World.Scenes.All.Count)
            LoadSceneAsync();
        else
            World.Log.Error(new InvalidOperationException("Invalid scene is selected!"));
    }

    private void LoadSceneAsync()
    {
        _asyncOp = World.Scenes.Load(_targetSceneIndex);
        if (_asyncOp is null)
            World.Log.Warning($"Failed to find scene index {_targetSceneIndex}");
        else
            _asyncOp.AllowActivation = false;
    }
}
