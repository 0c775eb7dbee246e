namespace Menagerie.Desktop;

/// <summary>The repeating picture on a mesh, if it has one. Only meshes in the same coat can be drawn in one call.</summary>
internal readonly record struct Coat(Sprite? Map, Vector2 Tiling)
{
    public static Coat Of(MeshRenderer renderer) =>
        renderer.Materials[0] is { BaseMap: { } map } material ? new Coat(map, material.Tiling) : default;
}
