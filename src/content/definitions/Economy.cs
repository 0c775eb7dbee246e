namespace Menagerie.Content;

/// <summary>
/// The numbers that set the zoo's pace. No unlock should cost more than about three minutes of the income that the player has
/// when it appears; the time between unlocks goes into levels, whose stars open the next section.
/// </summary>
internal static class Economy
{
    /// <summary>Together with the deer cage, exactly what the first pile of money holds.</summary>
    public const int Gate = 130;

    public const int FirstCashier = 600;
    public const int KeeperHut = 3_000;
    public const int StaffHut = 12_000;
    public const int SecondCashier = 60_000;

    public const int CageLevels = 60;
    public const float CageCostGrowth = 1.13f;
    public const float CraftPriceGrowth = 1.08f;

    public const int DeskLevels = 25;
    public const int FirstDeskUpgrade = 200;
    public const int SecondDeskUpgrade = 10_000;
    public const float DeskBonusPerLevel = 0.2f;

    /// <summary>The experience needed to leave each star level. Each of the first five opens a section.</summary>
    public static readonly int[] StarLevels = [35, 45, 55, 65, 80, 40, 45, 50, 55, 60];

    public static SpeciesPrices Of(Species species) => species switch
    {
        Species.Deer => new(Cage: 500, Booth: 150, Ticket: 20, Craft: 30, Upgrade: 35),
        Species.Fox => new(Cage: 2_000, Booth: 1_200, Ticket: 40, Craft: 70, Upgrade: 150),
        Species.Panda => new(Cage: 7_000, Booth: 5_000, Ticket: 80, Craft: 150, Upgrade: 500),
        Species.Giraffe => new(Cage: 25_000, Booth: 15_000, Ticket: 160, Craft: 320, Upgrade: 1_500),
        Species.Elephant => new(Cage: 75_000, Booth: 45_000, Ticket: 340, Craft: 700, Upgrade: 4_000),
        Species.Lion => new(Cage: 200_000, Booth: 120_000, Ticket: 750, Craft: 1_500, Upgrade: 9_000),
        Species.Penguin => new(Cage: 300_000, Booth: 180_000, Ticket: 1_600, Craft: 3_200, Upgrade: 20_000),
        Species.PolarBear => new(Cage: 500_000, Booth: 250_000, Ticket: 3_400, Craft: 7_000, Upgrade: 45_000),
        _ => throw new ArgumentOutOfRangeException(nameof(species)),
    };

    /// <summary>
    /// What a species' cage and booth cost, and what a ticket, a product and an upgrade come to at the first level.
    /// </summary>
    internal sealed record SpeciesPrices(int Cage, int Booth, int Ticket, int Craft, int Upgrade);
}
