namespace Menagerie.Game;

/// <summary>Points the publisher's splash at the zoo.</summary>
internal sealed class SceneSelect : Component
{
    private const int ZooBuildIndex = 1;

    internal required AsyncSceneTransfer sceneTransfer;

    protected override void OnCreate() => sceneTransfer.SetTarget(ZooBuildIndex);
}
