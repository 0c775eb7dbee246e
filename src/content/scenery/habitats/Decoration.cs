namespace Menagerie.Content;

/// <summary>One thing that the player may choose for a cage, and where in the cage it stands.</summary>
/// <param name="Footprint">The width and depth of the ground that the animals walk round.</param>
internal sealed record Decoration(Mesh Mesh, Vector3 Position, Vector2 Footprint)
{
    public Sprite Icon { get; } = ModelPainter.Icon(Mesh);
}
