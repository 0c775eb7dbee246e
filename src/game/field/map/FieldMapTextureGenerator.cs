namespace Menagerie.Game;

/// <summary>The place for baking a picture of the map. The map screen's pages are painted by the content instead.</summary>
internal sealed class FieldMapTextureGenerator : Component
{
    public void Generate() { }
}
