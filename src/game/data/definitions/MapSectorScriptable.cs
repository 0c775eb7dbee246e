namespace Menagerie.Game;

/// <summary>A page of the map screen.</summary>
internal sealed class MapSectorScriptable : Asset
{
    public required Sprite Image { get; init; }

    public required AnimalScriptable[] HasAnimals { get; init; }

    /// <summary>The portal at which a run to this sector starts.</summary>
    public required string PortalGuid { get; init; }
}
