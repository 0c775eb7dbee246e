namespace Menagerie.Game;

/// <summary>The levels of one player or staff upgrade. Past the last row, its price and value repeat.</summary>
internal sealed class SelectUpgradeScriptable : Asset
{
    /// <summary>The effect at level 0.</summary>
    public required float DefaultValue { get; init; }

    /// <summary>Row i holds the price of leaving level i and the effect once that is paid. There is at least one.</summary>
    public required UpgradeData[] UpgradeDatas { get; init; }

    public static string ResourcePath(SaveUpgradeData.UpgradeType type) => $"Scriptable/Select Upgrade/{type}";

    public float GetValue(int level) => level == 0 ? DefaultValue : Row(level - 1).Value;

    public int GetPrice(int level) => Row(level).Price;

    public bool IsMax(int level) => level >= UpgradeDatas.Length;

    private UpgradeData Row(int index) => UpgradeDatas[Math.Clamp(index, 0, UpgradeDatas.Length - 1)];

    public sealed record UpgradeData(int Price, float Value);
}
