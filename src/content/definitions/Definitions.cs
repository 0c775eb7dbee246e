namespace Menagerie.Content;

/// <summary>Puts the animals, the items and the tables where the game looks for them.</summary>
internal static class Definitions
{
    public static void AddTo(AssetLibrary assets)
    {
        foreach (var type in Enum.GetValues<SaveUpgradeData.UpgradeType>())
            assets.Add(SelectUpgradeScriptable.ResourcePath(type), () => UpgradeTables.Of(type));
        assets.Add(LevelUpgradeScriptable.ResourcePath, () => new LevelUpgradeScriptable { NextRequireExp = Economy.StarLevels });
    }
}
