namespace Menagerie.Game;

/// <summary>The prices of one cage and its booth, level by level.</summary>
internal sealed class CageUpgradeScriptable : Asset
{
    private const int PlacesPerTier = 2;

    private static readonly int[] VisitorPriceFactors = [1, 2, 8, 64];

    /// <summary>What a guest pays for a look in the first tier.</summary>
    internal required int visitorPrice;

    internal required UpgradePhase[] upgradePhases;

    public enum PhaseType
    {
        /// <summary>Rows written out by hand.</summary>
        CUSTOM,

        /// <summary>Rows that each grow from the one before.</summary>
        AUTO,
    }

    public required int UnlockCageCost { get; init; }

    public required int UnlockBoothCost { get; init; }

    /// <summary>An aid for authoring, which the game does not read.</summary>
    public int UnlockBuyerCost { get; init; }

    /// <summary>A row for each level, filled by <see cref="GenerateData"/>.</summary>
    public List<UpgradeData> UpgradeDatas { get; } = [];

    public UpgradeData GetUpgradeData(int level) => UpgradeDatas[Math.Clamp(level, 0, UpgradeDatas.Count - 1)];

    public bool IsMaxLevel(int level) => level >= UpgradeDatas.Count - 1;

    public int GetVisitorPrice(int level) => Util.ClampToInt((long)visitorPrice * VisitorPriceFactors[LevelTiers.Of(level)]);

    public int GetVisitorCount(int level) => PlacesPerTier * (LevelTiers.Of(level) + 1);

    public int GetAnimalCount(int level) => PlacesPerTier * (LevelTiers.Of(level) + 1);

    public float GetLevelRatio(int level) => LevelTiers.Ratio(level);

    /// <summary>Fills the table from its phases. An automatic phase needs a row before it.</summary>
    public void GenerateData()
    {
        UpgradeDatas.Clear();
        foreach (var phase in upgradePhases)
        {
            if (phase.Type == PhaseType.CUSTOM)
                UpgradeDatas.AddRange(phase.CustomDatas);

            while (phase.Type == PhaseType.AUTO && UpgradeDatas.Count < phase.AutoGoalLevel)
            {
                UpgradeDatas.Add(new UpgradeData(
                    Util.RoundToInt(UpgradeDatas[^1].UpgradeCost * phase.AutoIncreaseUpgradeCostPercent),
                    Util.RoundToInt(UpgradeDatas[^1].CraftPrice * phase.AutoIncreaseCraftPricePercent)));
            }
        }
    }

    /// <param name="UpgradeCost">The price of leaving the level.</param>
    /// <param name="CraftPrice">What one product is worth at the level.</param>
    public sealed record UpgradeData(int UpgradeCost, int CraftPrice);

    public sealed record UpgradePhase(PhaseType Type)
    {
        public UpgradeData[] CustomDatas { get; init; } = [];

        /// <summary>The number of rows at which an automatic phase stops.</summary>
        public int AutoGoalLevel { get; init; }

        public float AutoIncreaseUpgradeCostPercent { get; init; } = 1;

        public float AutoIncreaseCraftPricePercent { get; init; } = 1;
    }
}
