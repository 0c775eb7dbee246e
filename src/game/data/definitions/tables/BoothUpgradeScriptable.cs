namespace Menagerie.Game;

/// <summary>The levels of one cashier desk.</summary>
internal sealed class BoothUpgradeScriptable : Asset
{
    internal required UpgradePhase[] upgradePhases;

    public enum PhaseType
    {
        /// <summary>Rows written out by hand.</summary>
        CUSTOM,

        /// <summary>Rows that each cost as much as the two before together.</summary>
        AUTO,
    }

    /// <summary>A row for each level, filled by <see cref="GenerateData"/>.</summary>
    public List<UpgradeData> UpgradeDatas { get; } = [];

    public UpgradeData GetUpgradeData(int level) => UpgradeDatas[Math.Clamp(level, 0, UpgradeDatas.Count - 1)];

    public bool IsMaxLevel(int level) => level >= UpgradeDatas.Count - 1;

    public float GetLevelRatio(int level) => LevelTiers.Ratio(level);

    public int GetBoostValue(int level) => 1 << LevelTiers.Of(level);

    /// <summary>Fills the table from its phases. An automatic phase needs two rows before it.</summary>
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
                    Util.ClampToInt((long)UpgradeDatas[^1].UpgradeCost + UpgradeDatas[^2].UpgradeCost),
                    UpgradeDatas[^1].PricePercent + phase.AutoIncreasePricePercent));
            }
        }
    }

    /// <param name="UpgradeCost">The price of leaving the level.</param>
    /// <param name="PricePercent">The factor on the booths' prices at the level.</param>
    public sealed record UpgradeData(int UpgradeCost, float PricePercent);

    public sealed record UpgradePhase(PhaseType Type)
    {
        public UpgradeData[] CustomDatas { get; init; } = [];

        /// <summary>The number of rows at which an automatic phase stops.</summary>
        public int AutoGoalLevel { get; init; }

        public float AutoIncreasePricePercent { get; init; } = 1;
    }
}
