namespace Menagerie.Game;

/// <summary>Lays its children out in rows on the ground when the content is authored.</summary>
internal sealed class ObjectGridPlace : Component
{
    internal int gridSize = 4;
    internal required float gridGap;

    protected override void OnAuthor()
    {
        foreach (var (index, child) in Object.Children.Index())
            child.Transform.LocalPosition = new Vector3(index % gridSize, 0, index / gridSize) * gridGap;
    }
}
