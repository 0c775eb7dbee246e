namespace Menagerie.Game;

/// <summary>
/// Repeats a floor's texture in proportion to the floor's scale, so that stretching it does not stretch the picture.
/// </summary>
internal sealed class KeepMaterialTile : Component
{
    internal required Vector2 defaultTile;
    internal required MeshRenderer meshRenderer;

    protected override void OnStart() =>
        meshRenderer.OwnMaterial.SetTiling(Material.BaseMapProperty, defaultTile * Transform.LocalScale.ToPlan());
}
