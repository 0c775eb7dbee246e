namespace Menagerie.Game;

/// <summary>The game's names for the layers that objects are on.</summary>
internal static class Layers
{
    public const int Default = 0;
    public const int Ground = 3;
    public const int Water = 4;
    public const int UI = LayerMask.UILayer;
    public const int Animal = 6;
    public const int Navigation = 7;
}
