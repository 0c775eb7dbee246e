namespace Menagerie.Content;

/// <summary>The island in its sea, seen from above and behind the rider.</summary>
internal static class FieldScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject(SceneNames.Field);
        scene.AddChild("Sun").Add(new Sunlight());
        scene.AddChild("Music").Add(new SoundBGM { alias = "BGM Field", volume = 0.5f });
        CameraRigs.AddTo(scene, new VirtualCamera { FollowOffset = new(0, 19.5f, -16), Damping = new(0.6f) }, isOrthographic: false);
        SceneShell.AddTo(scene);
        scene.AddChild("Field Manager").Add(new FieldManager());
        scene.AddChild(Sea.Build());
        foreach (var plot in Island.Plots)
            scene.AddChild(PlotTemplates.Build(plot));
        return scene;
    }
}
