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

    /// <summary>
    /// Many levels at a gentle growth, so that the next level of some cage is always within a few minutes' income, and products
    /// that grow dearer more slowly than the levels do, so that each level takes a little longer to earn than the one before.
    /// </summary>
    public const int CageLevels = 100;

    /// <inheritdoc cref="CageLevels"/>
    public const float CageCostGrowth = 1.105f;

    /// <inheritdoc cref="CageLevels"/>
    public const float CraftPriceGrowth = 1.0572f;

    public const int DeskLevels = 25;
    public const int FirstDeskUpgrade = 200;
    public const int SecondDeskUpgrade = 10_000;
    public const float DeskBonusPerLevel = 0.2f;

    /// <summary>
    /// The experience needed to leave each star level. Each of the first five opens a section, and must stay well under the
    /// stars that the levels of the cages already open can still give, or the next section never opens. The early levels ask
    /// for most, while the first cages' levels are still cheap; the two before the lion and the polar bear ask for least, as
    /// the field waits on those cages' goods then and the cages open so far have grown dear to raise.
    /// </summary>
    public static readonly int[] StarLevels = [118, 178, 151, 96, 126, 150, 160, 170, 180, 190];

    public static SpeciesPrices Of(Species species) => species switch
    {
        Species.Deer => new(Cage: 500, Booth: 150, Ticket: 20, Craft: 30, Upgrade: 35),
        Species.Fox => new(Cage: 2_000, Booth: 1_200, Ticket: 40, Craft: 70, Upgrade: 150),
        Species.Panda => new(Cage: 6_900, Booth: 5_200, Ticket: 80, Craft: 150, Upgrade: 500),
        Species.Giraffe => new(Cage: 50_000, Booth: 30_000, Ticket: 160, Craft: 320, Upgrade: 1_500),
        Species.Elephant => new(Cage: 180_000, Booth: 110_000, Ticket: 340, Craft: 700, Upgrade: 3_000),
        Species.Lion => new(Cage: 600_000, Booth: 360_000, Ticket: 750, Craft: 1_500, Upgrade: 5_000),
        Species.Penguin => new(Cage: 1_000_000, Booth: 600_000, Ticket: 1_600, Craft: 3_200, Upgrade: 10_000),
        Species.PolarBear => new(Cage: 1_400_000, Booth: 800_000, Ticket: 3_400, Craft: 7_000, Upgrade: 25_000),
        _ => throw new ArgumentOutOfRangeException(nameof(species)),
    };

    /// <summary>
    /// What a species' cage and booth cost, and what a ticket, a product and an upgrade come to at the first level.
    /// </summary>
    internal sealed record SpeciesPrices(int Cage, int Booth, int Ticket, int Craft, int Upgrade);
}
