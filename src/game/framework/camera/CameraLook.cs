namespace Menagerie.Game;

/// <summary>Keeps its object turned the way the camera looks.</summary>
internal sealed class CameraLook : Component
{
    protected override void OnLateUpdate()
    {
        if ((CameraManager.Instance?.mainCamera ?? World.Graphics.MainCamera) is { } camera)
            Transform.Rotation = Rotations.Facing(camera.Transform.Forward);
    }
}
