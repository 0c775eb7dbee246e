/*
 * Registers the content definitions under their resource paths, each as a factory that asks a
 * catalog or table for the object.
 */
namespace Menagerie.Content;

/// <summary>Puts the animals, the items and the tables where the game looks for them.</summary>
internal static class Definitions
{
    public static void AddTo(AssetLibrary assets)
    {
        foreach (var species in Enum.GetValues<Species>())
        {
            assets.Add($"{ResourceManager.AnimalFolder}/{species}", () => AnimalCatalog.Of(species));
            // Filed under the species and not the product's name, so the horn's path ends in Deer.
            assets.Add($"{ResourceManager.ItemFolder}/{species}", () => ItemCatalog.Of(species));
        }

        assets.Add($"{ResourceManager.ItemFolder}/Money", () => ItemCatalog.Money);
        assets.Add($"{ResourceManager.ItemFolder}/Card", () => ItemCatalog.Card);

        // UpgradeTables builds a new table on each call, whereas the catalogs hand back kept
        // objects.
        foreach (var type in Enum.GetValues<SaveUpgradeData.UpgradeType>())
            assets.Add(SelectUpgradeScriptable.ResourcePath(type), () => UpgradeTables.Of(type));
        assets.Add(LevelUpgradeScriptable.ResourcePath, () => new LevelUpgradeScriptable { NextRequireExp = Economy.StarLevels });
    }
}
