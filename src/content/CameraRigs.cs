namespace Menagerie.Content;

/// <summary>The camera rig of a game scene: the two real cameras, the player's shot and their manager.</summary>
internal static class CameraRigs
{
    /// <summary>Adds a rig whose one shot looks at its target along its follow offset.</summary>
    public static CameraManager AddTo(SceneObject scene, VirtualCamera playerShot, bool isOrthographic)
    {
        var rig = scene.AddChild("Camera Rig");
        var pose = (Position: playerShot.FollowOffset, Rotation: Rotations.Facing(-playerShot.FollowOffset));
        var (main, shot) = (rig.AddChild("Main Camera"), rig.AddChild("Player Shot"));
        foreach (var eye in new[] { main.Transform, shot.Transform })
            (eye.LocalPosition, eye.LocalRotation) = pose;

        return rig.Add(new CameraManager
        {
            virtualCameras = [shot.Add(playerShot)],
            cameraBrain = main.Add(new CameraDirector()),
            mainCamera = main.Add(new Camera { IsOrthographic = isOrthographic }),
            uiCamera = main.AddChild("UI Camera").Add(new Camera { IsMain = false, IsOrthographic = isOrthographic }),
        });
    }
}
