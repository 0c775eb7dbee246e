namespace Menagerie.Game;

/// <summary>Gives each mesh below it a colour of its own, so that a map's author can tell neighbouring tiles apart.</summary>
internal sealed class FieldTileViewer : Component
{
    internal float alpha;

    public Viewer[] meshFilters { get; private set; } = [];

    public void GetMeshes()
    {
        var dice = new RandomSource(seed: 0);
        meshFilters =
            [.. Object.AllInTree<MeshRenderer>().Select(mesh => new Viewer(mesh, new(dice.Value(), dice.Value(), dice.Value())))];
    }

    protected override void OnAuthor() => GetMeshes();

    public sealed record Viewer(MeshRenderer MeshFilter, Color Color);
}
