namespace Menagerie.Engine;

/// <summary>A recipe for a tree of objects. <paramref name="build"/> makes a fresh tree outside the world each time.</summary>
public sealed class Template(Func<SceneObject> build) : Asset
{
    /// <summary>Builds the tree and runs the authoring pass over it, but leaves it outside the world.</summary>
    public SceneObject Build() => World.Current.Objects.Author(build());

    /// <summary>Builds the tree into the world with its own local pose, under <paramref name="parent"/> or at the top level.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => World.Current.Objects.Add(Build(), parent);
}
