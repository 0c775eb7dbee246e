/*
 * Checks the price and upgrade tables, both with small tables built in the test and with the ones
 * the game plays with. The built tables pin down how rows are generated and looked up, including
 * levels past the end. The designed ones are checked for tiers, totals and costs that a player can
 * meet.
 */
namespace Menagerie.Tests;

public sealed class TableTests
{
    /// <summary>
    /// The expected ratios restart with each tier. In the second tier they equal (level - 10) / 15,
    /// so level 9 gives -1/15, just below zero, and level 23 gives 13/15. Level 49 has no next tier
    /// and gives 1.
    /// </summary>
    [Theory]
    [InlineData(8, 1, 2, 0.8f)]
    [InlineData(9, 2, 4, -1 / 15f)]
    [InlineData(23, 2, 4, 13 / 15f)]
    [InlineData(24, 8, 6, -1 / 25f)]
    [InlineData(49, 64, 8, 1)]
    public void A_cage_changes_tier_at_nine_twenty_four_and_forty_nine(int level, int priceFactor, int places, float ratio)
    {
        var cage = CageTables.Of(Species.Fox);
        Assert.Equal(
            (cage.visitorPrice * priceFactor, places, places, ratio),
            (cage.GetVisitorPrice(level), cage.GetVisitorCount(level), cage.GetAnimalCount(level), cage.GetLevelRatio(level)));
    }

    [Fact]
    public void Generated_rows_grow_from_the_rows_before_and_the_last_repeats()
    {
        var cage = new CageUpgradeScriptable
        {
            UnlockCageCost = 0,
            UnlockBoothCost = 0,
            visitorPrice = 1,
            upgradePhases =
            [
                new(CageUpgradeScriptable.PhaseType.CUSTOM) { CustomDatas = [new(5, 3)] },
                new(CageUpgradeScriptable.PhaseType.AUTO)
                {
                    AutoGoalLevel = 3, AutoIncreaseUpgradeCostPercent = 1.5f, AutoIncreaseCraftPricePercent = 1.5f,
                },
            ],
        };
        var desk = new BoothUpgradeScriptable
        {
            upgradePhases =
            [
                new(BoothUpgradeScriptable.PhaseType.CUSTOM) { CustomDatas = [new(100, 1), new(150, 1)] },
                new(BoothUpgradeScriptable.PhaseType.AUTO) { AutoGoalLevel = 60, AutoIncreasePricePercent = 0.5f },
            ],
        };
        cage.GenerateData();
        desk.GenerateData();

        // Each row grows from the rounded row before it. The cost goes 5, then 7.5 rounded to 8,
        // then 12; the price goes 3, then 4.5 rounded to 4, then 6.
        Assert.Equal([new(5, 3), new(8, 4), new(12, 6)], cage.UpgradeDatas);
        // With three rows, index 2 is the last level, and level 40 falls back to that row's cost
        // of 12.
        Assert.Equal((false, true, 12), (cage.IsMaxLevel(1), cage.IsMaxLevel(2), cage.GetUpgradeData(40).UpgradeCost));
        // A desk's generated cost is the sum of the two before it: 100 + 150 = 250, then 150 + 250
        // = 400. Its price rises by 0.5 a row.
        Assert.Equal([new(250, 1.5f), new(400, 2), new(650, 2.5f)], desk.UpgradeDatas[2..5]);
        // Such sums outgrow an int well before row 59, so the cost must stop at int.MaxValue and
        // not wrap to a negative number.
        Assert.Equal(int.MaxValue, desk.GetUpgradeData(59).UpgradeCost);
    }

    [Fact]
    public void An_upgrade_row_prices_one_level_and_gives_the_value_of_the_next()
    {
        var table = new SelectUpgradeScriptable { DefaultValue = 1, UpgradeDatas = [new(10, 2), new(20, 3)] };
        // Level 0 has the default value 1 and pays 10 for level 1, whose value 2 stands in that
        // same row. From level 2 on, the value 3 and the last price repeat.
        Assert.Equal(
            [(1, 10, false), (2, 20, false), (3, 20, true), (3, 20, true)],
            Enumerable.Range(0, 4).Select(level => ((int)table.GetValue(level), table.GetPrice(level), table.IsMax(level))));
    }

    [Fact]
    public void Card_levels_add_up_on_a_copy_and_end_with_the_table()
    {
        var lion = AnimalCatalog.Of(Species.Lion);
        var (health, steps) = (lion.BaseStatusData.Health, lion.UpgradeData.Upgrades);

        Assert.Equal(health + steps.Sum(step => step.IncreaseStatus.Health), lion.GetStatusData(99).Health);
        // Asked after the full sum above, so the steps cannot have been added to the catalogue's
        // own shared data.
        Assert.Equal(health, lion.GetStatusData(0).Health);
        Assert.Null(lion.GetUpgradeData(steps.Count));
    }

    [Fact]
    public void The_designed_tables_can_be_played_through()
    {
        Assert.Equal(630, Economy.Gate + CageTables.Of(Species.Deer).UnlockCageCost);
        Assert.All(Enum.GetValues<Species>(), species =>
        {
            var cage = CageTables.Of(species);
            Assert.True(cage.UpgradeDatas.Count > LevelTiers.Fourth + 1);
            // Half of int.MaxValue is a ceiling that a capped cost would break, so a table that
            // grows too fast is caught.
            Assert.InRange(cage.UpgradeDatas[^1].UpgradeCost, 1, int.MaxValue / 2);
            // A step may not ask for more cards than the cage has places at its fourth tier, or it
            // could not be met from a full cage.
            Assert.All(AnimalCatalog.Of(species).UpgradeData.Upgrades,
                step => Assert.True(step.CostCard <= cage.GetAnimalCount(LevelTiers.Fourth)));
        });
    }
}
