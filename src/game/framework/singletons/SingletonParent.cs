namespace Menagerie.Game;

/// <summary>Owns the object that carries the process-wide managers through every scene load.</summary>
internal abstract class SingletonParent : Component
{
    private static SceneObject? parent;

    public static SceneObject Parent
    {
        get
        {
            if (parent.Live() is { } existing)
                return existing;

            parent = World.Objects.Create("Singleton");
            parent.KeepAcrossScenes();
            return parent;
        }
    }
}
