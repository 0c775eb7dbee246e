/*
 * Generates the upgrade tables of both desks once, when the class is initialised. They share one
 * shape and differ in name and first cost.
 */
using static Menagerie.Game.BoothUpgradeScriptable;

namespace Menagerie.Content;

/// <summary>The levels of the two cashier desks.</summary>
internal static class DeskTables
{
    public static BoothUpgradeScriptable First { get; } = Generate("First Desk", Economy.FirstDeskUpgrade);

    public static BoothUpgradeScriptable Second { get; } = Generate("Second Desk", Economy.SecondDeskUpgrade);

    private static BoothUpgradeScriptable Generate(string name, int firstCost)
    {
        const float Bonus = Economy.DeskBonusPerLevel;
        // Two levels are set by hand before the automatic phase takes over: a first cost of 200
        // gives 200 at 1, then 200 * 3 / 2 = 300 at 1.2.
        var table = new BoothUpgradeScriptable
        {
            Name = name,
            upgradePhases =
            [
                new(PhaseType.CUSTOM) { CustomDatas = [new(firstCost, 1), new(firstCost * 3 / 2, 1 + Bonus)] },
                new(PhaseType.AUTO) { AutoGoalLevel = Economy.DeskLevels, AutoIncreasePricePercent = Bonus },
            ],
        };
        table.GenerateData();
        return table;
    }
}
