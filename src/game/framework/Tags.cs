namespace Menagerie.Game;

internal static class Tags
{
    /// <summary>The keeper in the zoo, and the ridden animal in the field.</summary>
    public const string Player = "Player";
}
