namespace Menagerie.Content;

/// <summary>The island in its sea, seen from above and behind the rider.</summary>
internal static class FieldScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject(SceneNames.Field);
        scene.AddChild("Sun").Add(new Sunlight());
        scene.AddChild("Music").Add(new SoundBGM { alias = "BGM Field", volume = 0.5f });
        AddCamera(scene);
        SceneShell.AddTo(scene);
        scene.AddChild("Field Manager").Add(new FieldManager());
        scene.AddChild(Sea.Build());
        foreach (var plot in Island.Plots)
            scene.AddChild(PlotTemplates.Build(plot));
        return scene;
    }

    private static void AddCamera(SceneObject scene)
    {
        var shot = new VirtualCamera { FollowOffset = new(0, 20, -17.5f), Damping = new(0.6f) };
        CameraRigs.AddTo(scene, shot, isOrthographic: false);

        // Looking a little ahead puts the rider in the middle of what the panels at the top leave free.
        shot.Transform.Face(new Vector3(0, 0, 2));
    }
}
