namespace Menagerie.Game;

internal enum CameraType
{
    /// <summary>While this is current, no switch happens.</summary>
    CUSTOM = -1,
    PLAYER = 0,
    DECK = 1,
}
