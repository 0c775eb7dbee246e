namespace Menagerie.Game;

/// <summary>A species' card levels.</summary>
internal sealed class AnimalUpgradeScriptable : Asset
{
    /// <summary>Entry i is the step from card level i to the next.</summary>
    public required IReadOnlyList<UpgradeData> Upgrades { get; init; }

    public sealed record UpgradeData(
        int CostMoney, int CostCard, AnimalStatus IncreaseStatus, AnimalUnlockFunctionType UnlockFunction = default);
}
