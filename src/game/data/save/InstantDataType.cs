namespace Menagerie.Game;

/// <summary>Flags that last for one run of the game and are never stored.</summary>
internal enum InstantDataType
{
    /// <summary>Text: the GUID of the portal chosen on the map screen.</summary>
    SELECT_PORTAL,

    /// <summary>Bool: the player may carry any number of items for now.</summary>
    UNLIMITED_STACK,

    /// <summary>Bool: the zoo has already started once.</summary>
    ONLINE,
}
