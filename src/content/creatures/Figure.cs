namespace Menagerie.Content;

/// <summary>What every animated model is made of.</summary>
internal static class Figure
{
    /// <summary>Shuts the eyes for a moment, once in a clip.</summary>
    public static Keyframes Blink { get; } = new((0.7f, 0), (0.725f, -0.9f), (0.75f, 0));

    /// <summary>An object with a renderer and the player that bends it.</summary>
    public static SceneObject Build(string name, Mesh mesh, Skeleton skeleton, AnimationGraph graph, float blobRadius)
    {
        var figure = new SceneObject(name);
        var player = figure.Add(new AnimationPlayer(graph, skeleton));
        figure.Add(new MeshRenderer { Mesh = mesh, Skin = player, BlobRadius = blobRadius });
        return figure;
    }

    /// <summary>Adds something worn or held, which the figure's bones move. It is hidden until the game shows it.</summary>
    public static void AddAccessory(SceneObject figure, string name, Mesh mesh)
    {
        var accessory = figure.AddChild(name);
        accessory.IsActive = false;
        accessory.Add(new MeshRenderer { Mesh = mesh, Skin = figure.Get<AnimationPlayer>() });
    }

    /// <summary>Leaves the rest pose, is at <paramref name="value"/> between two times, and is back by the clip's end.</summary>
    public static Keyframes Pulse(float value, float from, float to) => new((0, 0), (from, value), (to, value), (1, 0));

    /// <summary>Draws back to <paramref name="windUp"/>, snaps to <paramref name="blow"/> and recovers.</summary>
    public static Keyframes Strike(float windUp, float blow) => new((0, 0), (0.18f, windUp), (0.38f, blow), (0.5f, blow), (1, 0));
}
