namespace Menagerie.Content;

/// <summary>One thing that the player may choose for a cage, and where in the cage it stands.</summary>
internal sealed record Decoration(Mesh Mesh, Vector3 Position)
{
    public Sprite Icon { get; } = ModelPainter.Icon(Mesh);
}
