/*
 * Turns a species' prices from Economy into the upgrade table of its cage: one level set by hand,
 * then an automatic phase that grows cost and product price up to Economy.CageLevels. A table is
 * generated on the first call of Of for its species and then kept.
 */
using static Menagerie.Game.CageUpgradeScriptable;

namespace Menagerie.Content;

/// <summary>Each cage's levels, grown from its first.</summary>
internal static class CageTables
{
    private static readonly PerSpecies<CageUpgradeScriptable> Tables = new(Generate);

    public static CageUpgradeScriptable Of(Species species) => Tables[species];

    private static CageUpgradeScriptable Generate(Species species)
    {
        var prices = Economy.Of(species);
        var table = new CageUpgradeScriptable
        {
            Name = $"{species} Cage",
            UnlockCageCost = prices.Cage,
            UnlockBoothCost = prices.Booth,
            visitorPrice = prices.Ticket,
            upgradePhases =
            [
                new(PhaseType.CUSTOM) { CustomDatas = [new(prices.Upgrade, prices.Craft)] },
                new(PhaseType.AUTO)
                {
                    AutoGoalLevel = Economy.CageLevels,
                    AutoIncreaseUpgradeCostPercent = Economy.CageCostGrowth,
                    AutoIncreaseCraftPricePercent = Economy.CraftPriceGrowth,
                },
            ],
        };
        // Takes no arguments, so the prices and phases must already be set on the table.
        table.GenerateData();
        return table;
    }
}
