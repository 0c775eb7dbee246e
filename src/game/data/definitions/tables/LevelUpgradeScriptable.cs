namespace Menagerie.Game;

/// <summary>The zoo's star levels.</summary>
internal sealed class LevelUpgradeScriptable : Asset
{
    public const string ResourcePath = "Scriptable/Level Upgrade";

    /// <summary>Entry i is the experience needed to leave star level i; the length is the highest level.</summary>
    public required int[] NextRequireExp { get; init; }
}
